using System.Text.Json;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// Where the host's commands enter. Any thread may call them: they only queue their text, and the next updates apply
/// them in order, for <see cref="TimePerFrame"/> each, and notify the host. While <see cref="Capacity"/> commands
/// wait, a call from a thread other than the scene's waits until an update has taken them; the scene's own thread never
/// waits, as it is the one that applies them. A command that fails is logged and gets no notification; one whose
/// notification cannot be delivered stays applied, and that is logged. A command with null for its text is refused
/// with an <see cref="ArgumentNullException"/>, before it is queued. Once the adapter is destroyed, with its object or
/// its scene, every command is refused with an <see cref="ObjectDisposedException"/>, those whose callers wait
/// included.
/// </summary>
public sealed class EffectControllerAdapter : Component, IHostMessageInbox
{
    /// <summary>
    /// How many commands may wait for the next update, which applies all that wait as it begins. So a caller that
    /// commands faster than the frames apply holds a bounded amount of memory.
    /// </summary>
    public const int Capacity = 256;

    /// <summary>
    /// How long an update goes on applying commands, after the first, so that a flood of costly ones cannot hold a
    /// frame up. Those left wait, in order, for the next updates.
    /// </summary>
    public static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(2);

    /// <summary>
    /// How long this adapter's updates go on applying commands: <see cref="TimePerFrame"/>. Only the first command is
    /// sure of its frame within that time; a test that needs a frame to apply all that wait, on a machine however slow
    /// or busy, gives them more.
    /// </summary>
    internal TimeSpan TimeForCommands { get; set; } = TimePerFrame;

    internal GameLoop loop = null!;

    /// <summary>Made as the component is added, on the scene's thread, which the queue therefore never holds.</summary>
    private readonly BoundedInbox<(string Text, ControllerAction Action)> queue = new(Capacity);
    private readonly OrderedDictionary<uint, (string Text, Effect Effect)> latestToUpdate = [];
    private AndroidEffectCreationNotifier? notifier;

    private enum ControllerAction { Refresh, Remove, Display, Hide, Clear, CreateF, CreateFF, CreateFBB, CreateFFBB }

    /// <summary>How many commands wait for the next update to apply them.</summary>
    public int WaitingCount => queue.Count;

    bool IHostMessageInbox.IsFull => queue.Count >= Capacity;

    /// <summary>Creates a hidden effect from a <see cref="FeatureTemplate"/>.</summary>
    [HostMessage]
    public void CreateWithFeature(string json) => Queue(json, ControllerAction.CreateF);

    /// <summary>Creates a hidden effect from a <see cref="FeatureFinish"/>.</summary>
    [HostMessage]
    public void CreateWithFeatureAndFinish(string json) => Queue(json, ControllerAction.CreateFF);

    /// <summary>Creates a hidden effect from a <see cref="FeatureBB"/>.</summary>
    [HostMessage]
    public void CreateWithFeatureAndBoundingBox(string json) => Queue(json, ControllerAction.CreateFBB);

    /// <summary>Creates a hidden effect from a <see cref="FeatureFinishBB"/>.</summary>
    [HostMessage]
    public void CreateWithFeatureAndFinishAndBoundingBox(string json) => Queue(json, ControllerAction.CreateFFBB);

    /// <summary>Shows the effect, given as the host received it with "OnEffectCreated".</summary>
    [HostMessage]
    public void Display(string json) => Queue(json, ControllerAction.Display);

    /// <summary>Takes the effect off the face, and keeps it to be displayed again.</summary>
    [HostMessage]
    public void Hide(string json) => Queue(json, ControllerAction.Hide);

    /// <summary>Applies the effect's changed content. Only a frame's last counts, after all other commands.</summary>
    [HostMessage]
    public void Refresh(string json) => Queue(json, ControllerAction.Refresh);

    /// <summary>Removes the effect for good.</summary>
    [HostMessage]
    public void Remove(string json) => Queue(json, ControllerAction.Remove);

    /// <summary>Removes every effect.</summary>
    [HostMessage]
    public void Clear() => Queue("", ControllerAction.Clear);

    protected override void Start()
    {
        loop.OnStart += OnStart;
        notifier = new AndroidEffectCreationNotifier();
    }

    protected override void Update()
    {
        if (loop.effectController is null)
            return;

        // Only those that wait now, and for a while: a caller that keeps the queue full cannot hold the frame up.
        queue.TakeWaitingFor(TimeForCommands, this, static (command, adapter) =>
            adapter.Attempt(command.Action, () => adapter.Apply(command)));

        foreach (var (_, refresh) in latestToUpdate)
            Attempt(ControllerAction.Refresh, () => ApplyRefresh(refresh));
        latestToUpdate.Clear();
    }

    protected override void OnDestroyed() => queue.Close(
        "A command was given to an EffectControllerAdapter that has been destroyed, with its object or its scene, so "
        + "no frame will apply it. Give it to the adapter of the scene that replaced it.");

    private void Queue(string text, ControllerAction action)
    {
        ArgumentNullException.ThrowIfNull(text, "json");
        queue.Add((text, action));
    }

    private static T Read<T>(string text) where T : class =>
        Json.Read<T>(text) ?? throw new JsonException($"The command carries no {typeof(T).Name}.");

    private static Notification Of(string command, Effect effect, Action<IEventNotifier> send) =>
        new($"{command} of effect {effect.ID} was applied", send);

    private void Attempt(ControllerAction action, Func<Notification?> apply)
    {
        Notification? applied;
        try
        {
            applied = apply();
        }
        catch (Exception failure)
        {
            string name = action >= ControllerAction.CreateF ? nameof(Create) : action.ToString();
            Log.Error($"{name} failed: {failure.Message}", failure);
            return;
        }

        if (applied is { } notification && notifier is not null)
            Deliver(notification, notifier);
    }

    private static void Deliver(Notification notification, AndroidEffectCreationNotifier notifier)
    {
        try
        {
            notification.Send(notifier);
        }
        catch (Exception failure)
        {
            // Nothing is undone: the command has taken effect, and only the host's hearing of it failed.
            Log.Error(
                $"{notification.Applied}, but its notification could not be delivered: {failure.Message}", failure);
        }
    }

    private void OnStart(object sender, EventArgs e) => notifier?.NotifyOnStart();

    /// <returns>What the host is to hear, or nothing for a refresh, which waits for the end of the drain.</returns>
    private Notification? Apply((string Text, ControllerAction Action) command)
    {
        var (text, action) = command;
        switch (action)
        {
            case ControllerAction.Refresh:
                var effect = Read<Effect>(text);
                latestToUpdate[effect.ID] = (text, effect);
                return null;
            case ControllerAction.Remove:
                var removed = Read<Effect>(text);
                loop.Effects.Remove(removed);
                return Of(nameof(Remove), removed, host => host.NotifyOnRemove(text));
            case ControllerAction.Display:
                var displayed = Read<Effect>(text);
                loop.Effects.Display(displayed);
                return Of(nameof(Display), displayed, host => host.NotifyOnDisplay(text));
            case ControllerAction.Hide:
                var hidden = Read<Effect>(text);
                loop.Effects.Hide(hidden);
                return Of(nameof(Hide), hidden, host => host.NotifyOnHide(text));
            case ControllerAction.Clear:
                loop.Effects.Clear();
                return new Notification($"{nameof(Clear)} was applied", host => host.NotifyOnClear());
            case ControllerAction.CreateF:
                return Create(Read<FeatureTemplate>(text), null, null);
            case ControllerAction.CreateFF:
                var finished = Read<FeatureFinish>(text);
                return Create(finished.featureTemplate, finished.finishTemplate, null);
            case ControllerAction.CreateFBB:
                var boxed = Read<FeatureBB>(text);
                return Create(boxed.featureTemplate, null, boxed.boundingBox);
            case ControllerAction.CreateFFBB:
                var both = Read<FeatureFinishBB>(text);
                return Create(both.featureTemplate, both.finishTemplate, both.boundingBox);
            default:
                throw new ArgumentOutOfRangeException(nameof(command), action, "No such command.");
        }
    }

    private Notification ApplyRefresh((string Text, Effect Effect) refresh)
    {
        loop.Effects.Refresh(refresh.Effect);
        return Of(nameof(Refresh), refresh.Effect, host => host.NotifyOnUpdate(refresh.Text));
    }

    private Notification Create(FeatureTemplate? feature, FinishTemplate? finish, BoundingBox? bb)
    {
        if (feature is null)
            throw new JsonException("The command carries no \"featureTemplate\".");

        // The notification is the only way the host learns the new id, so the log must name it if that fails.
        var effect = loop.Effects.Create(feature, finish, bb);
        return new Notification(
            $"{nameof(Create)} was applied and made effect {effect.ID}",
            host => host.NotifyOnCreate(Json.Write(effect)));
    }

    /// <summary>What the host is to hear of a command that has taken effect.</summary>
    /// <param name="Applied">Tells the log which command took effect, should the host not hear of it.</param>
    private readonly record struct Notification(string Applied, Action<IEventNotifier> Send);
}

using System.Collections.Concurrent;
using System.Text.Json;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// Where the host's commands enter. Any thread may call them: they only queue their text, and the next update applies
/// them in order and notifies the host. A command that fails is logged and gets no notification.
/// </summary>
public sealed class EffectControllerAdapter : Component
{
    internal GameLoop loop = null!;

    private readonly ConcurrentQueue<(string Text, ControllerAction Action)> queue = [];
    private readonly OrderedDictionary<uint, (string Text, Effect Effect)> latestToUpdate = [];
    private AndroidEffectCreationNotifier? notifier;

    private enum ControllerAction { Refresh, Remove, Display, Hide, Clear, CreateF, CreateFF, CreateFBB, CreateFFBB }

    /// <summary>Creates a hidden effect from a <see cref="FeatureTemplate"/>.</summary>
    [HostMessage]
    public void CreateWithFeature(string json) => queue.Enqueue((json, ControllerAction.CreateF));

    /// <summary>Creates a hidden effect from a <see cref="FeatureFinish"/>.</summary>
    [HostMessage]
    public void CreateWithFeatureAndFinish(string json) => queue.Enqueue((json, ControllerAction.CreateFF));

    /// <summary>Creates a hidden effect from a <see cref="FeatureBB"/>.</summary>
    [HostMessage]
    public void CreateWithFeatureAndBoundingBox(string json) => queue.Enqueue((json, ControllerAction.CreateFBB));

    /// <summary>Creates a hidden effect from a <see cref="FeatureFinishBB"/>.</summary>
    [HostMessage]
    public void CreateWithFeatureAndFinishAndBoundingBox(string json) =>
        queue.Enqueue((json, ControllerAction.CreateFFBB));

    /// <summary>Shows the effect, given as the host received it with "OnEffectCreated".</summary>
    [HostMessage]
    public void Display(string json) => queue.Enqueue((json, ControllerAction.Display));

    /// <summary>Takes the effect off the face, and keeps it to be displayed again.</summary>
    [HostMessage]
    public void Hide(string json) => queue.Enqueue((json, ControllerAction.Hide));

    /// <summary>Applies the effect's changed content. Only a frame's last counts, after all other commands.</summary>
    [HostMessage]
    public void Refresh(string json) => queue.Enqueue((json, ControllerAction.Refresh));

    /// <summary>Removes the effect for good.</summary>
    [HostMessage]
    public void Remove(string json) => queue.Enqueue((json, ControllerAction.Remove));

    /// <summary>Removes every effect.</summary>
    [HostMessage]
    public void Clear() => queue.Enqueue(("", ControllerAction.Clear));

    protected override void Start()
    {
        loop.OnStart += OnStart;
        notifier = new AndroidEffectCreationNotifier();
    }

    protected override void Update()
    {
        if (loop.effectController is null)
            return;

        while (queue.TryDequeue(out var command))
            Attempt(command.Action, command, Apply);

        foreach (var (_, refresh) in latestToUpdate)
            Attempt(ControllerAction.Refresh, refresh, ApplyRefresh);
        latestToUpdate.Clear();
    }

    private static void Attempt<T>(ControllerAction action, T command, Action<T> apply)
    {
        try
        {
            apply(command);
        }
        catch (Exception failure)
        {
            string name = action >= ControllerAction.CreateF ? nameof(Create) : action.ToString();
            Log.Error($"{name} failed: {failure.Message}", failure);
        }
    }

    private static T Read<T>(string text) where T : class =>
        Json.Read<T>(text) ?? throw new JsonException($"The command carries no {typeof(T).Name}.");

    private void OnStart(object sender, EventArgs e) => notifier?.NotifyOnStart();

    private void Apply((string Text, ControllerAction Action) command)
    {
        var (text, action) = command;
        switch (action)
        {
            case ControllerAction.Refresh:
                var effect = Read<Effect>(text);
                latestToUpdate[effect.ID] = (text, effect);
                break;
            case ControllerAction.Remove:
                loop.Effects.Remove(Read<Effect>(text));
                notifier?.NotifyOnRemove(text);
                break;
            case ControllerAction.Display:
                loop.Effects.Display(Read<Effect>(text));
                notifier?.NotifyOnDisplay(text);
                break;
            case ControllerAction.Hide:
                loop.Effects.Hide(Read<Effect>(text));
                notifier?.NotifyOnHide(text);
                break;
            case ControllerAction.Clear:
                loop.Effects.Clear();
                notifier?.NotifyOnClear();
                break;
            case ControllerAction.CreateF:
                Create(Read<FeatureTemplate>(text), null, null);
                break;
            case ControllerAction.CreateFF:
                var finished = Read<FeatureFinish>(text);
                Create(finished.featureTemplate, finished.finishTemplate, null);
                break;
            case ControllerAction.CreateFBB:
                var boxed = Read<FeatureBB>(text);
                Create(boxed.featureTemplate, null, boxed.boundingBox);
                break;
            case ControllerAction.CreateFFBB:
                var both = Read<FeatureFinishBB>(text);
                Create(both.featureTemplate, both.finishTemplate, both.boundingBox);
                break;
        }
    }

    private void ApplyRefresh((string Text, Effect Effect) refresh)
    {
        loop.Effects.Refresh(refresh.Effect);
        notifier?.NotifyOnUpdate(refresh.Text);
    }

    private void Create(FeatureTemplate? feature, FinishTemplate? finish, BoundingBox? bb)
    {
        if (feature is null)
            throw new JsonException("The command carries no \"featureTemplate\".");

        var effect = loop.Effects.Create(feature, finish, bb);
        notifier?.NotifyOnCreate(Json.Write(effect));
    }
}

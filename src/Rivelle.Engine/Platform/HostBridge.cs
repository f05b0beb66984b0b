using System.Collections.Concurrent;
using System.Reflection;

namespace Rivelle.Engine;

/// <summary>How the host and the scene reach each other by name, without knowing each other's types.</summary>
public sealed class HostBridge
{
    /// <summary>
    /// How many messages may wait for the frames. A sender on another thread waits while this many do, so that one
    /// that sends faster than the frames take its messages holds a bounded amount of memory.
    /// </summary>
    public const int Capacity = 256;

    /// <summary>How many waiting messages a frame delivers at most, so that a flood cannot hold a frame up.</summary>
    public const int MessagesPerFrame = 64;

    private readonly BoundedInbox<Message> messages = new(Capacity);
    private readonly ConcurrentDictionary<string, HostClass> classes = [];
    private readonly ComponentSchedule components;

    /// <summary>Made with its scene, on the scene's thread, which its queue therefore never keeps waiting.</summary>
    internal HostBridge(ComponentSchedule components) => this.components = components;

    /// <summary>How many messages wait for the next frames to deliver them.</summary>
    public int WaitingCount => messages.Count;

    /// <summary>
    /// Has the <see cref="HostMessageAttribute"/> method of that name on the named object called with the text, in one
    /// of the next updates. Any thread may send; messages arrive in the order in which they were sent. While
    /// <see cref="Capacity"/> messages wait, a sender on another thread waits until a frame has taken some. The
    /// scene's own thread never waits, as it is the one that delivers them.
    /// </summary>
    /// <exception cref="ArgumentNullException">A name or the text is null.</exception>
    /// <exception cref="ObjectDisposedException">
    /// The scene has been disposed, before the message was sent or while its sender waited.
    /// </exception>
    public void Send(string objectName, string methodName, string text = "")
    {
        ArgumentNullException.ThrowIfNull(objectName);
        ArgumentNullException.ThrowIfNull(methodName);
        ArgumentNullException.ThrowIfNull(text);

        messages.Add(new Message(objectName, methodName, text));
    }

    /// <summary>
    /// Offers the scene a class of the host, given by the objects that its static fields hold. The scene's components
    /// look for the classes that they need as they start, so a class is registered before <see cref="Scene.Start"/>
    /// and the first frame.
    /// </summary>
    /// <exception cref="ArgumentNullException">The name or the fields are null.</exception>
    /// <exception cref="InvalidOperationException">The scene has started. Nothing has changed.</exception>
    public void RegisterClass(string name, IReadOnlyDictionary<string, object?> staticFields)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(staticFields);
        if (components.HasStarted)
        {
            throw new InvalidOperationException(
                $"The class {name} was registered after the scene started, when its components had already looked "
                + "for the host's classes, so nothing would hear it: register it before Scene.Start() and the first "
                + "frame.");
        }

        classes[name] = new HostClass(name, staticFields);
    }

    /// <summary>The class that the host has registered under this name, if any.</summary>
    /// <exception cref="ArgumentNullException">The name is null.</exception>
    public HostClass? FindClass(string name) =>
        classes.GetValueOrDefault(name ?? throw new ArgumentNullException(nameof(name)));

    /// <summary>
    /// Delivers those that wait now, up to <see cref="MessagesPerFrame"/>, so that a busy sender, the scene's own
    /// handlers included, cannot hold the frame up. None is delivered to a full <see cref="IHostMessageInbox"/>: it
    /// waits here, with those after it, so that their senders wait too.
    /// </summary>
    internal void DeliverMessages(Scene scene)
    {
        messages.TakeWaiting(
            MessagesPerFrame,
            scene,
            static (message, scene) => Callback.Run(message.DeliverTo, scene),
            static (message, scene) => message.IsHeldUpBy(scene));
    }

    /// <summary>Lets go of the senders that wait, and refuses any later message: no frame will deliver them.</summary>
    internal void Close() => messages.Close(
        "A message was sent to a scene that has been disposed of, so no frame will deliver it. Send it to the scene "
        + "that replaced it, through its Host.");

    private sealed record Message(string ObjectName, string MethodName, string Text)
    {
        public bool IsHeldUpBy(Scene scene)
        {
            foreach (var component in scene.Find(ObjectName)?.Components ?? [])
            {
                if (component is IHostMessageInbox { IsFull: true })
                    return true;
            }

            return false;
        }

        public void DeliverTo(Scene scene)
        {
            var receivers =
                from component in scene.Find(ObjectName)?.Components ?? []
                from candidate in component.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
                where candidate.Name == MethodName && candidate.IsDefined(typeof(HostMessageAttribute))
                select (component, candidate);
            if (receivers.FirstOrDefault() is not ({ } receiver, { } method))
                throw new MissingMethodException($"No object \"{ObjectName}\" takes the message \"{MethodName}\".");

            object[] arguments = method.GetParameters().Length == 0 ? [] : [Text];
            method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }
}

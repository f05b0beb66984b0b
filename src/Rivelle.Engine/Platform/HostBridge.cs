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

    private readonly Queue<Message> messages = [];
    private readonly ConcurrentDictionary<string, HostClass> classes = [];

    /// <summary>Guards the messages and whether the bridge is closed. Senders wait on it while it is full.</summary>
    private readonly object gate = new();

    /// <summary>The thread that delivers the messages, which therefore cannot wait for them to be delivered.</summary>
    private volatile int sceneThread = Environment.CurrentManagedThreadId;

    private bool isClosed;

    internal HostBridge() { }

    /// <summary>How many messages wait for the next frames to deliver them.</summary>
    public int WaitingCount
    {
        get
        {
            lock (gate)
                return messages.Count;
        }
    }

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

        lock (gate)
        {
            while (messages.Count >= Capacity && !isClosed && Environment.CurrentManagedThreadId != sceneThread)
                Monitor.Wait(gate);
            ObjectDisposedException.ThrowIf(isClosed, this);
            messages.Enqueue(new Message(objectName, methodName, text));
        }
    }

    /// <summary>Offers the scene a class of the host, given by the objects that its static fields hold.</summary>
    /// <exception cref="ArgumentNullException">The name or the fields are null.</exception>
    public void RegisterClass(string name, IReadOnlyDictionary<string, object?> staticFields)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(staticFields);
        classes[name] = new HostClass(name, staticFields);
    }

    /// <summary>The class that the host has registered under this name, if any.</summary>
    /// <exception cref="ArgumentNullException">The name is null.</exception>
    public HostClass? FindClass(string name) =>
        classes.GetValueOrDefault(name ?? throw new ArgumentNullException(nameof(name)));

    internal void DeliverMessages(Scene scene)
    {
        sceneThread = Environment.CurrentManagedThreadId;

        // Only those that wait now, so that a busy sender, the scene's own handlers included, cannot hold the frame up.
        for (var due = Math.Min(WaitingCount, MessagesPerFrame); due > 0 && TryTake() is { } message; due--)
            Callback.Run(message.DeliverTo, scene);
    }

    /// <summary>Lets go of the senders that wait, and refuses any later message: no frame will deliver them.</summary>
    internal void Close()
    {
        lock (gate)
        {
            isClosed = true;
            messages.Clear();
            Monitor.PulseAll(gate);
        }
    }

    private Message? TryTake()
    {
        lock (gate)
        {
            if (!messages.TryDequeue(out var message))
                return null;

            Monitor.PulseAll(gate);
            return message;
        }
    }

    private sealed record Message(string ObjectName, string MethodName, string Text)
    {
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

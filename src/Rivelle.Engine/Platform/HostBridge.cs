using System.Collections.Concurrent;
using System.Reflection;

namespace Rivelle.Engine;

/// <summary>How the host and the scene reach each other by name, without knowing each other's types.</summary>
public sealed class HostBridge
{
    private readonly ConcurrentQueue<Message> messages = [];
    private readonly ConcurrentDictionary<string, HostClass> classes = [];

    internal HostBridge() { }

    /// <summary>
    /// Has the <see cref="HostMessageAttribute"/> method of that name on the named object called with the text, before
    /// the next update. Any thread may send; messages arrive in the order in which they were sent.
    /// </summary>
    public void Send(string objectName, string methodName, string text = "") =>
        messages.Enqueue(new Message(objectName, methodName, text));

    /// <summary>Offers the scene a class of the host, given by the objects that its static fields hold.</summary>
    public void RegisterClass(string name, IReadOnlyDictionary<string, object?> staticFields) =>
        classes[name] = new HostClass(name, staticFields);

    /// <summary>The class that the host has registered under this name, if any.</summary>
    public HostClass? FindClass(string name) => classes.GetValueOrDefault(name);

    internal void DeliverMessages(Scene scene)
    {
        // Only those that wait now, so that a busy sender cannot hold the frame up.
        for (var waiting = messages.Count; waiting > 0 && messages.TryDequeue(out var message); waiting--)
            Callback.Run(message.DeliverTo, scene);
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

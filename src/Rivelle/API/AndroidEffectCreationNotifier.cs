/*
 * Turns each notification into a call by method name on one host object, which the constructor
 * looks up once, so a handler that the host sets later goes unseen.
 */
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Calls the handler that the host's class held when the notifier was made.</summary>
internal sealed class AndroidEffectCreationNotifier : IEventNotifier
{
    private const string HostClassName = "com.orvanelabs.rivelle.MakeupEngine";
    private const string HandlerField = "notifyHandler";

    private readonly HostObject? notifyHandler;

    public AndroidEffectCreationNotifier()
    {
        var engine = Scene.Current.Host.FindClass(HostClassName) ?? throw new InvalidOperationException(
            $"The host has not registered the class {HostClassName}, so it gets no notifications.");
        // A null is kept and does not fail construction; each notification then throws through
        // Handler.
        notifyHandler = engine.GetStaticField(HandlerField);
    }

    private HostObject Handler => notifyHandler ?? throw new InvalidOperationException(
        $"{HostClassName}.{HandlerField} held no object when the scene started.");

    public void NotifyOnStart() => Handler.Call("OnStart");

    /// <summary>
    /// Despite its name, id holds the effect as JSON: EffectControllerAdapter serializes the new
    /// effect here, and passes the command's own text to the others.
    /// </summary>
    public void NotifyOnCreate(string id) => Handler.Call("OnEffectCreated", id);

    public void NotifyOnDisplay(string id) => Handler.Call("OnEffectDisplayed", id);

    public void NotifyOnHide(string id) => Handler.Call("OnEffectHidden", id);

    public void NotifyOnRemove(string id) => Handler.Call("OnEffectRemoved", id);

    public void NotifyOnClear() => Handler.Call("OnClear");

    public void NotifyOnUpdate(string id) => Handler.Call("OnEffectUpdated", id);
}

using System.Runtime.CompilerServices;

namespace Rivelle.Engine;

/// <summary>
/// A piece of behaviour on a scene object, made by <see cref="SceneObject.AddComponent{T}"/>. A failure in one of its
/// callbacks is logged and ends only that callback.
/// </summary>
public abstract class Component
{
    private bool awake;
    private bool started;

    public SceneObject SceneObject { get; internal init; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. It takes effect only while its object is active.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            SceneObject.VerifyAccess(nameof(IsEnabled));
            field = value;
            FollowActiveState();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object is active, so that it takes part in frames.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => SceneObject.IsDestroyed;

    /// <summary>Where the component stands in the order in which the scene runs them; -1 until it has one.</summary>
    internal int Place { get; set; } = -1;

    /// <summary>Whether the scene's walks through the running components take this one.</summary>
    internal bool IsScheduled { get; set; }

    /// <summary>Called once, as the component is added.</summary>
    protected virtual void Wake() { }

    /// <summary>Called whenever the component begins to run, the first time right after waking.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Called once, before the first update, late update or rendering in which the component runs.</summary>
    protected virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>Called before a camera on the same object decides what it draws.</summary>
    protected internal virtual void BeforeCull() { }

    /// <summary>Called after a camera on the same object has rendered.</summary>
    protected internal virtual void AfterRender() { }

    /// <summary>Called whenever the component ceases to run, also before it is destroyed.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>
    /// Refuses a call to one of the component's public members from another thread, or once its scene is gone, as
    /// <see cref="Scene.VerifyAccess"/> does.
    /// </summary>
    protected void VerifyAccess([CallerMemberName] string operation = "") => SceneObject.VerifyAccess(operation);

    internal void WakeUp()
    {
        Callback.Run(static component => component.Wake(), this);
        awake = true;
        FollowActiveState();
    }

    internal void FollowActiveState()
    {
        var running = awake && IsEnabled && SceneObject.IsActiveInHierarchy;
        if (running == IsRunning)
            return;

        IsRunning = running;
        SceneObject.Scene.Components.RunningChanged(this);
        if (running)
            Callback.Run(static component => component.OnEnabled(), this);
        else
            Callback.Run(static component => component.OnDisabled(), this);
    }

    internal void StartIfDue()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Callback.Run(static component => component.Start(), this);
    }

    internal void RunIfRunning(Action<Component> callback)
    {
        StartIfDue();
        if (IsRunning)
            Callback.Run(callback, this);
    }

    internal void Retire() => Callback.Run(static component => component.OnDestroyed(), this);
}

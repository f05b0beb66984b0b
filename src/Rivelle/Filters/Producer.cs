/*
 * Leaves the keeping of listeners to one FilterListenerManager, while subclasses supply the
 * output, depth, visiting and disposal.
 */
using Rivelle.Engine;

namespace Rivelle;

/// <summary>The base of every node that keeps listeners.</summary>
internal abstract class Producer : IInputFilter
{
    protected FilterListenerManager Listeners { get; } = new();

    /// <summary>
    /// Virtual so that a subclass can respond to a new listener, as ConstantFilter does by
    /// announcing its value at once.
    /// </summary>
    public virtual void AttachListener(IFilterWithInputs filter, IReadOnlySet<InputDataType> types) =>
        Listeners.AddListener(filter, types);

    public virtual void DetachListener(IFilterWithInputs filter) => Listeners.RemoveListener(filter);

    public List<IFilterWithInputs> GetListeners() => Listeners.GetListeners();

    public abstract IParameter ToParameter();

    public abstract SceneObject GetGameObject();

    public abstract float GetDepth();

    public abstract void Accept(IFilterVisitor visitor);

    public abstract void Dispose();
}

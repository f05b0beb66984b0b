using Rivelle.Engine;

namespace Rivelle;

/// <summary>An input that produces nothing itself. It gives data from outside the graph a sender.</summary>
internal sealed class DummyFilter : IInputFilter
{
    public void AttachListener(IFilterWithInputs filter, IReadOnlySet<InputDataType> types) { }

    public void DetachListener(IFilterWithInputs filter) { }

    public List<IFilterWithInputs> GetListeners() => [];

    public IParameter? ToParameter() => null;

    public SceneObject? GetGameObject() => null;

    public float GetDepth() => 0;

    public void Accept(IFilterVisitor visitor) => visitor.Visit(this);

    public void Dispose() { }
}

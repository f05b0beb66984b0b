/*
 * Stands at the end of a filter chain and records, in order of arrival, the outputs and depth
 * changes its producer reports. The constructor attaches it, and it answers questions about inputs
 * as a filter that has none.
 */
using Rivelle.Engine;

namespace Rivelle.Tests.Filters;

/// <summary>A consumer that only notes what it hears.</summary>
internal sealed class Listener : IFilterWithInputs
{
    /// <summary>
    /// Both lists are initialised before this body runs, so even an event raised during the
    /// attachment is recorded.
    /// </summary>
    public Listener(IInputFilter producer, IReadOnlySet<InputDataType> types) => producer.AttachListener(this, types);

    public List<(object Sender, FilterEventArgs Output)> Outputs { get; } = [];

    public List<(object Sender, float Depth)> Depths { get; } = [];

    public void FilterInputPreparedHandler(object sender, FilterEventArgs e) => Outputs.Add((sender, e));

    public void DepthChangedEventHandler(object sender, float depth) => Depths.Add((sender, depth));

    /// <summary>
    /// Throws, so that a test which wires an input to a listener fails at once.
    /// </summary>
    public void AddOrReplaceInput(IInputFilter? filter, string name) => throw new NotSupportedException();

    public IInputFilter? GetInput(string name) => null;

    public bool HasInput(string name) => false;

    public void RemoveInput(IInputFilter? filter) { }

    public List<IInputFilter> GetInputFilters() => [];

    public float PlaceAfter(float depth) => depth;

    public IParameter? ToParameter() => null;

    public SceneObject? GetGameObject() => null;

    public float GetDepth() => 0;

    public void Accept(IFilterVisitor visitor) => visitor.Visit(this);

    public void Dispose() { }
}

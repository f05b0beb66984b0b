using Rivelle.Engine;

namespace Rivelle;

/// <summary>What GPU and CPU filters share: named inputs, and a depth that stays above those of all inputs.</summary>
internal abstract class PassFilter : Producer, IInputFilterWithInputs, IRenderableFilter
{
    protected OrderedDictionary<string, IInputFilter> Inputs { get; } = [];

    /// <summary>The lowest depth at which the pass renders after all that it reads.</summary>
    protected float RequiredDepth => Inputs.Values.MaxOrDefault(input => input.GetDepth(), 0) + 1;

    public void AddOrReplaceInput(IInputFilter? filter, string name)
    {
        if (filter is null)
            return;

        var replaced = GetInput(name);
        Inputs[name] = filter;
        if (replaced is not null && replaced != filter)
            Resubscribe(replaced);
        Resubscribe(filter);
        UpdateDepth();
    }

    public virtual void RemoveInput(IInputFilter? filter)
    {
        if (filter is null)
            return;

        foreach (var name in NamesOf(filter))
            Inputs.Remove(name);
        filter.DetachListener(this);
        UpdateDepth();
    }

    public IInputFilter? GetInput(string name) => Inputs.GetValueOrDefault(name);

    public bool HasInput(string name) => Inputs.ContainsKey(name);

    public List<IInputFilter> GetInputFilters() => [.. Inputs.Values];

    public List<IRenderPass> GetInputRenderPasses() => RenderPassCollectorVisitor.Collect(Inputs.Values);

    public void DepthChangedEventHandler(object sender, float depth) => UpdateDepth();

    public override void Accept(IFilterVisitor visitor) => visitor.Visit(this as IRenderableFilter);

    public override void Dispose()
    {
        foreach (var input in Inputs.Values)
            input.DetachListener(this);
    }

    public abstract void FilterInputPreparedHandler(object sender, FilterEventArgs e);

    public abstract float PlaceAfter(float depth);

    public abstract void SetTarget(RenderTexture? target);

    public abstract RenderTexture? GetTarget();

    public abstract RenderQueue GetQueue();

    /// <summary>What the pass asks of the input of this name.</summary>
    protected abstract IReadOnlySet<InputDataType> TypesWantedFor(string name);

    /// <summary>Called when an input has come or gone, or has changed its depth.</summary>
    protected abstract void UpdateDepth();

    protected void AddInputs(ReadOnlySpan<(string Name, IInputFilter? Filter)> inputs)
    {
        foreach (var (name, filter) in inputs)
            AddOrReplaceInput(filter, name);
    }

    protected List<string> NamesOf(IInputFilter filter) =>
        [.. Inputs.Where(input => input.Value == filter).Select(input => input.Key)];

    /// <summary>Listens to a producer for exactly what the names bound to it need, which may be nothing.</summary>
    private void Resubscribe(IInputFilter filter)
    {
        filter.DetachListener(this);
        foreach (var name in NamesOf(filter))
            filter.AttachListener(this, TypesWantedFor(name));
    }
}

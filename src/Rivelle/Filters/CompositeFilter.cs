using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// Several passes that look like one: a root member takes the inputs, and the last member gives the output. The
/// composite owns the members, which share the one target of the outer queue through a queue of their own.
/// </summary>
internal sealed class CompositeFilter : Producer, IInputFilterWithInputs, IRenderableFilter
{
    private readonly IFilterWithInputs rootFilter;
    private readonly PassFilter[] filters;
    private readonly PassFilter last;
    private readonly RenderQueue queue;
    private readonly RenderQueue internalQueue;

    /// <param name="updatableInputFilter">The member that takes the composite's inputs.</param>
    /// <param name="filters">The members, in the order in which they draw.</param>
    public CompositeFilter(
        IFilterWithInputs updatableInputFilter,
        IEnumerable<PassFilter> filters,
        RenderQueue queue,
        RenderQueueType internalQueueType)
    {
        rootFilter = updatableInputFilter;
        this.filters = [.. filters];
        this.queue = queue;
        last = this.filters.Last();
        internalQueue = new RenderQueue(internalQueueType);

        foreach (var member in this.filters)
            Adopt(member, drawsOver: internalQueueType == RenderQueueType.SHARED_TARGET && member != this.filters[0]);
        queue.Add(this);
    }

    public void AddOrReplaceInput(IInputFilter? filter, string name) => rootFilter.AddOrReplaceInput(filter, name);

    public IInputFilter? GetInput(string name) => rootFilter.GetInput(name);

    public bool HasInput(string name) => rootFilter.HasInput(name);

    public void RemoveInput(IInputFilter? filter) => rootFilter.RemoveInput(filter);

    public List<IInputFilter> GetInputFilters() => rootFilter.GetInputFilters();

    public List<IRenderPass> GetInputRenderPasses() => RenderPassCollectorVisitor.Collect(GetInputFilters());

    public override void AttachListener(IFilterWithInputs filter, IReadOnlySet<InputDataType> types)
    {
        base.AttachListener(filter, types);
        last.AttachListener(this, types);
    }

    public override void DetachListener(IFilterWithInputs filter)
    {
        base.DetachListener(filter);
        last.DetachListener(this);
        last.AttachListener(this, Listeners.GetWantedTypes());
    }

    public void FilterInputPreparedHandler(object sender, FilterEventArgs e) => Listeners.NotifyListeners(this, e);

    public void DepthChangedEventHandler(object sender, float depth) => Listeners.NotifyListeners(this, depth);

    public float PlaceAfter(float depth) => filters.Aggregate(depth, (before, member) => member.PlaceAfter(before));

    public override float GetDepth() => last.GetDepth();

    public override SceneObject GetGameObject() => last.GetGameObject();

    public override IParameter ToParameter() => last.ToParameter();

    public void SetTarget(RenderTexture? target) => internalQueue.SetTarget(target);

    /// <summary>Where the output is, which with switching targets need not be the target that was set.</summary>
    public RenderTexture? GetTarget() => last.GetTarget();

    public RenderQueue GetQueue() => queue;

    public override void Accept(IFilterVisitor visitor) => visitor.Visit(this as IRenderableFilter);

    public override void Dispose()
    {
        foreach (var member in filters)
            member.Dispose();
        queue.Remove(this);
        internalQueue.Dispose();
    }

    private void Adopt(PassFilter member, bool drawsOver)
    {
        if (member != last)
            member.GetGameObject().SetParent(last.GetGameObject());
        if (drawsOver)
            member.GetGameObject().GetComponent<Camera>()!.ClearMode = ClearMode.Nothing;

        member.GetQueue().Remove(member);
        internalQueue.Add(member);
    }
}

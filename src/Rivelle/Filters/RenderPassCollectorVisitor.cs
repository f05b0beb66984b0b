namespace Rivelle;

/// <summary>Collects the render passes among the nodes that it visits, each once.</summary>
internal sealed class RenderPassCollectorVisitor : IFilterVisitor
{
    private readonly List<IRenderPass> renderPasses = [];

    public static List<IRenderPass> Collect(IEnumerable<IVisitableFilter> filters)
    {
        var visitor = new RenderPassCollectorVisitor();
        foreach (var filter in filters)
            filter.Accept(visitor);
        return visitor.GetRenderPasses();
    }

    public void Visit(IRenderableFilter filter) => renderPasses.Add(filter);

    public void Visit(IFilter filter) { }

    /// <summary>In the order in which they were first met.</summary>
    public List<IRenderPass> GetRenderPasses() => [.. renderPasses.Distinct()];
}

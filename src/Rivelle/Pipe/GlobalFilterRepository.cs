namespace Rivelle;

/// <summary>Filters that are made once, for every pipe that asks for the same filter over the same input.</summary>
internal sealed class GlobalFilterRepository(RenderQueueManager manager)
{
    private readonly List<GlobalFilter> filters = [];
    private readonly RenderQueue queue = manager.GetQueue(QueueNames.Global);

    public void Add(FilterTemplate filterTemplate, IInputFilter inputFilter)
    {
        var filter = MonoInputFilterFactory.Create("Global", filterTemplate, inputFilter, null, null, queue);
        filters.Add(new GlobalFilter(filterTemplate.name, inputFilter, filter));
    }

    /// <summary>The shared filter of the template's name over this very input. Parameters are not compared.</summary>
    public IInputFilterWithInputs? Get(FilterTemplate filter, IInputFilter inputFilter) =>
        filters.Find(entry => entry.name == filter.name && entry.input == inputFilter)?.filter;

    public bool Has(IFilter filter) => filters.Exists(entry => entry.filter == filter);

    /// <summary>Forgets the filters, without disposing of them.</summary>
    public void Clear()
    {
        queue.Clear();
        filters.Clear();
    }

    /// <summary>Lets the filters rest that none of these pipes reads.</summary>
    public void RenderOnlyFor(IEnumerable<Pipe> pipes)
    {
        foreach (var entry in filters)
            entry.filter?.GetGameObject().IsActive = pipes.Any(pipe => pipe.Uses(entry.filter));
    }

    private sealed record GlobalFilter(string? name, IInputFilter input, IInputFilterWithInputs? filter);
}

namespace Rivelle;

/// <summary>A consumer: a node that reads producers under input names, and renders after all of them.</summary>
internal interface IFilterWithInputs : IFilter
{
    /// <summary>Binds the producer under the name and listens to it. Null changes nothing.</summary>
    void AddOrReplaceInput(IInputFilter? filter, string name);

    IInputFilter? GetInput(string name);

    bool HasInput(string name);

    /// <summary>Unbinds the producer under every name. Null changes nothing.</summary>
    void RemoveInput(IInputFilter? filter);

    /// <summary>One entry for each name, so a producer may be listed twice.</summary>
    List<IInputFilter> GetInputFilters();

    /// <summary>Takes the output that a producer announces, for every name under which it is bound.</summary>
    void FilterInputPreparedHandler(object sender, FilterEventArgs e);

    void DepthChangedEventHandler(object sender, float depth);

    /// <summary>
    /// Moves the node's cameras, up or down, to the consecutive depths that follow <paramref name="depth"/> and all
    /// that the node reads. Passes that share render targets are kept apart by placing each after the one before.
    /// </summary>
    /// <returns>The node's new depth.</returns>
    float PlaceAfter(float depth);
}

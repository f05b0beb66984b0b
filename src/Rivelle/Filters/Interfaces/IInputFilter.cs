namespace Rivelle;

/// <summary>A producer: a node that announces its output, and every change of its depth, to its listeners.</summary>
internal interface IInputFilter : IFilter
{
    /// <summary>Adds the kinds to those that the listener has asked for. Without any it is no listener.</summary>
    void AttachListener(IFilterWithInputs filter, IReadOnlySet<InputDataType> types);

    void DetachListener(IFilterWithInputs filter);

    List<IFilterWithInputs> GetListeners();
}

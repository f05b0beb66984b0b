using Rivelle.Engine;

namespace Rivelle;

/// <summary>A CPU filter over one picture.</summary>
internal sealed class SingleInputCPUFilter : CPUFilter
{
    /// <summary>Takes masks and parameters as a GPU filter does, though a processor has no use for them.</summary>
    public SingleInputCPUFilter(
        SceneObject gameObject,
        IFilterProcessor processor,
        IInputFilter? inputFilter,
        IReadOnlyDictionary<string, IInputFilter>? masks,
        IEnumerable<FilterParameterTemplate> parameters,
        RenderQueue queue)
        : base(gameObject, processor, [(InputNames.MainTexture, inputFilter)], queue)
    {
    }
}

using System.Globalization;

namespace Rivelle;

/// <summary>A full-screen pass over one picture, with the parameters of a filter template.</summary>
internal class SingleInputGPUFilter : GPUFilter
{
    private const string FallbackMask = "CombineMask";

    /// <param name="masks">What a parameter of type "texture" can name.</param>
    /// <param name="parameters">One whose type or value makes no sense is left out.</param>
    public SingleInputGPUFilter(
        IFilterMeshManager meshManager,
        IInputFilter? inputFilter,
        IReadOnlyDictionary<string, IInputFilter>? masks,
        IEnumerable<FilterParameterTemplate> parameters,
        RenderQueue queue)
        : base(meshManager, [(InputNames.MainTexture, inputFilter), (InputNames.PreviousTexture, inputFilter)], queue)
    {
        foreach (var parameter in parameters)
        {
            if (parameter.name is not (null or InputNames.MainTexture or InputNames.PreviousTexture))
                BindTemplateParameter(parameter.name, parameter.type, parameter.value, masks);
        }
    }

    private void BindTemplateParameter(
        string name, string? type, string? value, IReadOnlyDictionary<string, IInputFilter>? masks)
    {
        var invariant = CultureInfo.InvariantCulture;
        switch (type)
        {
            case "float" when float.TryParse(value, NumberStyles.Float, invariant, out var number):
                Bind(name, new FloatParameter(number));
                break;
            case "int" when int.TryParse(value, NumberStyles.Integer, invariant, out var number):
                Bind(name, new IntParameter(number));
                break;
            case "texture" when masks is not null:
                // As an input, the mask is sure to have rendered before this pass.
                AddOrReplaceInput(masks.GetValueOrDefault(value ?? "") ?? masks.GetValueOrDefault(FallbackMask), name);
                break;
        }
    }
}

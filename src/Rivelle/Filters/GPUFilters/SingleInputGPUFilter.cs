using System.Globalization;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>A full-screen pass over one picture, with the parameters of a filter template.</summary>
internal class SingleInputGPUFilter : GPUFilter
{
    private const string FallbackMask = "CombineMask";

    /// <param name="masks">What a parameter of type "texture" can name.</param>
    /// <param name="parameters">
    /// One whose type or value makes no sense is left out; a float that is NaN or infinite is also logged.
    /// </param>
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
        switch (type)
        {
            case "float" when NumberText.TryParseFloat(value, out var number):
                BindFloat(name, number, value);
                break;
            case "int" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number):
                Bind(name, new IntParameter(number));
                break;
            case "texture" when masks is not null:
                // As an input, the mask is sure to have rendered before this pass.
                AddOrReplaceInput(masks.GetValueOrDefault(value ?? "") ?? masks.GetValueOrDefault(FallbackMask), name);
                break;
        }
    }

    private void BindFloat(string name, float number, string? text)
    {
        if (NumberText.IsUsable(number))
        {
            Bind(name, new FloatParameter(number));
            return;
        }

        // Told, unlike a text that is no number at all: it looks meant, and would have turned the picture black.
        Log.Error($"Left out the filter parameter \"{name}\": its value \"{text}\" is not a finite float. " +
            "Give it a number such as 0.5.");
    }
}

/*
 * Measures lip luminance on the CPU whenever the main input announces its output, and hands the
 * average and maximum to the shader through two parameters that are bound once and then updated in
 * place.
 */
using Rivelle.Engine;

namespace Rivelle;

/// <summary>A single-input pass whose shader is also told how bright the lips are in that input.</summary>
internal sealed class BrightSpotsGPUFilter : SingleInputGPUFilter
{
    private readonly FloatParameter averageLuminance = new(0);
    private readonly FloatParameter maxLuminance = new(0);
    private readonly LipColorLuminanceGatherer avgLipColor = new(Scene.Current.Require<Tracker>(SceneNames.Tracker));

    public BrightSpotsGPUFilter(
        IFilterMeshManager meshManager,
        IInputFilter? inputFilter,
        IReadOnlyDictionary<string, IInputFilter>? masks,
        IEnumerable<FilterParameterTemplate> parameters,
        RenderQueue queue)
        : base(meshManager, inputFilter, masks, parameters, queue)
    {
        Bind("AverageLuminance", averageLuminance);
        Bind("MaxLuminance", maxLuminance);
    }

    public override void FilterInputPreparedHandler(object sender, FilterEventArgs e)
    {
        base.FilterInputPreparedHandler(sender, e);
        // Masks announce themselves here too, but must not change the luminance.
        if (sender != GetInput(InputNames.MainTexture))
            return;

        var lips = avgLipColor.Process(e.Image, e.IsImageCropped);
        // Scaled so that 255 reaches the shader as 1.
        averageLuminance.Set(lips.Avg / byte.MaxValue);
        maxLuminance.Set(lips.Max / byte.MaxValue);
    }

    /// <summary>
    /// Wanting the image makes a GPU producer read its target back, so masks, which are not
    /// measured, ask only for the parameter.
    /// </summary>
    protected override IReadOnlySet<InputDataType> TypesWantedFor(string name) =>
        name == InputNames.MainTexture ? InputDataTypes.Both : InputDataTypes.Gpu;
}

using System.Diagnostics.CodeAnalysis;
using Rivelle.Engine;

namespace Rivelle;

// Making the passes. A missing texture, blend or filter is logged, and the pipe does without it.
internal sealed partial class Pipe
{
    /// <summary>Begins the tags by which cameras find what they draw, so no two pipes may have the same.</summary>
    private string passTag = "";

    /// <summary>Names the pipe's element in the log, with its effect.</summary>
    private string element = "";

    /// <summary>The path of the texture that marks an area of a feature's mesh.</summary>
    public static string AreaPath(string? type, string? area) => Path.Join("Area", type, area);

    /// <summary>Builds the pipe of an element. It reads the video until it is connected.</summary>
    public void Build(PipeTemplate template, ColorPipeParameters parameters, IInputFilter videoFilter)
    {
        BuildCommon(parameters, videoFilter);
        BuildMasks(template, parameters);
        BuildColor(parameters, initialBlend: template.filters.FirstOrDefault()?.blend ?? BlendFactory.AlphaBlend);
        BuildSteps(template);
    }

    /// <summary>Builds the pipe of a finish, which starts from another pipe's output instead of a colour.</summary>
    public void Build(PipeTemplate template, CopyPipeParameters parameters, IInputFilter videoFilter)
    {
        BuildCommon(parameters.colorPipeParams, videoFilter);
        BuildMasks(template, parameters.colorPipeParams);
        BuildColorFromPipe(parameters);
        BuildSteps(template);
    }

    private void BuildCommon(ColorPipeParameters parameters, IInputFilter videoFilter)
    {
        inputPass = videoPass = videoFilter;
        passTag = $":Effect[{(uint)parameters.effect.InstanceId}]: ";
        element = ElementOf(parameters.effect);
        if (FeatureCatalog.Find(parameters.type) is { } kind)
            (Tag, depth) = (passTag, kind.Depth);
    }

    private void BuildMasks(PipeTemplate template, ColorPipeParameters parameters)
    {
        masks[DefaultMask] =
            globalMasks.CreateForPipe(this, passTag + "Binary", CpuTexture.White, 1, parameters.type, videoPass);
        BuildAreaMask(parameters);

        HashSet<string> takenNames = [.. masks.Keys];
        foreach (var mask in template.masks)
        {
            if (mask.name is not null && takenNames.Add(mask.name))
                BuildTemplateMask(mask.name, mask.texture, parameters);
            else
                Log.Error($"Skipped the mask \"{mask.name}\" of {passTag}every mask needs a name of its own.");
        }
    }

    private void BuildAreaMask(ColorPipeParameters parameters)
    {
        var texture = LoadAreaTexture(AreaPath(parameters.type, parameters.area));

        // Without its texture the mask stays black, until a refresh names an area that has one.
        var queue = manager.GetQueue(QueueNames.CombineMask);
        masks[CombineMask] = CreateMaskPass(passTag + "Combine", parameters, texture, parameters.transparency, queue);
    }

    /// <summary>The texture that marks an area, or null, which is logged: the pipe then paints nowhere.</summary>
    private CpuTexture? LoadAreaTexture(string path)
    {
        var texture = Resources.loadTexture(path);
        if (texture is null)
            Log.Error($"Could not create {CombineMask} for {element}. {NoTexture(path)} for its area.");
        return texture;
    }

    private void BuildTemplateMask(string name, string? folder, ColorPipeParameters parameters)
    {
        var queue = CreateInternalQueue($"{passTag}{name}InternalRenderQueue");
        string path = Path.Join(folder, parameters.type, parameters.area);
        if (Resources.loadTexture(path) is { } texture)
            masks[name] = CreateMaskPass(passTag + name, parameters, texture, alpha: 1, queue);
        else
            Log.Error(
                $"Could not add MaskCamera: {passTag}{name} to customMaskQueue. " +
                $"{NoTexture(path)} for the mask \"{name}\" of {element}.");
    }

    /// <summary>The element by its name and its effect's, which holds the feature type and the effect's id.</summary>
    private static string ElementOf(SceneObject elementObject) =>
        $"the element {elementObject.Name} of {elementObject.Parent?.Parent?.Name}";

    private static string NoTexture(string path) =>
        $"There is no texture \"{path}\" in {Resources.GetTextureFolder()}";

    private void BuildColor(ColorPipeParameters parameters, string initialBlend) =>
        colorCamera = CreateColorPass(parameters, initialBlend, videoPass, manager.GetQueue(QueueNames.Color));

    private void BuildColorFromPipe(CopyPipeParameters parameters)
    {
        (var finish, initialPipe) = parameters;
        var source = initialPipe.GetOutputPass();

        // A target of its own, because the copy has to outlast the pipes between the initial one and this.
        var queue = CreateInternalQueue($"Copy{passTag}InternalRenderQueue");
        colorCamera = finish.useColor || finish.useTexture
            ? CreateColorPass(finish, BlendFactory.AlphaBlend, source, queue)
            : CreateFilter(passTag, new FilterTemplate { name = "Copy" }, source, queue);
    }

    private void BuildSteps(PipeTemplate template)
    {
        foreach (var (index, segmentTemplate) in template.filters.Index())
        {
            var colorPass = pipeSegments.LastOrDefault()?.Output ?? colorCamera;
            if (BuildSegment(segmentTemplate, index, colorPass) is { } segment)
                pipeSegments.Add(segment);
        }

        lastPass = pipeSegments.LastOrDefault()?.Output ?? videoPass;
        combineCamera = CreateBlendPass(
            "Output" + passTag, BlendFactory.AlphaBlend, inputPass, lastPass, CombineMask, QueueNames.Combine);
    }

    private PipeSegment? BuildSegment(PipeSemgentTemplate template, int index, IInputFilter? colorPass)
    {
        var rootTag = $":Queue[{index}]{passTag}";
        var origin = template.origin == PipeSegment.Previous ? PipeSegment.Previous : PipeSegment.Video;

        // A segment that will be pointed at another picture cannot share its filters with other pipes.
        var before = CreateFilterPass(
            rootTag + "Preprocess", template.preprocess, videoPass, QueueNames.Preprocess, origin == PipeSegment.Video);
        var picture = before.LastOrDefault() ?? videoPass;
        var (bottom, top) = template.switchLayers ? (colorPass, picture) : (picture, colorPass);

        if (CreateBlendPass(rootTag, template.blend, bottom, top, DefaultMask, QueueNames.Blend) is not { } blend)
        {
            Log.Error($"BlendPass could not be created for Queue[{index}]{Tag} and blend {template.blend}");
            before.ForEach(Discard);
            return null;
        }

        var after = CreateFilterPass(
            rootTag + "PostProcess", template.postprocess, blend, QueueNames.Postprocess, mayShare: false);
        return new PipeSegment(before, blend, after, origin, template.switchLayers);
    }

    /// <summary>Filters that each read the one before. A template that yields no filter is left out.</summary>
    private List<IInputFilterWithInputs> CreateFilterPass(
        string rootTag, List<FilterTemplate> templates, IInputFilter inputFilter, string queueName, bool mayShare)
    {
        List<IInputFilterWithInputs> filters = [];
        foreach (var (index, template) in templates.Index())
        {
            var input = filters.LastOrDefault() ?? inputFilter;
            var filter = (mayShare ? globalFilters.Get(template, input) : null)
                ?? CreateFilter($"[{index + 1}]{rootTag}", template, input, manager.GetQueue(queueName));
            if (filter is not null)
                filters.Add(filter);
        }

        return filters;
    }

    private IInputFilterWithInputs? CreateFilter(
        string rootTag, FilterTemplate template, IInputFilter input, RenderQueue queue)
    {
        var masksByName = masks.ToDictionary(mask => mask.Key, IInputFilter (mask) => mask.Value);
        return Own(MonoInputFilterFactory.Create(rootTag, template, input, masksByName, PipesLocation, queue));
    }

    private Blend? CreateBlendPass(
        string rootTag, string? blend, IInputFilter? bottom, IInputFilter? top, string maskName, string queueName) =>
        Own(BlendFactory.Create(rootTag, blend, bottom, top, masks[maskName], manager.GetQueue(queueName)));

    private IInputFilterWithInputs CreateColorPass(
        ColorPipeParameters parameters, string blend, IInputFilter input, RenderQueue queue) =>
        Own(ColorFilterFactory.CreateForPass(passTag, blend, parameters, input, queue));

    private IInputFilterWithInputs CreateMaskPass(
        string rootTag, ColorPipeParameters parameters, Texture? texture, float alpha, RenderQueue queue) =>
        Own(ColorFilterFactory.CreateForMask(
            rootTag,
            parameters.effect,
            ColorFilterFactory.MaskColor(alpha),
            texture,
            parameters.type,
            videoPass,
            queue));

    private RenderQueue CreateInternalQueue(string name)
    {
        var queue = RenderQueueFactory.Create(name, RenderQueueType.SWITCH_TARGET);
        internalQueues.Add(queue);
        return queue;
    }

    [return: NotNullIfNotNull(nameof(pass))]
    private T? Own<T>(T? pass) where T : class, IInputFilterWithInputs
    {
        if (pass is not null)
            ownPasses.Add(pass);
        return pass;
    }

    private void Discard(IInputFilterWithInputs pass)
    {
        if (ownPasses.Remove(pass))
            pass.Dispose();
    }
}

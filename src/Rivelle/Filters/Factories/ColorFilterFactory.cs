using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Makes the passes that draw a face mesh: an element's colour, and masks.</summary>
internal static class ColorFilterFactory
{
    private static readonly Dictionary<string, string> BinaryMaskBluredTypes = new()
    {
        ["lipstick"] = "LipstickMaskBlur",
        ["foundation"] = "MaskBlur",
        ["blush"] = "MaskBlur",
        ["highlighter"] = "MaskBlur",
    };

    private static readonly Dictionary<string, string> CombineMaskBlurredTypes = new()
    {
        ["blush"] = "HighlighterMaskBlur",
        ["foundation"] = "HighlighterMaskBlur",
        ["highlighter"] = "HighlighterMaskBlur",
    };

    /// <summary>
    /// The element's mesh in its colour and texture: over a copy of the input for the plain blend, and for any other
    /// on the background that is configured for it.
    /// </summary>
    public static IInputFilterWithInputs CreateForPass(
        string rootTag, string? blend, ColorPipeParameters parameters, IInputFilter? inputFilter, RenderQueue queue)
    {
        var texture = MeshTexture(parameters.texture, parameters.useTexture);
        var color = MeshColor(parameters.color, parameters.useColor, parameters.useTexture);

        var mesh = CreateMesh(rootTag, blend ?? "", parameters.effect, parameters.type);
        var textureSource = new TextureFilter(CreateHolder("MeshTexture", mesh), texture);
        var colorSource = new RGBAFilter(CreateHolder("MeshColor", mesh), color);
        if (blend != BlendFactory.AlphaBlend)
            return new ColorFilter(mesh, inputFilter, colorSource, textureSource, queue);

        var copy = CreateFullScreenPass(rootTag, "Copy", "Filter/Copy", inputFilter, queue);
        var colorPass = new ColorFilter(mesh, copy, colorSource, textureSource, queue);
        return new CompositeFilter(colorPass, [copy, colorPass], queue, RenderQueueType.SHARED_TARGET);
    }

    /// <summary>The texture in which a colour pass draws the mesh: the element's own, or plain white.</summary>
    public static Texture? MeshTexture(string? path, bool useTexture) =>
        useTexture ? Resources.loadTexture(path ?? "") : CpuTexture.White;

    /// <summary>
    /// The colour in which a colour pass draws the mesh: the element's, opaque when it uses a colour or a texture and
    /// clear when it uses neither. The element's own alpha is the area mask's.
    /// </summary>
    public static Color MeshColor(Color color, bool useColor, bool useTexture) =>
        new(color.r, color.g, color.b, useColor || useTexture ? 1 : 0);

    /// <summary>The colour in which a mask draws the mesh: white, at the opacity that the mask gives.</summary>
    public static Color MaskColor(float opacity) => new(1, 1, 1, opacity);

    /// <summary>A mask from the mesh of a feature type, blurred where that type and kind of mask want it.</summary>
    /// <param name="rootTag">It ends in "Binary" for a default mask, and in "Combine" for an area mask.</param>
    /// <param name="effect">The object below which the mesh goes.</param>
    public static IInputFilterWithInputs CreateForMask(
        string rootTag,
        SceneObject effect,
        Color color,
        Texture? texture,
        string? type,
        IInputFilter? inputFilter,
        RenderQueue queue)
    {
        var mesh = CreateMesh(rootTag, "Mask", effect, type);
        var textureSource = new TextureFilter(CreateHolder("MaskTexture", mesh), texture);
        var colorSource = new Vector4Filter(CreateHolder("MaskColor", mesh), (Vector4)color);
        var mask = new ColorFilter(mesh, inputFilter, colorSource, textureSource, queue);
        return BlurFor(rootTag, type) is { } blur ? CreateBlurWrapper(rootTag, mask, "Filter/" + blur, queue) : mask;
    }

    private static string? BlurFor(string rootTag, string? type)
    {
        var blurs = rootTag.EndsWith("Binary", StringComparison.Ordinal) ? BinaryMaskBluredTypes
            : rootTag.EndsWith("Combine", StringComparison.Ordinal) ? CombineMaskBlurredTypes
            : null;
        return blurs?.GetValueOrDefault(type?.ToLowerInvariant() ?? "");
    }

    private static CompositeFilter CreateBlurWrapper(
        string rootTag, ColorFilter colorFilter, string loadUri, RenderQueue queue)
    {
        var blur = CreateFullScreenPass(rootTag, BlendFactory.AlphaBlend, loadUri, colorFilter, queue);
        return new CompositeFilter(colorFilter, [colorFilter, blur], queue, RenderQueueType.SWITCH_TARGET);
    }

    private static SingleInputGPUFilter CreateFullScreenPass(
        string rootTag, string name, string material, IInputFilter? input, RenderQueue queue) =>
        new(FilterPlaneManager.ForPipe(rootTag, name, Resources.loadMaterial(material)), input, masks: null, [], queue);

    private static FilterMeshManager CreateMesh(string rootTag, string name, SceneObject parent, string? type) => new(
        rootTag,
        name,
        parent,
        Resources.loadMaterial("Unlit/UnlitTransparent"),
        type,
        PerspectiveLayerConfiguration.GetClearColor(name),
        LayerNames.Pipeline);

    /// <summary>The object of a constant source, which goes when the pass that reads the source does.</summary>
    private static SceneObject CreateHolder(string tag, FilterMeshManager pass)
    {
        var holder = CameraGameObjectUtils.GetFakeCamera(tag, LayerNames.Filter);
        holder.SetParent(pass.GetRootObject());
        return holder;
    }
}

namespace Rivelle.Tests.Effects;

/// <summary>Short ways to write templates, over the textures that a <see cref="Sitting"/> paints.</summary>
internal static class Looks
{
    public const string WholeArea = "Whole";
    public const string FaintArea = "Faint";
    public const string EmptyArea = "Empty";
    public const string GreyMasks = "Grey";
    public const string YellowTexture = "Yellow";

    /// <summary>A filter that takes the picture through the processor and leaves it as it is.</summary>
    public const string CpuCopy = "Rivelle.EmptyFilterProcessor";

    public static readonly Rgba HalfGrey = new(128, 128, 128);

    public static readonly string[] Types = ["Foundation", "Concealer", "Blush", "Lipstick", "Lipliner", "Eyeshadow"];

    public static Color ColorOf(Rgba paint, float opacity = 1) =>
        new(paint.R / 255f, paint.G / 255f, paint.B / 255f, opacity);

    public static Rgba GreyOf(Rgba colour)
    {
        var level = (byte)Math.Round(0.299 * colour.R + 0.587 * colour.G + 0.114 * colour.B);
        return new Rgba(level, level, level);
    }

    public static FeatureTemplate Feature(string type, params ElementTemplate[] elements) =>
        new() { name = "Sample", type = type, elements = [.. elements] };

    public static FeatureTemplate Foundation(params ElementTemplate[] elements) => Feature("Foundation", elements);

    /// <summary>An element that covers its area with paint.</summary>
    public static ElementTemplate Coat(Rgba paint, float opacity = 1, string area = WholeArea) => new()
    {
        name = "Coat",
        area = area,
        color = ColorOf(paint, opacity),
        useColor = true,
        pipeline = { filters = { Segment() } },
    };

    /// <summary>Gives an element these segments in place of its own.</summary>
    public static ElementTemplate Through(this ElementTemplate element, params PipeSemgentTemplate[] segments)
    {
        element.pipeline.filters = [.. segments];
        return element;
    }

    public static ElementTemplate WithMask(this ElementTemplate element, string name, string folder = GreyMasks)
    {
        element.pipeline.masks.Add(new MaskTemplate { name = name, texture = folder });
        return element;
    }

    public static FinishTemplate Finish(float opacity, params PipeSemgentTemplate[] segments) =>
        new() { name = "Finish", transparency = opacity, pipeline = { filters = [.. segments] } };

    /// <summary>A segment whose result is its colour, put through these filters.</summary>
    public static PipeSemgentTemplate Segment(params string[] postprocess) =>
        new() { blend = BlendFactory.AlphaBlend, postprocess = Filters(postprocess) };

    /// <summary>A segment whose result is the picture of its origin, put through these filters.</summary>
    public static PipeSemgentTemplate PictureSegment(string origin, params string[] preprocess) => new()
    {
        blend = BlendFactory.AlphaBlend,
        origin = origin,
        preprocess = Filters(preprocess),
        switchLayers = true,
    };

    /// <summary>A segment whose result is one of the pipe's masks, which a filter takes as a parameter.</summary>
    public static PipeSemgentTemplate MaskSegment(string mask)
    {
        var segment = PictureSegment("video", "MaskData");
        segment.preprocess[0].parameters.Add(new() { name = "_MaskTexture", type = "texture", value = mask });
        return segment;
    }

    public static PipeSemgentTemplate WithBlend(this PipeSemgentTemplate segment, string blend)
    {
        segment.blend = blend;
        return segment;
    }

    private static List<FilterTemplate> Filters(string[] names) =>
        [.. names.Select(name => new FilterTemplate { name = name })];
}

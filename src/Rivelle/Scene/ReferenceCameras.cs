using System.Numerics;
using Rivelle.Engine;
using static Rivelle.ClearColors;

namespace Rivelle;

/// <summary>A reference camera: its object's name, its clear colour and the kinds of pass that it serves.</summary>
internal sealed record ReferenceCamera(string ObjectName, Vector4 Background, params string[] Keys)
{
    public IEnumerable<(string Key, string ObjectName)> Entries => Keys.Select(key => (key, ObjectName));
}

/// <summary>
/// The cameras that passes take their settings from. A blend's background is the colour that leaves the picture as it
/// is under that blend, so nothing shows where a soft mask reaches past the mesh. Masks clear to black, and so do
/// the blends that cover, for which there is no such colour.
/// </summary>
internal static class ReferenceCameras
{
    /// <summary>The key of the camera from which all pass cameras of its projection are copied.</summary>
    public const string TemplateKey = "Overlay";

    // In metres. They take in a face at any distance at which it can be tracked, and the screen quads.
    private const float NearClip = 0.01f;
    private const float FarClip = 20;

    public static IReadOnlyList<ReferenceCamera> Perspective { get; } =
    [
        new("DefaultOverlayMeshCamera", MidGray, "Overlay"),
        new("DefaultAlphaBlendUseMaskAlphaMeshCamera", Black, "AlphaBlendUseMaskAlpha"),
        new("DefaultLuminanceMixBlendMaskCamera", Black, "LuminanceMixBlend"),
        new("DefaultCurvesDampenBlendMaskCamera", Black, "CurvesDampenBlend", "CurvesDampenLitBlend"),
        new("DefaultMultiplyMeshCamera", White, "Multiply"),
        new("DefaultMaskCamera", Black, "Mask"),
        new("DefaultScreenMeshCamera", Black, "Screen"),
    ];

    public static IReadOnlyList<ReferenceCamera> Orthographic { get; } =
    [
        new("DefaultOverlayBlendCamera", MidGray, "Overlay"),
        new("DefaultAlphaBlendUseMaskAlphaBlendCamera", Black, "AlphaBlendUseMaskAlpha"),
        new("DefaultContrastHardLightBlendCamera", MidGray, "ContrastHardLight"),
        new("DefaultLuminanceMixBlendBlendCamera", Black, "LuminanceMixBlend"),
        new("DefaultCurvesDampenBlendBlendCamera", Black, "CurvesDampenBlend", "CurvesDampenLitBlend"),
        new("DefaultGreyscaleFilterCamera", Black, "Greyscale"),
        new("DefaultScreenBlendCamera", Black, "Screen"),
        new("DefaultShimmerCamera", Black, "Shimmer"),
        new("DefaultGlitterCamera", Black, "Glitter"),
        new("DefaultFilterCamera", Black,
            "Blur", "Sharpen", "HighPass", "Threshold", "Multiply", "Smoothing", "Copy", "Video", "BrightSpots",
            "MaskData"),
    ];

    public static void AddToScene()
    {
        foreach (var reference in Perspective)
            AddCamera(reference, orthographic: false);
        foreach (var reference in Orthographic)
            AddCamera(reference, orthographic: true);
    }

    private static void AddCamera(ReferenceCamera reference, bool orthographic)
    {
        var camera = new SceneObject(reference.ObjectName).AddComponent<Camera>();
        camera.IsEnabled = false;
        camera.IsOrthographic = orthographic;
        camera.OrthographicSize = Plane.HalfExtent;
        camera.ClearMode = ClearMode.SolidColor;
        camera.BackgroundColor = reference.Background;
        camera.NearClip = NearClip;
        camera.FarClip = FarClip;
    }
}

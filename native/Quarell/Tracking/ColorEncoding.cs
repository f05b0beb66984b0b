using System.Numerics;
using System.Runtime.CompilerServices;
using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>Which three channels of a frame make up its colours, and how.</summary>
/// <param name="Letters">The channels, as the names of planes spell them.</param>
/// <param name="Weights">What each channel adds to red, green and blue, a row each, above its value for black.</param>
internal sealed record ColorEncoding(string Letters, Vector3 Black, Matrix4x4 Weights, bool HasHalvedColor = false)
{
    private static readonly ColorEncoding Rgb = new("RGB", Vector3.Zero, Matrix4x4.Identity);
    private static readonly ColorEncoding Gray = Rgb with { Letters = "LLL" };

    // BT.601, limited range.
    private static readonly ColorEncoding Yuv = new(
        "YUV",
        Black: new(16, 128, 128),
        Matrix4x4.Create(new(1.164f, 1.164f, 1.164f, 0), new(0, -0.392f, 2.017f, 0), new(1.596f, -0.813f, 0, 0), default),
        HasHalvedColor: true);

    public static ColorEncoding Of(PixelFormat format) => format.Layout switch
    {
        PixelLayout.Luminance => Gray,
        PixelLayout.Yuv420Planar or PixelLayout.Yuv420Interleaved or PixelLayout.Yvu420Interleaved => Yuv,
        _ => Rgb,
    };

    /// <summary>Red, green and blue from 0 to 1, for channel values from 0 to 255.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 ToRgb(Vector3 channels) =>
        Vector3.ClampNative(Vector3.TransformNormal(channels - Black, Weights) / byte.MaxValue, Vector3.Zero, Vector3.One);
}

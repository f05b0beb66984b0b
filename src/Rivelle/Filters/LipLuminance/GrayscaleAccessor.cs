/*
 * Turns a position into a byte offset in the plane, and the bytes there into a grey level as the
 * pixel layout demands. Layout and sizes are read once, on construction, but pixels at each call,
 * so the plane must stay open while the accessor is in use.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Pixara;

namespace Rivelle;

/// <summary>Reads single pixels of an image's first plane as grey levels from 0 to 255.</summary>
internal sealed class GrayscaleAccessor(Pixara.Plane plane, IFormat format)
{
    /// <summary>
    /// The weights add up to 1, so white stays 255.
    /// </summary>
    private static readonly Vector3 Bt601Weights = new(0.299f, 0.587f, 0.114f);

    private readonly EFormat? layout = TextureFormatConverter.Identify(format);
    private readonly int w = plane.GetWidth();
    private readonly int h = plane.GetHeight();
    private readonly int pixelSize = (int)plane.GetBytesPerPixel();

    /// <param name="pos">Shares of the plane's width and height, counted from its first pixel.</param>
    /// <returns>Null outside the plane.</returns>
    public float? GrayFromPercent(Vector2 pos)
    {
        // Floor, unlike a cast, takes -0.1 to -1, which the check rejects. With w = 4, h = 2 and
        // 3-byte pixels, (0.5, 0.5) gives pixel (2, 1) and offset 18.
        var (x, y) = (MathF.Floor(pos.X * w), MathF.Floor(pos.Y * h));
        return x >= 0 && x < w && y >= 0 && y < h ? GrayAt(pixelSize * ((int)x + w * (int)y)) : null;
    }

    /// <summary>
    /// An unidentified layout throws only here, at the first position inside the plane.
    /// </summary>
    [SuppressMessage("Usage", "CA2208", Justification = "The format at fault is the constructor's argument.")]
    private float GrayAt(int offset) => layout switch
    {
        EFormat.RGB or EFormat.RGBA => Luma(red: offset, green: offset + 1, blue: offset + 2),
        EFormat.BGR or EFormat.BGRA => Luma(red: offset + 2, green: offset + 1, blue: offset),
        EFormat.ARGB => Luma(red: offset + 1, green: offset + 2, blue: offset + 3),
        EFormat.LUMINANCE or EFormat.YUV420p or EFormat.YUV420i or EFormat.YVU420i => plane.GetByte(offset),
        _ => throw new ArgumentException("Format unsupported", nameof(format)),
    };

    private float Luma(int red, int green, int blue) =>
        Vector3.Dot(Bt601Weights, new Vector3(plane.GetByte(red), plane.GetByte(green), plane.GetByte(blue)));
}

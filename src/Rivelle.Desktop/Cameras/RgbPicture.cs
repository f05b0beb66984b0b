using System.Drawing;
using Rivelle.Engine;

namespace Rivelle.Desktop.Cameras;

/// <summary>
/// Three bytes a pixel, with the top row first. A decoded picture keeps the fourth byte, alpha, that its pixels came
/// with, rather than be copied without it: <see cref="Lanczos.Resize"/> passes over it.
/// </summary>
internal sealed record RgbPicture(Size Size, byte[] Pixels, int PixelStride = RgbPicture.BytesPerPixel)
{
    public const int BytesPerPixel = 3;

    public RgbPicture(Size size) : this(size, new byte[size.Width * size.Height * BytesPerPixel])
    {
    }

    /// <summary>Decodes a picture file, upright. What of a damaged one decodes is kept.</summary>
    /// <param name="whole">False when only part of the picture decoded, and the rest is black.</param>
    /// <param name="largestSide">Refuses a larger picture before memory is set aside for it.</param>
    /// <exception cref="InvalidDataException">
    /// The bytes are not a picture, it is too large, or none of it decodes.
    /// </exception>
    public static RgbPicture Decode(byte[] file, out bool whole, int largestSide = int.MaxValue)
    {
        var decoded = RgbaPicture.Decode(file, largestSide);
        whole = decoded.IsComplete;
        return new RgbPicture(new Size(decoded.Width, decoded.Height), decoded.Pixels, RgbaPicture.BytesPerPixel);
    }

    public Span<byte> Pixel(int x, int y) => Pixels.AsSpan((y * Size.Width + x) * PixelStride, BytesPerPixel);

    public Span<byte> Row(int y) => Pixels.AsSpan(y * Size.Width * PixelStride, Size.Width * PixelStride);

    public RgbPicture Crop(Rectangle area)
    {
        var part = new RgbPicture(area.Size, new byte[area.Width * area.Height * PixelStride], PixelStride);
        for (int y = 0; y < area.Height; y++)
            Row(area.Top + y).Slice(area.Left * PixelStride, area.Width * PixelStride).CopyTo(part.Row(y));
        return part;
    }
}

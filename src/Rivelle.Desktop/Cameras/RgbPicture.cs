using System.Drawing;
using Rivelle.Engine;

namespace Rivelle.Desktop.Cameras;

/// <summary>Three bytes a pixel, with the top row first.</summary>
internal sealed record RgbPicture(Size Size, byte[] Pixels)
{
    public const int BytesPerPixel = 3;

    public RgbPicture(Size size) : this(size, new byte[size.Width * size.Height * BytesPerPixel])
    {
    }

    /// <summary>Decodes a picture file, upright. What of a damaged one decodes is kept.</summary>
    /// <param name="whole">False when only part of the picture decoded, and the rest is black.</param>
    /// <exception cref="InvalidDataException">The bytes are not a picture, or none of it decodes.</exception>
    public static RgbPicture Decode(byte[] file, out bool whole)
    {
        RgbaPicture decoded;
        try
        {
            decoded = RgbaPicture.Decode(file);
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException(
                $"It is neither an intact picture nor a YUV4MPEG2 video. {error.Message}", error);
        }

        whole = decoded.IsComplete;
        var picture = new RgbPicture(new Size(decoded.Width, decoded.Height));
        for (int pixel = 0; pixel < decoded.Width * decoded.Height; pixel++)
        {
            decoded.Pixels.AsSpan(pixel * RgbaPicture.BytesPerPixel, BytesPerPixel)
                .CopyTo(picture.Pixels.AsSpan(pixel * BytesPerPixel));
        }

        return picture;
    }

    public Span<byte> Pixel(int x, int y) => Pixels.AsSpan((y * Size.Width + x) * BytesPerPixel, BytesPerPixel);

    public Span<byte> Row(int y) => Pixels.AsSpan(y * Size.Width * BytesPerPixel, Size.Width * BytesPerPixel);

    public RgbPicture Crop(Rectangle area)
    {
        var part = new RgbPicture(area.Size);
        for (int y = 0; y < area.Height; y++)
            Row(area.Top + y).Slice(area.Left * BytesPerPixel, area.Width * BytesPerPixel).CopyTo(part.Row(y));
        return part;
    }
}

using System.Drawing;
using StbImageSharp;

namespace Rivelle.Desktop.Cameras;

/// <summary>Three bytes a pixel, with the top row first.</summary>
internal sealed record RgbPicture(Size Size, byte[] Pixels)
{
    public const int BytesPerPixel = 3;

    public RgbPicture(Size size) : this(size, new byte[size.Width * size.Height * BytesPerPixel])
    {
    }

    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static RgbPicture Decode(byte[] file) => TryDecode(file) is { Width: > 0, Height: > 0 } image
        ? Exif.TurnUpright(new RgbPicture(new Size(image.Width, image.Height), image.Data), file)
        : throw new InvalidDataException("It is neither an intact picture (PNG, JPEG, BMP) nor a YUV4MPEG2 video.");

    public Span<byte> Pixel(int x, int y) => Pixels.AsSpan((y * Size.Width + x) * BytesPerPixel, BytesPerPixel);

    public Span<byte> Row(int y) => Pixels.AsSpan(y * Size.Width * BytesPerPixel, Size.Width * BytesPerPixel);

    public RgbPicture Crop(Rectangle area)
    {
        var part = new RgbPicture(area.Size);
        for (int y = 0; y < area.Height; y++)
            Row(area.Top + y).Slice(area.Left * BytesPerPixel, area.Width * BytesPerPixel).CopyTo(part.Row(y));
        return part;
    }

    private static ImageResult? TryDecode(byte[] file)
    {
        try
        {
            return ImageResult.FromMemory(file, ColorComponents.RedGreenBlue);
        }
        catch (Exception)
        {
            // The decoder has no failure kind of its own, and its messages mean nothing to a user.
            return null;
        }
    }
}

/*
 * Turns a test picture into the byte planes of a pixel format and loads them into an image.
 * ToImage fills one plane of the image from each array that ToPlanes returns, and ToPlanes builds
 * these from strings of channel letters. Outside the cases it lists, the format's own name serves
 * as that string, so its letters must be ones that Channel knows.
 */
using Pixara;

namespace Rivelle.Testing;

/// <summary>Turns pictures into what a camera would deliver.</summary>
public static class CameraImages
{
    extension(Picture picture)
    {
        /// <summary>A new camera image, which the caller disposes.</summary>
        public Image ToImage(EFormat format = EFormat.RGBA)
        {
            var image = new Image(picture.Width, picture.Height, format);
            foreach (var (index, bytes) in picture.ToPlanes(format).Index())
                image.GetPlane(index).SetBuffer(bytes);
            return image;
        }

        /// <summary>
        /// The bytes of each plane. YUV is BT.601 of limited range, with chroma averaged over each block.
        /// </summary>
        public byte[][] ToPlanes(EFormat format) => format switch
        {
            EFormat.LUMINANCE => [Pack(picture, "L")],
            EFormat.YUV420p => [Pack(picture, "Y"), Pack(Halve(picture), "U"), Pack(Halve(picture), "V")],
            EFormat.YUV420i => [Pack(picture, "Y"), Pack(Halve(picture), "UV")],
            EFormat.YVU420i => [Pack(picture, "Y"), Pack(Halve(picture), "VU")],
            _ => [Pack(picture, format.ToString())],
        };
    }

    /// <summary>
    /// Sizes round up, so a width of 5 gives 3. The point (2x + 1, 2y + 1) is the corner shared by
    /// four pixels, which Sample weighs equally; at an odd edge it clamps to the last column or
    /// row.
    /// </summary>
    private static Picture Halve(Picture picture) => Picture.Paint(
        (picture.Width + 1) / 2, (picture.Height + 1) / 2, (x, y) => picture.Sample(new(2 * x + 1, 2 * y + 1)));

    /// <summary>
    /// Channels vary fastest, then x, then y: "UV" gives U0 V0 U1 V1.
    /// </summary>
    private static byte[] Pack(Picture picture, string channels) =>
        [.. from at in picture.Positions from channel in channels select Channel(picture[at.X, at.Y], channel)];

    /// <summary>
    /// White gives Y = 16 + 219 = 235, and greys give U = V = 128, as those weights sum to zero.
    /// </summary>
    private static byte Channel(Rgba pixel, char channel) => (byte)Math.Round(channel switch
    {
        'R' => pixel.R,
        'G' => pixel.G,
        'B' => pixel.B,
        'A' => pixel.A,
        'L' => 0.299 * pixel.R + 0.587 * pixel.G + 0.114 * pixel.B,
        'Y' => 16 + (65.481 * pixel.R + 128.553 * pixel.G + 24.966 * pixel.B) / 255,
        'U' => 128 + (-37.797 * pixel.R - 74.203 * pixel.G + 112 * pixel.B) / 255,
        'V' => 128 + (112 * pixel.R - 93.786 * pixel.G - 18.214 * pixel.B) / 255,
        _ => throw new ArgumentOutOfRangeException(nameof(channel)),
    });
}

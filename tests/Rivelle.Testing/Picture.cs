/*
 * Holds a picture as one array of pixels, row by row, and reads, writes, flips and resamples it
 * for tests. Paint makes new pictures from a function of position, and FlipVertically and
 * Transform go through it, so they leave this picture as it was. The encoders all start from
 * Bytes.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Rivelle.Engine;
using StbImageWriteSharp;

namespace Rivelle.Testing;

/// <summary>An RGBA picture with its top row first. Pixel (x, y) has its centre at (x + 0.5, y + 0.5).</summary>
public sealed class Picture(int width, int height, Rgba[] pixels)
{
    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>
    /// A view of the pixels, not a copy. It relies on Rgba being laid out as the bytes R, G, B, A,
    /// as FromBytes does in reverse.
    /// </summary>
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(pixels.AsSpan());

    public Rgba this[int x, int y] => pixels[y * width + x];

    public IEnumerable<(int X, int Y)> Positions =>
        from y in Enumerable.Range(0, height) from x in Enumerable.Range(0, width) select (x, y);

    /// <summary>
    /// Index 6 at a width of 4 is (2, 1), which matches the indexer's y * width + x.
    /// </summary>
    public static Picture Paint(int width, int height, Func<int, int, Rgba> colourAt) =>
        new(width, height, [.. Enumerable.Range(0, width * height).Select(i => colourAt(i % width, i / width))]);

    public static Picture FromBytes(int width, int height, ReadOnlySpan<byte> rgba) =>
        new(width, height, MemoryMarshal.Cast<byte, Rgba>(rgba).ToArray());

    public static Picture Load(string path)
    {
        var image = RgbaPicture.Decode(File.ReadAllBytes(path));
        return image.IsComplete
            ? FromBytes(image.Width, image.Height, image.Pixels)
            : throw new InvalidDataException($"{path} is damaged or cut short.");
    }

    public void Save(string path) => File.WriteAllBytes(path, ToPng());

    public byte[] ToPng()
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(Bytes.ToArray(), width, height, ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    public byte[] ToJpeg(int quality = 90)
    {
        using var file = new MemoryStream();
        new ImageWriter().WriteJpg(Bytes.ToArray(), width, height, ColorComponents.RedGreenBlueAlpha, file, quality);
        return file.ToArray();
    }

    /// <summary>A 24-bit BMP, which stores its bottom row first.</summary>
    public byte[] ToBmp()
    {
        using var file = new MemoryStream();
        new ImageWriter().WriteBmp(Bytes.ToArray(), width, height, ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    public Picture FlipVertically() => Paint(width, height, (x, y) => this[x, height - 1 - y]);

    /// <summary>A new picture on which the point p of this one lies at p times <paramref name="placement"/>.</summary>
    public Picture Transform(Matrix3x2 placement, int newWidth, int newHeight)
    {
        // Painting goes over the new picture's pixels, so each looks up its source through the
        // inverse, which leaves no gaps when enlarging. The placement must therefore be
        // invertible.
        Matrix3x2.Invert(placement, out var back);
        return Paint(newWidth, newHeight, (x, y) => Sample(Vector2.Transform(new(x + 0.5f, y + 0.5f), back)));
    }

    /// <summary>Interpolates between the four nearest pixels; beyond the border the border's pixels repeat.</summary>
    public Rgba Sample(Vector2 point)
    {
        // After the shift by half a pixel, whole numbers are pixel centres: (2, 1) becomes (1.5,
        // 0.5), midway between columns 1 and 2 and rows 0 and 1.
        var at = Vector2.Clamp(point - new Vector2(0.5f), Vector2.Zero, Size - Vector2.One);
        var (left, top) = ((int)at.X, (int)at.Y);
        // In the last column or row the neighbour would lie outside; its weight is 0 there.
        var (right, bottom) = (Math.Min(left + 1, width - 1), Math.Min(top + 1, height - 1));
        Vector4 Row(int y) => Vector4.Lerp(this[left, y].ToVector(), this[right, y].ToVector(), at.X - left);
        return Rgba.From(Vector4.Lerp(Row(top), Row(bottom), at.Y - top));
    }
}

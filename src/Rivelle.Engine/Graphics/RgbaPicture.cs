using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rivelle.Engine;

/// <summary>
/// A picture file decoded to four bytes a pixel (red, green, blue, alpha, not premultiplied), upright, with its top row
/// first. Textures and the camera pictures of an application are decoded alike through <see cref="Decode"/>.
/// </summary>
public sealed class RgbaPicture
{
    public const int BytesPerPixel = 4;

    private const string NoRow = "The picture is damaged or cut short before its first row.";

    private RgbaPicture(int width, int height, byte[] pixels, bool isComplete) =>
        (Width, Height, Pixels, IsComplete) = (width, height, pixels, isComplete);

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>
    /// False when the file was cut short or damaged part of the way through: what decoded is there, the rest of the
    /// picture is transparent black.
    /// </summary>
    public bool IsComplete { get; }

    /// <summary>Decodes a PNG, JPEG, GIF, BMP or WebP file, and turns it upright as its camera noted.</summary>
    /// <param name="largestSide">Refuses a larger picture before memory is set aside for it.</param>
    /// <exception cref="InvalidDataException">
    /// The bytes are no picture, the picture is too large, or it is damaged before its first row.
    /// </exception>
    public static RgbaPicture Decode(byte[] file, int largestSide = int.MaxValue)
    {
        using var codec = SKCodec.Create(new MemoryStream(file, writable: false), out var opened)
            ?? throw new InvalidDataException(opened == SKCodecResult.IncompleteInput
                ? NoRow
                : "It is damaged or cut short, or in no picture format known here (PNG, JPEG, GIF, BMP, WebP).");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (Math.Max(width, height) > largestSide)
            throw new InvalidDataException($"{width} × {height} is too large: a side takes {largestSide} at most.");
        if ((long)width * height * BytesPerPixel > Array.MaxLength)
            throw new InvalidDataException($"{width} × {height} is too large to hold in memory.");

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        var decoded = DecodeInto(pixels, codec, info);
        return decoded == Decoded.Nothing
            ? throw new InvalidDataException(NoRow)
            : new RgbaPicture(width, height, pixels, decoded == Decoded.Whole).TurnedUpright(codec.EncodedOrigin);
    }

    /// <summary>Leaves the rows that do not decode as they were.</summary>
    private static unsafe Decoded DecodeInto(byte[] pixels, SKCodec codec, SKImageInfo info)
    {
        fixed (byte* start = pixels)
        {
            // Only the row by row and the incremental decoders tell how far they came; each format has one or neither.
            if (codec.ScanlineOrder == SKCodecScanlineOrder.TopDown
                && codec.StartScanlineDecode(info) == SKCodecResult.Success)
            {
                return Part(codec.GetScanlines((nint)start, info.Height, info.RowBytes), info.Height);
            }

            if (codec.StartIncrementalDecode(info, (nint)start, info.RowBytes) == SKCodecResult.Success)
            {
                return codec.IncrementalDecode(out int rows) switch
                {
                    SKCodecResult.Success => Decoded.Whole,
                    SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput => Part(rows, info.Height),
                    _ => Decoded.Nothing,
                };
            }

            return codec.GetPixels(info, (nint)start) switch
            {
                SKCodecResult.Success => Decoded.Whole,
                SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput => Decoded.Part,
                _ => Decoded.Nothing,
            };
        }
    }

    private static Decoded Part(int rows, int height) =>
        rows >= height ? Decoded.Whole : rows > 0 ? Decoded.Part : Decoded.Nothing;

    /// <param name="origin">Where the stored first pixel belongs, numbered 1 to 8 as the camera notes it.</param>
    private RgbaPicture TurnedUpright(SKEncodedOrigin origin)
    {
        int orientation = (int)origin;
        if (orientation is < 2 or > 8)
            return this;

        bool transposed = orientation >= 5;
        bool fromRight = orientation is 2 or 3 or 7 or 8;
        bool fromBottom = orientation is 3 or 4 or 6 or 7;
        var (width, height) = transposed ? (Height, Width) : (Width, Height);
        var stored = MemoryMarshal.Cast<byte, uint>(Pixels);
        var upright = new byte[Pixels.Length];
        var turned = MemoryMarshal.Cast<byte, uint>(upright.AsSpan());
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                uint pixel = stored[(fromBottom ? Height - 1 - y : y) * Width + (fromRight ? Width - 1 - x : x)];
                turned[transposed ? x * width + y : y * width + x] = pixel;
            }
        }

        return new RgbaPicture(width, height, upright, IsComplete);
    }

    private enum Decoded
    {
        Nothing,
        Part,
        Whole,
    }
}

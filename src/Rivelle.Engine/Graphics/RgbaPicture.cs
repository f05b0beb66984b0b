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
    private const string NoSize = "The picture is damaged or cut short in its header.";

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

    /// <summary>The size of the picture in a file, upright, as its header tells it: nothing is decoded.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, or it is damaged before its size.</exception>
    public static (int Width, int Height) SizeOf(byte[] file)
    {
        using var codec = Open(file);
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return IsTransposed(codec.EncodedOrigin) ? (height, width) : (width, height);
    }

    /// <summary>What is wrong with a picture whose header tells a side longer than that; nothing is decoded.</summary>
    /// <returns>A sentence, or null when it fits, and when its header cannot be read, which decoding tells.</returns>
    public static string? SizeProblem(byte[] file, int largestSide)
    {
        try
        {
            var (width, height) = SizeOf(file);
            return TooLarge(width, height, largestSide);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Decodes a PNG, JPEG, GIF, BMP or WebP file, and turns it upright as its camera noted.</summary>
    /// <param name="largestSide">Refuses a larger picture before memory is set aside for it.</param>
    /// <exception cref="InvalidDataException">
    /// The bytes are no picture, the picture is too large, or it is damaged before its first row.
    /// </exception>
    public static RgbaPicture Decode(byte[] file, int largestSide = int.MaxValue)
    {
        using var codec = Open(file);
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (TooLarge(width, height, largestSide) is { } problem)
            throw new InvalidDataException(problem);
        if ((long)width * height * BytesPerPixel > Array.MaxLength)
            throw new InvalidDataException($"{width} × {height} is too large to hold in memory.");

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        var decoded = DecodeInto(pixels, codec, info);
        if (decoded == Decoded.Nothing)
            throw new InvalidDataException(Unreadable(file, NoRow));

        var picture = new RgbaPicture(width, height, pixels, decoded == Decoded.Whole);
        return IsTurned(codec.EncodedOrigin) ? picture.TurnedUpright(codec.EncodedOrigin) : picture;
    }

    private static string? TooLarge(int width, int height, int largestSide) => Math.Max(width, height) > largestSide
        ? $"{width} × {height} is too large: a side takes {largestSide} at most."
        : null;

    private static SKCodec Open(byte[] file)
    {
        ArgumentNullException.ThrowIfNull(file);
        if (!PictureFile.HasSignature(file))
            throw new InvalidDataException(PictureFile.UnknownFormat);

        return SKCodec.Create(new MemoryStream(file, writable: false), out var opened)
            ?? throw new InvalidDataException(
                Unreadable(file, opened == SKCodecResult.IncompleteInput ? NoRow : NoSize));
    }

    /// <summary>What to say of a picture that does not decode, when its damage may not be the reason.</summary>
    private static string Unreadable(byte[] file, string damaged) =>
        file is [0xFF, 0xD8, ..] && JpegProcess.Unread(file) is { } process
            ? $"It is a {process} JPEG, which is not read here: save it as an ordinary JPEG or as a PNG."
            : damaged;

    /// <summary>Leaves the rows that do not decode as they were, transparent black.</summary>
    private static unsafe Decoded DecodeInto(byte[] pixels, SKCodec codec, SKImageInfo info)
    {
        fixed (byte* start = pixels)
        {
            // Only the row by row decoders count their rows truly; each format has one or none. They place the rows
            // of a picture stored bottom row first where they belong.
            if (codec.ScanlineOrder is SKCodecScanlineOrder.TopDown or SKCodecScanlineOrder.BottomUp
                && codec.StartScanlineDecode(info) == SKCodecResult.Success)
            {
                int rows = codec.GetScanlines((nint)start, info.Height, info.RowBytes);
                return rows >= info.Height ? Decoded.Whole : rows > 0 ? Decoded.Part : Decoded.Nothing;
            }

            var result = codec.StartIncrementalDecode(info, (nint)start, info.RowBytes) == SKCodecResult.Success
                ? codec.IncrementalDecode()
                : codec.GetPixels(info, (nint)start);
            return result switch
            {
                SKCodecResult.Success => Decoded.Whole,
                SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput => PartOrNothing(pixels),
                _ => Decoded.Nothing,
            };
        }
    }

    // These decoders count every row of an interlaced picture that stops as decoded, since its first pass reached them
    // all, and of a GIF even when none did: only what is left of the transparent black tells.
    private static Decoded PartOrNothing(byte[] pixels) =>
        pixels.AsSpan().ContainsAnyExcept((byte)0) ? Decoded.Part : Decoded.Nothing;

    private static bool IsTurned(SKEncodedOrigin origin) => (int)origin is >= 2 and <= 8;

    private static bool IsTransposed(SKEncodedOrigin origin) => (int)origin is >= 5 and <= 8;

    /// <summary>Turns the top row of a buffer of rows into its bottom one, and so on.</summary>
    internal static void FlipRows(Span<byte> rows, int stride)
    {
        Span<byte> carried = new byte[stride];
        for (int top = 0, bottom = rows.Length - stride; top < bottom; top += stride, bottom -= stride)
        {
            rows.Slice(top, stride).CopyTo(carried);
            rows.Slice(bottom, stride).CopyTo(rows.Slice(top, stride));
            carried.CopyTo(rows.Slice(bottom, stride));
        }
    }

    /// <param name="origin">Where the stored first pixel belongs, numbered 2 to 8 as the camera notes it.</param>
    private RgbaPicture TurnedUpright(SKEncodedOrigin origin)
    {
        int orientation = (int)origin;
        bool fromRight = orientation is 2 or 3 or 7 or 8;
        bool fromBottom = orientation is 3 or 4 or 6 or 7;
        var stored = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        if (!IsTransposed(origin))
        {
            Mirror(stored, fromRight, fromBottom);
            return this;
        }

        // A mirror image is made in the same memory, but a quarter turn in place would take several times as long.
        var upright = new byte[Pixels.Length];
        var turned = MemoryMarshal.Cast<byte, uint>(upright.AsSpan());
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                uint pixel = stored[(fromBottom ? Height - 1 - y : y) * Width + (fromRight ? Width - 1 - x : x)];
                turned[x * Height + y] = pixel;
            }
        }

        return new RgbaPicture(Height, Width, upright, IsComplete);
    }

    private void Mirror(Span<uint> pixels, bool fromRight, bool fromBottom)
    {
        if (fromRight && fromBottom)
        {
            pixels.Reverse();
            return;
        }

        if (fromBottom)
            FlipRows(Pixels, Width * BytesPerPixel);
        for (int y = 0; fromRight && y < Height; y++)
            pixels.Slice(y * Width, Width).Reverse();
    }

    private enum Decoded
    {
        Nothing,
        Part,
        Whole,
    }
}

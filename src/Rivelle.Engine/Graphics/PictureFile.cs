using System.Buffers.Binary;

namespace Rivelle.Engine;

/// <summary>
/// Tells the files that <see cref="RgbaPicture"/> decodes by their first bytes, and reads them from streams that may
/// never end, such as a pipe or a device.
/// </summary>
public static class PictureFile
{
    /// <summary>
    /// The most bytes that a picture file may hold: more than a photograph of the largest size that a GPU takes needs,
    /// once compressed. A stream that goes on past it is refused rather than read until memory runs out.
    /// </summary>
    public const int LongestLength = PictureLimit.Bytes;

    /// <summary>How much of the start of a file <see cref="HasSignature"/> looks at.</summary>
    public const int SignatureLength = 18;

    internal const string UnknownFormat = "It is in no picture format known here (PNG, JPEG, GIF, BMP, WebP).";

    private const int FirstChunk = 64 << 10;

    private static ReadOnlySpan<byte> Png => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> Jpeg => [0xFF, 0xD8, 0xFF];

    /// <summary>Whether a file that begins so is a PNG, JPEG, GIF, BMP or WebP file.</summary>
    /// <param name="start">The file's first <see cref="SignatureLength"/> bytes, or all of a shorter file.</param>
    public static bool HasSignature(ReadOnlySpan<byte> start) =>
        start.StartsWith(Png) || start.StartsWith(Jpeg) || start.StartsWith("GIF87a"u8) || start.StartsWith("GIF89a"u8)
        || (start.StartsWith("RIFF"u8) && start.Length >= 12 && start[8..].StartsWith("WEBP"u8))
        || IsBmp(start);

    /// <summary>
    /// Reads a picture file whole, which must be a regular file: a device, a pipe or a folder is refused at once, as
    /// <see cref="InputFile.Open"/> tells, and so is a file that is longer than <see cref="LongestLength"/>.
    /// </summary>
    /// <exception cref="InvalidDataException">It is empty, no picture by its first bytes, or too long.</exception>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="InputFileException">
    /// It is a folder, a device or a pipe, or the user may not read it.
    /// </exception>
    /// <exception cref="IOException">It cannot be read to its end.</exception>
    public static byte[] ReadFile(string path)
    {
        using var stream = InputFile.Open(path);
        return stream.Length switch
        {
            0 => throw new InvalidDataException("It is empty."),
            > LongestLength => throw TooLong(),
            _ => Read(stream),
        };
    }

    /// <summary>Reads a picture file to its end, after making sure from its first bytes that it is one.</summary>
    /// <param name="start">What has been read of the stream already.</param>
    /// <exception cref="InvalidDataException">
    /// It is no picture by its first bytes, or it goes on past <see cref="LongestLength"/>.
    /// </exception>
    public static byte[] Read(Stream stream, ReadOnlySpan<byte> start = default)
    {
        ArgumentNullException.ThrowIfNull(stream);
        // A file tells its length, and is read in one go; a pipe or a device may tell anything, so it is no bound.
        long told = start.Length + (stream.CanSeek ? stream.Length - stream.Position : 0);
        var file = new byte[Math.Clamp(told > start.Length ? told : FirstChunk, SignatureLength, LongestLength)];
        start.CopyTo(file);
        int length = start.Length;
        // No more than the signature, which may show that there is no picture to read.
        var signature = file.AsSpan(length, Math.Max(SignatureLength - length, 0));
        length += stream.ReadAtLeast(signature, signature.Length, throwOnEndOfStream: false);
        if (!HasSignature(file.AsSpan(0, length)))
            throw new InvalidDataException(UnknownFormat);
        if (told > LongestLength)
            throw TooLong();

        while (true)
        {
            // Only a byte beyond a full buffer tells that there is more, so a file of a known length is not copied.
            if (length == file.Length)
            {
                int next = stream.ReadByte();
                if (next < 0)
                    break;
                Grow(ref file);
                file[length++] = (byte)next;
            }

            int read = stream.Read(file, length, file.Length - length);
            if (read == 0)
                break;
            length += read;
        }

        return length == file.Length ? file : file[..length];
    }

    // "BM" alone begins one in 65,536 streams of any bytes, such as raw video, so the size of the header that follows
    // must be one of those that the decoder knows too.
    private static bool IsBmp(ReadOnlySpan<byte> start) =>
        start.StartsWith("BM"u8) && start.Length >= SignatureLength
        && BinaryPrimitives.ReadUInt32LittleEndian(start[14..]) is 12 or (>= 16 and <= 64) or 108 or 124;

    private static void Grow(ref byte[] file)
    {
        if (file.Length == LongestLength)
            throw TooLong();
        Array.Resize(ref file, (int)Math.Min(2L * file.Length, LongestLength));
    }

    private static InvalidDataException TooLong() =>
        new($"It holds more than {LongestLength >> 20} MiB, which no picture file here may: save it smaller.");
}

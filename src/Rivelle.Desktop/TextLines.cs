using System.Text;

namespace Rivelle.Desktop;

/// <summary>
/// Splits a stream into lines of UTF-8 text as they arrive, each at most a given number of bytes, so that an endless
/// line holds no more memory than that. A line ends at a line feed, with or without a carriage return before it.
/// </summary>
internal sealed class TextLines(Stream input, int longestLine)
{
    private static readonly Encoding Strict = new UTF8Encoding(false, throwOnInvalidBytes: true);

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly byte[] buffer = new byte[4096];
    private byte[] line = new byte[256];
    private int lineLength;
    private int start;
    private int end;

    /// <summary>How many lines have been read.</summary>
    public int Count { get; private set; }

    /// <returns>The next line, without its end; null at the end of the input.</returns>
    /// <exception cref="InvalidDataException">The line is longer than the bound, or is not UTF-8.</exception>
    /// <exception cref="IOException">The input cannot be read.</exception>
    public string? Next()
    {
        lineLength = 0;
        while (start < end || Fill())
        {
            var unread = buffer.AsSpan(start, end - start);
            int lineEnd = unread.IndexOf((byte)'\n');
            Append(lineEnd < 0 ? unread : unread[..lineEnd]);
            start += lineEnd < 0 ? unread.Length : lineEnd + 1;
            if (lineEnd >= 0)
                return Decode();
        }

        // The last line may lack its end.
        return lineLength > 0 ? Decode() : null;
    }

    private bool Fill()
    {
        (start, end) = (0, input.Read(buffer));
        return end > 0;
    }

    private void Append(ReadOnlySpan<byte> part)
    {
        if (lineLength + part.Length > longestLine)
            throw new InvalidDataException($"Line {Count + 1} is longer than {longestLine:N0} bytes.");

        if (lineLength + part.Length > line.Length)
            Array.Resize(ref line, Math.Min(longestLine, Math.Max(line.Length * 2, lineLength + part.Length)));
        part.CopyTo(line.AsSpan(lineLength));
        lineLength += part.Length;
    }

    private string Decode()
    {
        var text = line.AsSpan(0, lineLength);
        if (text is [.., (byte)'\r'])
            text = text[..^1];
        // A file saved with a byte-order mark has it before the first line.
        if (Count == 0 && text.StartsWith(ByteOrderMark))
            text = text[ByteOrderMark.Length..];

        Count++;
        try
        {
            return Strict.GetString(text);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException($"Line {Count} is not UTF-8 text.");
        }
    }
}

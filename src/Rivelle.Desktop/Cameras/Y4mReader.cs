using System.Text;

namespace Rivelle.Desktop.Cameras;

/// <summary>
/// Reads YUV4MPEG2: a line of parameters, then for each frame the line "FRAME" and its three planes.
/// Whatever is wrong with the data is an <see cref="InvalidDataException"/>.
/// </summary>
internal sealed class Y4mReader : IDisposable
{
    private const int LongestLine = 1024;
    private const int LongestSide = 8192;
    private const double DefaultRate = 30, SlowestRate = 0.1, FastestRate = 120;
    private const int LowestSample = 16, HighestLuma = 235, HighestChroma = 240;

    private readonly Stream stream;
    private readonly long firstFramePosition;
    private readonly bool isFullRange;
    private readonly byte[] frame;
    private int framesRead;

    /// <param name="stream">A video of which the <see cref="Signature"/> has been read.</param>
    public Y4mReader(Stream stream)
    {
        this.stream = stream;
        string[] parameters = (ReadLine("its header") ?? "").Split(' ');
        string? Parameter(char tag) => parameters.LastOrDefault(parameter => parameter.StartsWith(tag))?[1..];

        if (Parameter('C') is not (null or "420" or "420jpeg" or "420mpeg2" or "420paldv"))
            throw new InvalidDataException($"The video is C{Parameter('C')}; only 8-bit 4:2:0 (yuv420p) is read.");

        Size = new Size(ParseSide(Parameter('W')), ParseSide(Parameter('H')));
        FramesPerSecond = ParseRate(Parameter('F'));
        isFullRange = parameters.Contains("XCOLORRANGE=FULL");
        firstFramePosition = stream.CanSeek ? stream.Position : 0;
        frame = new byte[LumaLength + 2 * ((Size.Width + 1) / 2) * ((Size.Height + 1) / 2)];
    }

    public static ReadOnlySpan<byte> Signature => "YUV4MPEG2"u8;

    private static ReadOnlySpan<byte> FrameMarker => "FRAME"u8;

    public Size Size { get; }

    public double FramesPerSecond { get; }

    /// <summary>The planes Y, U and V of the frame that was read last, in limited range.</summary>
    public ReadOnlySpan<byte> Frame => frame;

    private int LumaLength => Size.Width * Size.Height;

    /// <summary>False at the end of the video.</summary>
    public bool ReadFrame()
    {
        if (!ReadFrameMarker())
            return false;
        ReadLine($"the header of frame {framesRead + 1}");
        if (stream.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) < frame.Length)
            throw new InvalidDataException("The video ends in the middle of a frame.");
        framesRead++;

        if (isFullRange)
        {
            Compress(frame.AsSpan(..LumaLength), HighestLuma);
            Compress(frame.AsSpan(LumaLength..), HighestChroma);
        }

        return true;
    }

    /// <summary>Goes back to the first frame, which a pipe cannot do.</summary>
    public bool TryRewind()
    {
        if (stream.CanSeek)
            (stream.Position, framesRead) = (firstFramePosition, 0);
        return stream.CanSeek;
    }

    public void Dispose() => stream.Dispose();

    private static int ParseSide(string? text) =>
        int.TryParse(text, out int side) && side is >= 1 and <= LongestSide
            ? side
            : throw new InvalidDataException($"The video's width and height must be from 1 to {LongestSide}.");

    private static double ParseRate(string? ratio) =>
        ratio?.Split(':') is [var over, var under]
        && int.TryParse(over, out int frames) && frames > 0
        && int.TryParse(under, out int seconds) && seconds > 0
            ? Math.Clamp((double)frames / seconds, SlowestRate, FastestRate)
            : DefaultRate;

    private static void Compress(Span<byte> samples, int highest)
    {
        foreach (ref byte sample in samples)
            sample = (byte)(LowestSample + (sample * (highest - LowestSample) + byte.MaxValue / 2) / byte.MaxValue);
    }

    /// <summary>False at the end of the video.</summary>
    private bool ReadFrameMarker()
    {
        Span<byte> marker = stackalloc byte[FrameMarker.Length];
        int length = stream.ReadAtLeast(marker, marker.Length, throwOnEndOfStream: false);
        if (length == 0)
            return false;
        if (marker[..length].SequenceEqual(FrameMarker[..length]) && length < marker.Length)
            throw new InvalidDataException("The video ends in the middle of a frame.");
        if (!marker.SequenceEqual(FrameMarker))
        {
            // Most often the frames are larger than the header says, or of another colour format.
            string previous = framesRead == 0 ? "its header" : $"frame {framesRead}";
            throw new InvalidDataException(
                $"The video is damaged: what follows {previous} does not begin with \"FRAME\". "
                + $"Are its frames {Size.Width} × {Size.Height} in 4:2:0, as its header says?");
        }

        return true;
    }

    /// <param name="what">What the line is, as the user is told if it has no end.</param>
    private string? ReadLine(string what)
    {
        Span<byte> line = stackalloc byte[LongestLine];
        for (int length = 0; length < line.Length; length++)
        {
            int next = stream.ReadByte();
            if (next < 0 && length == 0)
                return null;
            if (next is < 0 or '\n')
                return Encoding.ASCII.GetString(line[..length]);
            line[length] = (byte)next;
        }

        throw new InvalidDataException($"The video is damaged: {what} has no end.");
    }
}

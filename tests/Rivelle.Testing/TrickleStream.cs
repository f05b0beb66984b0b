namespace Rivelle.Testing;

/// <summary>
/// A stream as a pipe or a device is: it cannot seek, it hands over a few bytes at a time, and it may never end.
/// </summary>
/// <param name="start">What it sends first.</param>
/// <param name="endless">Whether zeros follow for ever, rather than the end.</param>
public sealed class TrickleStream(byte[] start, bool endless = false, int piece = 4096) : Stream
{
    /// <summary>How many bytes were asked for and given.</summary>
    public long BytesRead { get; private set; }

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        bool starting = BytesRead < start.Length;
        int left = starting ? start.Length - (int)BytesRead : endless ? piece : 0;
        var given = buffer[..Math.Min(Math.Min(buffer.Length, piece), left)];
        if (starting)
            start.AsSpan((int)BytesRead, given.Length).CopyTo(given);
        else
            given.Clear();
        BytesRead += given.Length;
        return given.Length;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}

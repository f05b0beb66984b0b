namespace Rivelle.Desktop.Cameras;

/// <summary>
/// Tells the user once, when a camera's file or pipe has sent nothing for a while, that the program waits for it:
/// until the first frame has come there is no window to show that anything happens. Every read that brings bytes
/// starts the time again, so that a large picture that is still coming is not taken for a silent pipe.
/// </summary>
internal sealed class SilenceNotice : IDisposable
{
    private readonly Timer timer;
    private readonly TimeSpan patience;
    private readonly Lock gate = new();
    private bool over;

    /// <summary>Starts the time.</summary>
    public SilenceNotice(string notice, TimeSpan patience)
    {
        this.patience = patience;
        timer = new Timer(_ => Tell(notice), null, patience, Timeout.InfiniteTimeSpan);
    }

    /// <summary>The stream, whose reads start the time again while the notice is waited for.</summary>
    public Stream Watch(Stream stream) => new Watched(stream, this);

    /// <summary>Ends the time: the first frame has come, or none will.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            over = true;
            timer.Dispose();
        }
    }

    private void Tell(string notice)
    {
        lock (gate)
        {
            if (over)
                return;
            over = true;
        }

        Terminal.Say(notice);
    }

    private void Heard()
    {
        lock (gate)
        {
            if (!over)
                timer.Change(patience, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>
    /// Reads and seeks through to the stream, as a file's video is played again from its start, and tells the notice
    /// of every read that brings bytes.
    /// </summary>
    private sealed class Watched(Stream stream, SilenceNotice notice) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => stream.CanSeek;

        public override bool CanWrite => false;

        public override long Length => stream.Length;

        public override long Position
        {
            get => stream.Position;
            set => stream.Position = value;
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            int read = stream.Read(buffer);
            if (read > 0)
                notice.Heard();
            return read;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => stream.Seek(offset, origin);

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                stream.Dispose();
            base.Dispose(disposing);
        }
    }
}

/*
 * Feeds a live source from one Y4mReader, whose single frame buffer each ReadNext overwrites and
 * Pixels exposes.
 */
using qrl;

namespace Rivelle.Desktop.Cameras;

/// <summary>Plays a YUV4MPEG2 video at its own rate. A file loops; a pipe's last image stays.</summary>
internal sealed class Y4mVideo : LiveSource
{
    private readonly Y4mReader reader;
    private readonly Pacer pacer;

    public Y4mVideo(Y4mReader reader)
    {
        this.reader = reader;
        // Fills the buffer, so Pixels holds an image before the first ReadNext.
        if (!reader.ReadFrame())
            throw new InvalidDataException("The video has no frames.");
        pacer = new Pacer(reader.FramesPerSecond);
    }

    public override Size Size => reader.Size;

    protected override ColorModel Model => ColorModel.YUV420p;

    protected override ReadOnlySpan<byte> Pixels => reader.Frame;

    protected override bool ReadNext()
    {
        pacer.WaitForNextStep();
        // The end of the video leaves the buffer untouched, so without a rewind Pixels keeps the
        // last frame.
        return reader.ReadFrame() || (reader.TryRewind() && reader.ReadFrame());
    }

    protected override void Close() => reader.Dispose();
}

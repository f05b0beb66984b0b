using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>Takes frames in, from any thread and one at a time, and numbers them from 0.</summary>
/// <param name="pipeline">Where the frames go. A frame provider that belongs to no provider only counts them.</param>
internal sealed class FrameProvider(AnalysisPipeline? pipeline = null) : IDisposable
{
    /// <summary>The most bytes that a frame may take, as any picture that the SDK reads.</summary>
    public const int LargestFrame = Rivelle.Engine.PictureLimit.Bytes;

    private readonly Lock gate = new();
    private readonly Image current = new();
    private readonly Image lent = new();
    private int frameCount;
    private bool isDisposed;

    /// <summary>An image of the last frame's size and format, for the caller to fill and add.</summary>
    public Image InputFrame
    {
        get
        {
            lock (gate)
            {
                if ((lent.Width, lent.Height, lent.Format) != (current.Width, current.Height, current.Format))
                    lent.CopyFrom(current);
                return lent;
            }
        }
    }

    /// <param name="data">The planes back to back, top row first, with no bytes between rows.</param>
    /// <returns>The index of the frame, which has been analysed by then.</returns>
    public int AddFrame(nint data, int width, int height, ColorModel model)
    {
        var format = PixelFormat.Of(LayoutOf(model));
        CheckSize(width, height, format, nameof(data));
        return Add(width, height, () => current.CopyFrom(data, width, height, format));
    }

    /// <param name="data">As in the other, where its first <paramref name="length"/> bytes are the caller's.</param>
    /// <inheritdoc cref="AddFrame(nint, int, int, ColorModel)" path="/returns"/>
    public unsafe int AddFrame(nint data, int length, int width, int height, ColorModel model)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        // An empty buffer may have no address, and is refused for its length.
        if (length > 0)
            Address.Checked(data);
        var format = PixelFormat.Of(LayoutOf(model));
        CheckSize(width, height, format, nameof(data));
        return Add(width, height, () =>
            current.CopyFrom(new ReadOnlySpan<byte>((void*)data, length), width, height, format));
    }

    /// <inheritdoc cref="AddFrame(nint, int, int, ColorModel)" path="/returns"/>
    public int AddFrame(Image frame)
    {
        if (frame.Format.Layout is null)
            throw new ArgumentException("A frame must have one of the standard pixel formats.", nameof(frame));
        CheckSize(frame.Width, frame.Height, frame.Format, nameof(frame));
        return Add(frame.Width, frame.Height, () => current.CopyFrom(frame));
    }

    /// <summary>Waits for a frame that is being analysed, and refuses any further one.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            current.Dispose();
            lent.Dispose();
        }
    }

    private static PixelLayout LayoutOf(ColorModel model) => model switch
    {
        ColorModel.Rgba => PixelLayout.Rgba,
        ColorModel.Bgra => PixelLayout.Bgra,
        ColorModel.Rgb => PixelLayout.Rgb,
        ColorModel.Bgr => PixelLayout.Bgr,
        ColorModel.Yuv420Planar => PixelLayout.Yuv420Planar,
        ColorModel.Yuv420Interleaved => PixelLayout.Yuv420Interleaved,
        ColorModel.Yvu420Interleaved => PixelLayout.Yvu420Interleaved,
        _ => throw new ArgumentOutOfRangeException(nameof(model), $"Colour models run from 0 to 6, not to {model}."),
    };

    // Refused before the copy, which would take as much again.
    private static void CheckSize(int width, int height, PixelFormat format, string name)
    {
        if (width < 1 || height < 1)
            return;
        long bytes = 0;
        foreach (var plane in format.Planes)
            bytes += (long)plane.SamplesAcross(width) * plane.SamplesDown(height) * plane.BytesPerPixel;
        if (bytes > LargestFrame)
        {
            throw new ArgumentException(
                $"A frame may take {LargestFrame >> 20} MiB, but one of {width} × {height} in {format.Layout} takes "
                + $"{bytes:N0} bytes, {bytes - LargestFrame:N0} more than that: give a smaller one.",
                name);
        }
    }

    private int Add(int width, int height, Action copy)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            copy();
            pipeline?.Process(current, frameCount);
            return frameCount++;
        }
    }
}

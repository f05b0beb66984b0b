using qrl;

namespace Rivelle.Desktop.Cameras;

/// <summary>A source of moving images, which are read and tracked on a thread of their own.</summary>
internal abstract class LiveSource : ICameraSource
{
    /// <summary>Keys and commands are served at least this often, however slowly images come.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(1.0 / 15);

    private readonly AutoResetEvent imageTracked = new(false);
    private readonly Lock feeding = new();
    private bool closed;

    public abstract Size Size { get; }

    protected abstract ColorModel Model { get; }

    /// <summary>The image that was read last.</summary>
    protected abstract ReadOnlySpan<byte> Pixels { get; }

    public void Start(FrameProvider frames)
    {
        Feed(frames);
        new Thread(() => KeepFeeding(frames)) { Name = "Camera", IsBackground = true }.Start();
    }

    public void WaitForNextFrame() => imageTracked.WaitOne(LongestFrame);

    // The thread is not joined, since a silent pipe would hold it for ever. It just never feeds again.
    public void Dispose()
    {
        lock (feeding)
        {
            closed = true;
            imageTracked.Dispose();
        }

        Close();
    }

    /// <summary>Waits for the next image and reads it. False when there will be none.</summary>
    protected abstract bool ReadNext();

    /// <summary>Lets go of the device or file, possibly while <see cref="ReadNext"/> waits.</summary>
    protected abstract void Close();

    private void KeepFeeding(FrameProvider frames)
    {
        try
        {
            while (ReadNext() && Feed(frames))
            {
            }
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Terminal.Say($"The camera has stopped. {error.Message}");
        }
        catch (ObjectDisposedException)
        {
            // Closed between two images.
        }
    }

    private bool Feed(FrameProvider frames)
    {
        lock (feeding)
        {
            if (closed)
                return false;

            frames.Add(Pixels, Size, Model);
            return imageTracked.Set();
        }
    }
}

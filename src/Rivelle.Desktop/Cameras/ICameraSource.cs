using qrl;

namespace Rivelle.Desktop.Cameras;

/// <summary>Where the images of the face come from. A source that has opened already holds its first image.</summary>
internal interface ICameraSource : IDisposable
{
    Size Size { get; }

    /// <summary>Feeds the first image before it returns, and any others as they come.</summary>
    void Start(FrameProvider frames);

    /// <summary>Blocks until another frame is worth drawing.</summary>
    void WaitForNextFrame();
}

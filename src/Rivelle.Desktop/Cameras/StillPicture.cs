using System.Drawing;
using qrl;

namespace Rivelle.Desktop.Cameras;

/// <summary>A picture as the camera. It is tracked at the start only: the library keeps the result.</summary>
internal sealed class StillPicture(RgbPicture original) : ICameraSource
{
    // The image is copied and uploaded in every frame, and few windows can show more of a large photograph.
    private static readonly Size LargestSize = new(2048, 2048);

    private static readonly Rectangle SampleHead = new(105, 5, 240, 240);
    private static readonly Size HeadShotSize = new(720, 720);

    private const double FramesPerSecond = 30;

    /// <summary>Each pass looks for the face where the one before found it, so the first few still improve.</summary>
    private const int SettlingPasses = 3;

    private readonly RgbPicture picture = Lanczos.Resize(original, original.Size.FitInto(LargestSize));
    private readonly Pacer pacer = new(FramesPerSecond);

    public Size Size => picture.Size;

    public static StillPicture SampleHeadShot()
    {
        byte[] portrait = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "samples", "portrait.png"));
        return new StillPicture(Lanczos.Resize(RgbPicture.Decode(portrait, out _).Crop(SampleHead), HeadShotSize));
    }

    public void Start(FrameProvider frames)
    {
        for (int pass = 0; pass < SettlingPasses; pass++)
            frames.Add(picture.Pixels, Size, ColorModel.RGB);
    }

    public void WaitForNextFrame() => pacer.WaitForNextStep();

    public void Dispose()
    {
    }
}

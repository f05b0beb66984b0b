using System.Drawing;
using qrl;
using Rivelle.Engine;

namespace Rivelle.Desktop.Cameras;

/// <summary>A picture as the camera. It is tracked at the start only: the library keeps the result.</summary>
/// <param name="size">The picture's own size, which its file tells before it is decoded.</param>
/// <param name="decode">Decodes the picture, refusing it if a side is longer than the number that it is given.</param>
internal sealed class StillPicture(Size size, Func<int, RgbPicture> decode) : ICameraSource
{
    // The image is copied and uploaded in every frame, and few windows can show more of a large photograph.
    private static readonly Size LargestSize = new(2048, 2048);

    private static readonly Rectangle SampleHead = new(105, 5, 240, 240);
    private static readonly Size HeadShotSize = new(720, 720);

    private const double FramesPerSecond = 30;

    /// <summary>Each pass looks for the face where the one before found it, so the first few still improve.</summary>
    private const int SettlingPasses = 3;

    private readonly Pacer pacer = new(FramesPerSecond);

    public Size Size { get; } = size.FitInto(LargestSize);

    public static StillPicture SampleHeadShot()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "samples", "portrait.png");
        RgbPicture portrait;
        try
        {
            portrait = RgbPicture.Decode(PictureFile.ReadFile(file), out bool whole);
            // A picture of the user's that is cut short is shown as far as it decodes; the program's own is damaged.
            if (!whole)
                throw Installation.Damaged($"{file} is damaged: it is cut short, and only part of it decodes.");
        }
        catch (InputFileException error)
        {
            throw Installation.Damaged(error.Naming(file));
        }
        catch (InvalidDataException error)
        {
            // The list of files passes a file changed in place without a change of size or time.
            throw Installation.Damaged($"{file} is damaged: {error.Message}");
        }

        var headShot = Lanczos.Resize(portrait.Crop(SampleHead), HeadShotSize);
        return new StillPicture(headShot.Size, _ => headShot);
    }

    // Only now is there a GPU to tell the largest picture that it takes, and a larger one is refused before memory is
    // set aside for it.
    public void Start(FrameProvider frames)
    {
        var picture = Lanczos.Resize(decode(Gpu.MaxTextureSize), Size);
        for (int pass = 0; pass < SettlingPasses; pass++)
            frames.Add(picture.Pixels, Size, ColorModel.RGB);
    }

    public void WaitForNextFrame() => pacer.WaitForNextStep();

    public void Dispose()
    {
    }
}

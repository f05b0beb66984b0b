using Rivelle.Desktop.Cameras;
using Rivelle.Engine;
using StbImageWriteSharp;

namespace Rivelle.Desktop;

/// <summary>Takes the SDK's screenshots and saves them as upright PNG files.</summary>
internal sealed class Screenshots : IMakeupObserver
{
    private const int RgbaBytes = 4;

    private readonly MakeupEngine engine;
    private RgbPicture? taken;

    public Screenshots(MakeupEngine engine)
    {
        this.engine = engine;
        engine.AddObserver(this);
    }

    /// <summary>
    /// Makes sure that a screenshot saved there replaces no file that the program reads, such as the camera's picture
    /// or a template, whatever the name by which either is given: a link, a hard link, or a path through linked
    /// folders.
    /// </summary>
    /// <exception cref="UsageException">It would.</exception>
    public static void CheckPlace(string path)
    {
        if (InputFile.IsOpenedForReading(path))
        {
            throw new UsageException($"Cannot save '{path}': It is a file that the program reads, such as the camera's "
                + "picture or a template, which the screenshot would replace: give another name.");
        }
    }

    /// <summary>Saves the frame that <paramref name="renderFrame"/> renders.</summary>
    public void Save(string path, Action renderFrame)
    {
        CheckPlace(path);
        taken = null;
        engine.Screenshot();
        renderFrame();
        var picture = taken ?? throw new UsageException($"Cannot save '{path}': nothing was drawn.");
        try
        {
            WholeFile.Write(path, file => new ImageWriter().WritePng(
                picture.Pixels, picture.Size.Width, picture.Size.Height, ColorComponents.RedGreenBlue, file));
        }
        catch (Exception error) when (UsageException.IsFileError(error))
        {
            throw new UsageException($"Cannot save '{path}': {error.Message.TrimEnd('.')}.");
        }
    }

    // A screenshot has its bottom row first, and an alpha channel that the window does not show.
    public void OnScreenshotReady(Pixara.Image screenshot)
    {
        using var image = screenshot;
        using var plane = image.GetPlane(0);
        var (width, height) = (plane.GetWidth(), plane.GetHeight());
        var rgba = plane.AsReadOnlySpan();
        taken = new RgbPicture(new Size(width, height));
        for (int i = 0; i < width * height; i++)
            rgba.Slice(i * RgbaBytes, RgbPicture.BytesPerPixel).CopyTo(taken.Pixel(i % width, height - 1 - i / width));
    }
}

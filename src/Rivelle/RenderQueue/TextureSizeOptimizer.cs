using Rivelle.Engine;

namespace Rivelle;

/// <summary>Decides the resolution at which the passes run.</summary>
internal static class TextureSizeOptimizer
{
    public const float ScaleFactor = 0.5f;

    /// <summary>The size of every queue's target for the present camera image and screen.</summary>
    public static RenderTargetSize CurrentSize =>
        GetSize(ScreenFiller.ImageWidth, ScreenFiller.ImageHeight, Screen.Width, Screen.Height);

    /// <summary>
    /// Half the present screen, whatever the sizes given; or, where a dense screen would give a target larger than
    /// the GPU takes, the largest of the screen's aspect that it takes.
    /// </summary>
    public static RenderTargetSize GetSize(int imageWidth, int imageHeight, int screenWidth, int screenHeight)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        int longest = Math.Max(width, height), largest = Gpu.MaxTextureSize;
        return ScaleFactor * longest <= largest
            ? new(Scale(width), Scale(height))
            : new(Shrink(width, longest, largest), Shrink(height, longest, largest));
    }

    // A target without pixels could neither be made nor give an aspect.
    private static int Scale(int pixels) => Math.Max(1, (int)(ScaleFactor * pixels));

    private static int Shrink(int pixels, int longest, int largest) =>
        Math.Max(1, (int)((long)pixels * largest / longest));
}

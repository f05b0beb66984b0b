using Rivelle.Engine;

namespace Rivelle;

/// <summary>Decides the resolution at which the passes run.</summary>
internal static class TextureSizeOptimizer
{
    public const float ScaleFactor = 0.5f;

    /// <summary>The size of every queue's target for the present camera image and screen.</summary>
    public static RenderTargetSize CurrentSize =>
        GetSize(ScreenFiller.ImageWidth, ScreenFiller.ImageHeight, Screen.Width, Screen.Height);

    /// <summary>Half the present screen, whatever the sizes given.</summary>
    public static RenderTargetSize GetSize(int imageWidth, int imageHeight, int screenWidth, int screenHeight) =>
        new(Scale(Screen.Width), Scale(Screen.Height));

    // A target without pixels could neither be made nor give an aspect.
    private static int Scale(int pixels) => Math.Max(1, (int)(ScaleFactor * pixels));
}

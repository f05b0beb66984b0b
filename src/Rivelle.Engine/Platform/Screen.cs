namespace Rivelle.Engine;

/// <summary>The current scene's window, in its pixels times <see cref="SceneSettings.ScreenDensity"/>.</summary>
public static class Screen
{
    public static int Width => Scene.Current.Window.Width * Density;

    public static int Height => Scene.Current.Window.Height * Density;

    private static int Density => Scene.Current.Settings.ScreenDensity;

    /// <summary>Resizes the window so that the screen has this size, or the nearest that the density allows.</summary>
    /// <exception cref="ArgumentOutOfRangeException">
    /// A side is negative, or larger than the largest window gives at this density. Nothing has changed.
    /// </exception>
    public static void SetResolution(int width, int height)
    {
        Scene.Current.VerifyAccess();
        CheckSide(width, nameof(width));
        CheckSide(height, nameof(height));
        Scene.Current.Window.Resize(width / Density, height / Density);
    }

    // Told in the screen's pixels, which the caller gave, rather than in the window's that they become.
    private static void CheckSide(int length, string name)
    {
        int largest = Gpu.MaxTextureSize * Density + Density - 1;
        if (length < 0 || length > largest)
        {
            throw new ArgumentOutOfRangeException(name,
                $"At a screen density of {Density}, a screen takes 0 to {largest} pixels a side, as a window takes 0 "
                + $"to {Gpu.MaxTextureSize}, not {length}. Give a size within that.");
        }
    }
}

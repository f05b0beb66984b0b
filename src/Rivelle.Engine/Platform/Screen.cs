namespace Rivelle.Engine;

/// <summary>The current scene's window, in its pixels times <see cref="SceneSettings.ScreenDensity"/>.</summary>
public static class Screen
{
    public static int Width => Scene.Current.Window.Width * Density;

    public static int Height => Scene.Current.Window.Height * Density;

    private static int Density => Scene.Current.Settings.ScreenDensity;

    /// <summary>Resizes the window so that the screen has this size, or the nearest that the density allows.</summary>
    public static void SetResolution(int width, int height) =>
        Scene.Current.Window.Resize(width / Density, height / Density);
}

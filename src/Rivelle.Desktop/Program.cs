using Rivelle.Desktop.Cameras;
using Rivelle.Engine;

namespace Rivelle.Desktop;

internal static class Program
{
    private const int UsageError = 2;

    /// <summary>Leaves room for the window's frame.</summary>
    private const float DesktopShare = 0.9f;

    private static int Main(string[] arguments)
    {
        OutputLines.Install();
        try
        {
            // Help takes the parser alone, so it is given on a program whose other files are damaged. The check comes
            // before any other assembly of the program is loaded, and any library.
            Installation.CheckParser();
            if (CommandLine.Parse(arguments) is { } options)
            {
                Installation.CheckFiles();
                Run(options);
            }

            return 0;
        }
        catch (EndException end)
        {
            return end.ExitCode;
        }
        catch (Exception error) when (Installation.Explain(error) is { } damage)
        {
            Terminal.Say(damage.Message);
            return UsageError;
        }
        catch (Exception error) when (error is UsageException or NotSupportedException or IOException)
        {
            // Beside the user's own mistakes: no display, no OpenGL, or a file of the program that is missing.
            Terminal.Say(error.Message);
            return UsageError;
        }
    }

    private static void Run(Options options)
    {
        var settings = SettingsFor(options);
        Installation.LoadNativeLibraries();
        using var camera = CameraSources.Open(options.Camera);
        using var window = OpenWindow(options.Size, camera.Size);
        using var scene = CreateScene(window, settings);
        // Only now is there a GPU to tell the largest picture that it takes.
        DataFolder.CheckTextures(settings.PersistentDataDirectory, Gpu.MaxTextureSize);
        new Mirror(scene, camera, options).Run();
    }

    private static Scene CreateScene(Window window, SceneSettings settings)
    {
        Scene? scene = null;
        try
        {
            scene = MakeupScene.Create(window, settings);
            // A shader that does not compile would otherwise be logged once and leave its part of the picture black.
            scene.Assets.CompileShaders();
            return scene;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            // The shaders and the materials, which come with the program.
            scene?.Dispose();
            throw Installation.Damaged(error.Message);
        }
    }

    private static SceneSettings SettingsFor(Options options)
    {
        // Passes run at half the screen's size, so at this density they run at the window's own pixels.
        var settings = new SceneSettings { ScreenDensity = 2 };
        if (options.Data is { } data)
            settings = settings with { PersistentDataDirectory = DataFolder.Find(data) };
        return settings;
    }

    private static Window OpenWindow(Size? requested, Size source)
    {
        var size = requested ?? source;
        var window = Window.Open(WindowTitle.ProductName, size.Width, size.Height);
        if (requested is null && window.DesktopSize is var (width, height))
        {
            size = source.FitInto((new Size(width, height) * DesktopShare).ToSize());
            window.Resize(size.Width, size.Height);
        }

        return window;
    }
}

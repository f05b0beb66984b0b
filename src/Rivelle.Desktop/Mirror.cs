using System.Text.Json;
using Rivelle.Desktop.Cameras;
using Rivelle.Engine;

namespace Rivelle.Desktop;

/// <summary>The running program: joins the camera, the keys and the commands to a scene, and drives it.</summary>
internal sealed class Mirror
{
    private readonly Scene scene;
    private readonly ICameraSource camera;
    private readonly Options options;
    private readonly CommandReader commands;
    private readonly Screenshots screenshots;
    private readonly Keys keys;
    private readonly WindowTitle title;
    private long framesDrawn;

    public Mirror(Scene scene, ICameraSource camera, Options options)
    {
        (this.scene, this.camera, this.options) = (scene, camera, options);

        var notifications = Notifications.Register(scene.Host, options.Commands ? Console.Out : TextWriter.Null);
        scene.Start();

        var provider = SDKProvider.GetProvider();
        var engine = CreateEngine(provider);
        var wardrobe = new Wardrobe(engine);
        wardrobe.Wear(options.Wear);
        camera.Start(provider.GetFrameProvider());

        commands = new CommandReader(scene.Host);
        screenshots = new Screenshots(engine);
        keys = new Keys(wardrobe, SaveSnapshot);
        title = new WindowTitle(scene);

        scene.Window.KeyChanged += keys.Handle;
        notifications.Cleared += wardrobe.Forget;
        if (options.Commands)
            notifications.Started += () => commands.Start(Console.In);
    }

    private bool IsLastFrameDue =>
        framesDrawn + 1 >= options.Frames || commands.HasEnded || keys.IsQuitRequested || scene.Window.IsCloseRequested;

    public void Run()
    {
        if (!scene.Window.IsOffscreen)
            Console.Error.WriteLine(Keys.Help);

        while (!IsLastFrameDue)
        {
            DrawFrame();
            camera.WaitForNextFrame();
            scene.Window.PollEvents();
        }

        // In the last frame, the commands that still wait take effect.
        if (options.Screenshot is { } path)
            screenshots.Save(path, DrawFrame);
        else
            DrawFrame();
    }

    private static MakeupEngine CreateEngine(SDKProvider provider)
    {
        try
        {
            return provider.CreateMakeupEngine();
        }
        catch (JsonException error)
        {
            throw new UsageException($"features.json or finishes.json is damaged: {error.Message}");
        }
    }

    private void DrawFrame()
    {
        scene.RunFrame();
        scene.Window.Present();
        framesDrawn++;
        title.CountFrame();
    }

    private string SaveSnapshot()
    {
        string path = Path.GetFullPath($"rivelle-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");
        screenshots.Save(path, scene.RunFrame);
        return path;
    }
}

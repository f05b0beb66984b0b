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
    private long framesShown;
    private Inputs inputsRendered;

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
        // Every file that the first frame needs has been read by now, and none is to be replaced by the last.
        if (options.Screenshot is { } path)
            Screenshots.CheckPlace(path);

        commands = new CommandReader(
            scene.Host, scene.Require<EffectControllerAdapter>(SceneNames.EffectControllerAdapter));
        screenshots = new Screenshots(engine);
        keys = new Keys(wardrobe, SaveSnapshot);
        title = new WindowTitle(scene);

        scene.Window.KeyChanged += keys.Handle;
        notifications.Cleared += wardrobe.Forget;
        if (options.Commands)
            notifications.Started += () => commands.Start(StandardInput.Open);
    }

    private bool IsLastFrameDue =>
        framesShown + 1 >= options.Frames || commands.HasEnded || keys.IsQuitRequested || scene.Window.IsCloseRequested;

    private Inputs PresentInputs => new(scene.Window.Width, scene.Window.Height, keys.EventCount, commands.SentCount);

    // Left alone, a still picture would keep a software renderer busy drawing the same frame over and over.
    private bool NeedsRendering => camera is not StillPicture || options.Frames is not null || commands.AreWaiting
        || PresentInputs != inputsRendered;

    public void Run()
    {
        if (!scene.Window.IsOffscreen)
            Console.Error.WriteLine(Keys.Help);

        while (!IsLastFrameDue)
        {
            commands.ThrowIfFailed();
            if (NeedsRendering)
                Render();
            Show();
            camera.WaitForNextFrame();
            scene.Window.PollEvents();
        }

        // The last frame takes what waits, up to a frame's share: more wait only when the frames ran out first.
        if (options.Screenshot is { } path)
            screenshots.Save(path, Render);
        else
            Render();
        Show();
    }

    private static MakeupEngine CreateEngine(SDKProvider provider)
    {
        try
        {
            return provider.CreateMakeupEngine();
        }
        catch (JsonException error)
        {
            throw Installation.Damaged(error.Message);
        }
    }

    private void Render()
    {
        inputsRendered = PresentInputs;
        scene.RunFrame();
        // A notification that could not be printed ends the program before the next frame takes more commands.
        OutputLines.Output.ThrowIfFailed();
    }

    private void Show()
    {
        scene.Window.Present();
        framesShown++;
        title.CountFrame();
    }

    private string SaveSnapshot()
    {
        string path = Path.GetFullPath($"rivelle-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");
        screenshots.Save(path, Render);
        return path;
    }

    /// <summary>All that can change the picture, other than the camera.</summary>
    private readonly record struct Inputs(int Width, int Height, int KeyEvents, int Commands);
}

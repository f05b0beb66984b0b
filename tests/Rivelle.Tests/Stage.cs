using Pixara;
using qrl;
using Rivelle.Engine;

namespace Rivelle.Tests;

/// <summary>
/// The SDK's real scene in an offscreen window, with a tracker of its own. Passes run at the window's size. An error in
/// the log that the test has not taken fails it when the stage is disposed.
/// </summary>
internal sealed class Stage : IDisposable
{
    private const string HostClass = "com.orvanelabs.rivelle.MakeupEngine";

    private readonly Lazy<QRLProvider> provider;
    private readonly bool ownsWindow;

    /// <param name="configure">Changes the scene's settings, such as its data directory.</param>
    public Stage(int width = 64, int height = 48, Func<SceneSettings, SceneSettings>? configure = null)
        : this(Window.Open("Test", width, height, offscreen: true), configure, ownsWindow: true)
    {
    }

    /// <summary>
    /// A stage in a window that outlives it, such as one that the cases of a theory share: a new context costs more
    /// than a new scene. Disposing of the stage disposes of its scene only.
    /// </summary>
    public Stage(Window window, Func<SceneSettings, SceneSettings>? configure = null)
        : this(window, configure, ownsWindow: false)
    {
    }

    private Stage(Window window, Func<SceneSettings, SceneSettings>? configure, bool ownsWindow)
    {
        var settings = new SceneSettings { ApplicationDirectory = Product.Directory, ScreenDensity = 2, Logger = Log };
        (Window, this.ownsWindow) = (window, ownsWindow);
        try
        {
            Scene = MakeupScene.Create(Window, configure?.Invoke(settings) ?? settings);
        }
        catch
        {
            // A window left open would fail every later test too.
            if (ownsWindow)
                Window.Dispose();
            throw;
        }

        Listen(Notifications);
        provider = new Lazy<QRLProvider>(StartTracking);
    }

    public Window Window { get; }

    public Scene Scene { get; }

    public RecordingLogger Log { get; } = new();

    public NotificationRecorder Notifications { get; } = new();

    /// <summary>Loaded on first use, when its mesh generator also becomes the scene's.</summary>
    public QRLProvider Provider => provider.Value;

    /// <summary>A stage of the picture's size with the picture in front of its camera. No frame has run yet.</summary>
    public static Stage Showing(Picture picture, EFormat format = EFormat.RGBA)
    {
        var stage = new Stage(picture.Width, picture.Height);
        try
        {
            stage.Show(picture, format);
            return stage;
        }
        catch
        {
            // A window left open would fail every later test too.
            stage.Window.Dispose();
            throw;
        }
    }

    /// <summary>Has the notifications go to this handler instead, if the scene has not yet started.</summary>
    public void Listen(object? handler) => Listen(Scene, handler);

    /// <summary>
    /// Disposes of the stage's scene and makes the next in its window, with the same settings and notifications. The
    /// stage's scene stays the disposed one; the window takes the next with it.
    /// </summary>
    public Scene MakeNextScene()
    {
        Scene.Dispose();
        var next = MakeupScene.Create(Window, Scene.Settings);
        Listen(next, Notifications);
        return next;
    }

    /// <summary>Feeds one camera frame through the tracker. It is shown from the next frame on.</summary>
    public void Show(Picture picture, EFormat format = EFormat.RGBA)
    {
        using var image = picture.ToImage(format);
        Provider.GetFrameProvider().AddFrame(image);
    }

    /// <summary>Sends a command as the host does. The next frame applies it.</summary>
    public void Send(string command, string json = "") =>
        Scene.Host.Send(SceneNames.EffectControllerAdapter, command, json);

    /// <summary>Runs one frame and returns the window's content.</summary>
    public Picture RenderFrame() => RenderFrame(Scene);

    /// <summary>The same for the next scene in the stage's window.</summary>
    public Picture RenderFrame(Scene scene)
    {
        scene.RunFrame();
        using var pixels = Window.ReadPixels();
        return Picture.FromBytes(pixels.Width, pixels.Height, pixels.RawData).FlipVertically();
    }

    /// <summary>The scene's one component of this type.</summary>
    public T Get<T>() where T : Component =>
        Scene.Objects.Select(sceneObject => sceneObject.GetComponent<T>()).OfType<T>().Single();

    public void Dispose()
    {
        if (ownsWindow)
            Window.Dispose();
        else
            Scene.Dispose();
        if (provider.IsValueCreated)
            Provider.Dispose();
        Log.ShouldHoldNoErrors();
    }

    private static void Listen(Scene scene, object? handler) =>
        scene.Host.RegisterClass(HostClass, new Dictionary<string, object?> { ["notifyHandler"] = handler });

    private QRLProvider StartTracking()
    {
        var tracking = new QRLProvider(Product.TrackerConfiguration);
        Get<Tracker>().SetMeshGenerator(tracking.GetMeshGenerator());
        return tracking;
    }
}

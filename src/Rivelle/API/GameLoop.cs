using System.Globalization;
using Pixara;
using Rivelle.Engine;

namespace Rivelle;

public delegate void OnStartEventHandler(object sender, EventArgs e);

public delegate void OnScreenshotEventHandler(object sender, Image screenshot);

/// <summary>
/// Drives each frame: it has the tracker pull the newest face, and hands the camera image that comes with it to the
/// video input. It also owns the effect controller and serves screenshots.
/// </summary>
public sealed class GameLoop : Component
{
    internal const string CameraViewShader = "Unlit/SimpleTexture";

    internal EffectController? effectController;
    internal Material? CameraViewMaterial;
    internal Tracker? tracker;
    internal Video video = null!;

    private PostRender? onLastRenderTexturePostRender;
    private bool started;
    private FrameShape? shownShape, refusedShape;

    /// <summary>Raised once, when the first frame has reached the screen.</summary>
    public event OnStartEventHandler? OnStart;

    /// <summary>Raised once for each <see cref="RequestScreenshot"/>, with the bottom row first.</summary>
    public event OnScreenshotEventHandler? OnScreenshot;

    internal EffectController Effects => effectController ?? throw NotStarted();

    private PostRender LastRenderTexture => onLastRenderTexturePostRender ?? throw NotStarted();

    /// <summary>Tracks with the host's own generator, given by its decimal address. The host keeps ownership.</summary>
    [HostMessage]
    public void SetMeshGeneratorPointer(string ptrString)
    {
        VerifyAccess();
        ArgumentNullException.ThrowIfNull(ptrString);
        if (!long.TryParse(ptrString, NumberStyles.Integer, CultureInfo.CurrentCulture, out long address))
            throw new FormatException($"\"{ptrString}\" is not the decimal address of a mesh generator.");

        var meshGenerator = new qrl.MeshGenerator((nint)address, cMemoryOwn: false);
        if (!meshGenerator.IsAlive)
            throw new ArgumentException(FormattableString.Invariant(
                $"There is no live mesh generator at the address {address}."));

        SetMeshGenerator(meshGenerator);
    }

    /// <summary>Tracks with this generator from the next update on, and starts its analysis.</summary>
    /// <exception cref="InvalidOperationException">This is not the scene's thread. Nothing has changed.</exception>
    /// <exception cref="ObjectDisposedException">The generator, or the scene, is gone. Nothing has changed.</exception>
    public void SetMeshGenerator(qrl.MeshGenerator meshGenerator)
    {
        VerifyAccess();
        (tracker ?? throw new InvalidOperationException("The scene has no tracker.")).SetMeshGenerator(meshGenerator);
    }

    /// <summary>Has the next frame delivered through <see cref="OnScreenshot"/>.</summary>
    /// <exception cref="InvalidOperationException">
    /// This is not the scene's thread, or the scene has not started. Nothing has changed.
    /// </exception>
    /// <exception cref="ObjectDisposedException">The scene is gone.</exception>
    public void RequestScreenshot()
    {
        VerifyAccess();
        LastRenderTexture.OnCameraOutputRead += OnCameraOutputRead;
    }

    protected override void Start()
    {
        effectController = new EffectController();

        var display = Scene.Current.Require<Display>(SceneNames.Display);
        display.DisplayPostRender.OnCameraRendered += OnFrameRendered;
        onLastRenderTexturePostRender = display.LastRenderTexturePostRender;

        SetCameraViewShader();
        if (Gpu.Api == GraphicsApi.OpenGLCore)
            Log.Info("Notice: if graphics API is set to OpenGLCore, the texture might not get properly updated.");
    }

    protected override void Update()
    {
        if (tracker is null)
            return;

        tracker.UpdateData();
        OnFrameInternal(tracker.Frame);
    }

    private static InvalidOperationException NotStarted() =>
        new($"The scene has not started: call {nameof(Scene)}.{nameof(Scene.Start)} or run a frame first.");

    private void SetCameraViewShader() => CameraViewMaterial?.Shader = Scene.Current.Assets.FindShader(CameraViewShader)
        ?? throw new InvalidOperationException($"The shader {CameraViewShader} is missing.");

    private void OnFrameInternal(Image? frame)
    {
        if (frame is null)
            return;

        using var plane = frame.GetPlane(0);
        var (width, height) = (plane.GetWidth(), plane.GetHeight());
        if (width < 1 || height < 1 || !CanShow(new FrameShape(TextureFormatConverter.Identify(frame), width, height)))
            return;

        (ScreenFiller.ImageWidth, ScreenFiller.ImageHeight) = (width, height);
        (ScreenFiller.TexWidth, ScreenFiller.TexHeight) = (width, height);
        video.SetInputImage(frame);
    }

    /// <summary>
    /// Whether the video can take frames of that shape. One that it cannot is dropped, and said once, rather than in
    /// every frame that it stays the newest; again only once a frame of another shape has come between.
    /// </summary>
    private bool CanShow(FrameShape shape)
    {
        if (shape == shownShape)
            return true;

        if (ImageUploadPass.Refusal(shape.Format, shape.Width, shape.Height) is not { } refusal)
        {
            (shownShape, refusedShape) = (shape, null);
            return true;
        }

        if (shape != refusedShape)
            Log.Error($"{refusal} The frame is dropped, and the image before it stays.");
        (shownShape, refusedShape) = (null, shape);
        return false;
    }

    private void OnFrameRendered(object sender)
    {
        if (started)
            return;

        started = true;
        OnStart?.Invoke(this, EventArgs.Empty);
    }

    private void OnCameraOutputRead(object sender, Image screenshot)
    {
        LastRenderTexture.OnCameraOutputRead -= OnCameraOutputRead;
        OnScreenshot?.Invoke(this, screenshot);
    }

    private readonly record struct FrameShape(EFormat? Format, int Width, int Height);
}

using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Pixara;
using Rivelle.Engine;
using Rivelle.Testing;

namespace Rivelle.Bench;

/// <summary>
/// The SDK as a host runs it, in the given window, with the sample portrait in front of the camera. The frame is fed to
/// the tracker before each update, as a camera would, and that is not measured.
/// </summary>
internal sealed class MakeupStage : IDisposable
{
    private readonly Image frame;
    private readonly qrl.FrameProvider frames;
    private int camerasRendered;

    public MakeupStage(Window window)
    {
        Window = window;
        frame = Frame(window.Width, window.Height);
        Scene = MakeupScene.Create(
            Window, new SceneSettings { ApplicationDirectory = Product.Directory, ScreenDensity = 2 });
        Scene.Host.RegisterClass(
            "com.orvanelabs.rivelle.MakeupEngine",
            new Dictionary<string, object?> { ["notifyHandler"] = new Host(Created) });
        Scene.Start();

        var provider = SDKProvider.GetProvider();
        Engine = provider.CreateMakeupEngine();
        frames = provider.GetFrameProvider();
        Scene.CameraRendered += _ => camerasRendered++;
    }

    public Window Window { get; }

    public Scene Scene { get; }

    public MakeupEngine Engine { get; }

    /// <summary>The effects that the host's commands have created, as the host hears of them.</summary>
    public ConcurrentQueue<string> Created { get; } = new();

    /// <summary>How many cameras the last measured render ran.</summary>
    public int Passes { get; private set; }

    /// <summary>The head shot, centred in a frame of that size and turned clockwise, as the camera gives it.</summary>
    public static Image Frame(int width, int height, float turnDegrees = 0)
    {
        var headShot = Pictures.HeadShot(height);
        var centre = new Vector2(height / 2f);
        var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(turnDegrees), centre)
            * Matrix3x2.CreateTranslation((width - height) / 2f, 0);
        return headShot.Transform(placement, width, height).ToImage(EFormat.YUV420p);
    }

    public void RunFrame()
    {
        frames.AddFrame(frame);
        Scene.RunFrame();
        Gpu.Finish();
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            RunFrame();
    }

    /// <summary>The update and late update of one frame; its rendering follows unmeasured.</summary>
    public double MeasureUpdate()
    {
        frames.AddFrame(frame);
        var time = Timing.Milliseconds(Scene.Update);
        Scene.Render();
        Gpu.Finish();
        return time;
    }

    /// <summary>The whole of one frame, with what the action adds to it.</summary>
    public double MeasureFrame(Action? action = null)
    {
        frames.AddFrame(frame);
        Gpu.Finish();
        return Timing.Milliseconds(() =>
        {
            action?.Invoke();
            Scene.RunFrame();
            Gpu.Finish();
        });
    }

    /// <summary>The managed memory that one frame allocates on this thread.</summary>
    public long MeasureAllocation()
    {
        frames.AddFrame(frame);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Scene.RunFrame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The rendering of one frame, until the GPU has finished it.</summary>
    public double MeasureRender()
    {
        frames.AddFrame(frame);
        Scene.Update();
        Gpu.Finish();
        camerasRendered = 0;
        var time = Timing.Milliseconds(() =>
        {
            Scene.Render();
            Gpu.Finish();
        });
        Passes = camerasRendered;
        return time;
    }

    public void Dispose()
    {
        frame.Dispose();
        Scene.Dispose();
    }

    /// <summary>Keeps the effects that commands create, and ignores the other notifications.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "The SDK calls them on an object, by their names.")]
    private sealed class Host(ConcurrentQueue<string> created)
    {
        public void OnStart() { }

        public void OnEffectCreated(string effect) => created.Enqueue(effect);

        public void OnEffectDisplayed(string effect) { }

        public void OnEffectUpdated(string effect) { }

        public void OnEffectRemoved(string effect) { }

        public void OnClear() { }
    }
}

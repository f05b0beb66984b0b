/*
 * Turns each pair of call and misuse names into an Action through Call, runs it, and checks the
 * type of the exception that comes out. The constructor displays a green lipstick without
 * rendering, and both tests end by drawing a frame, so a refusal that had spoiled shared state
 * would show in the picture. Cases on another thread go through Worker, except for the AddFrame
 * one, whose action starts the worker itself. The second test closes the window first, then builds
 * a fresh stage with its own engine.
 */
using Pixara;
using qrl;
using Rivelle.Bindings.Interop;

namespace Rivelle.Tests.API;

/// <summary>
/// The public calls around the engine, made as a careless application makes them: each misuse is refused with a
/// standard exception before anything changes, and the scene's own thread goes on drawing the lipstick.
/// </summary>
public sealed class MisuseTests : HeadShotTests
{
    private readonly MakeupEngine engine;

    // The lipstick is displayed, but no frame has run: no shader is compiled yet that a stray call could spoil.
    public MisuseTests()
    {
        Stage.Scene.Start();
        engine = SDKProvider.GetProvider().CreateMakeupEngine();
        Stage.Show(BareFace);
        engine.DisplayMakeup(engine.CreateMakeup(FeatureTemplate.CreateFromJSON(GreenLipstick.Json)!));
    }

    /// <summary>
    /// Each row is a call, a misuse and the exact exception type expected. The two names select an
    /// arm of Call, so a new row needs a matching arm there; a misuse that no arm names falls to
    /// that call's general arm if it has one.
    /// </summary>
    public static TheoryData<string, string, Type> Misuses { get; } = new()
    {
        { "Window.PollEvents", "another thread", typeof(InvalidOperationException) },
        { "Window.Resize", "another thread", typeof(InvalidOperationException) },
        { "Window.Title get", "another thread", typeof(InvalidOperationException) },
        { "Window.Title set", "another thread", typeof(InvalidOperationException) },
        { "Window.Present", "another thread", typeof(InvalidOperationException) },
        { "Window.ReadPixels", "another thread", typeof(InvalidOperationException) },
        { "Window.DesktopSize", "another thread", typeof(InvalidOperationException) },
        { "Window.Dispose", "another thread", typeof(InvalidOperationException) },
        { "Window.Title set", "null", typeof(ArgumentNullException) },
        { "Window.Resize", "negative", typeof(ArgumentOutOfRangeException) },
        { "Window.Resize", "100000", typeof(ArgumentOutOfRangeException) },
        { "GameLoop.RequestScreenshot", "another thread", typeof(InvalidOperationException) },
        { "GameLoop.SetMeshGenerator", "another thread", typeof(InvalidOperationException) },
        { "GameLoop.SetMeshGenerator", "null", typeof(ArgumentNullException) },
        { "GameLoop.SetMeshGenerator", "disposed", typeof(ObjectDisposedException) },
        { "GameLoop.SetMeshGeneratorPointer", "another thread", typeof(InvalidOperationException) },
        { "GameLoop.SetMeshGeneratorPointer", "null", typeof(ArgumentNullException) },
        { "FrameProvider.AddFrame raw", "buffer shorter than the size", typeof(ArgumentException) },
        { "FrameProvider.AddFrame raw", "buffer shorter, on another thread", typeof(ArgumentException) },
        { "FrameProvider.AddFrame raw", "buffer that ends in the last plane", typeof(ArgumentException) },
        { "FrameProvider.AddFrame span", "span shorter than the size", typeof(ArgumentException) },
        { "FrameProvider.AddFrame span", "empty", typeof(ArgumentException) },
        { "FrameProvider.AddFrame", "disposed", typeof(ObjectDisposedException) },
        { "Image.GetSize", "disposed", typeof(ObjectDisposedException) },
        { "Image.GetPlane", "disposed", typeof(ObjectDisposedException) },
        { "Plane.AsSpan", "its image disposed", typeof(ObjectDisposedException) },
        { "Plane.SetBuffer", "null", typeof(ArgumentNullException) },
        { "FrameProvider.ReuseInputFrame", "its provider disposed", typeof(ObjectDisposedException) },
    };

    [Theory]
    [MemberData(nameof(Misuses))]
    public void Misuse_is_refused_with_a_standard_exception_and_the_next_frame_still_draws_the_lipstick(
        string call, string misuse, Type refusal)
    {
        var objects = Stage.Scene.Objects.Count;
        var (width, height) = (Stage.Window.Width, Stage.Window.Height);

        // Call runs before either helper, so the ArgumentOutOfRangeException of its last arm
        // escapes and fails the test instead of counting as a refusal. The raw AddFrame row "on
        // another thread" takes the second branch, since its action rethrows on this thread what
        // the worker caught.
        var thrown = misuse.Contains("another thread") && !call.Contains("AddFrame")
            ? Worker.ShouldRefuse(Call(call, misuse))
            : Record.Exception(Call(call, misuse));

        // IsType accepts no subclass: an ArgumentNullException fails a row that expects
        // ArgumentException. It fails on null too, so the next line can rely on thrown.
        Assert.IsType(refusal, thrown);
        // An ArgumentOutOfRangeException built with the actual value appends it on a second line,
        // which this check forbids.
        Assert.DoesNotContain('\n', thrown.Message);
        // A Resize(120, 120) that took effect before its refusal would show up here as a changed
        // size.
        Assert.Equal((objects, width, height), (Stage.Scene.Objects.Count, Stage.Window.Width, Stage.Window.Height));
        Stage.RenderFrame().ShouldHaveLipsOf(Rgba.Green);
    }

    public static TheoryData<string> WindowCalls { get; } =
    [
        "Window.PollEvents", "Window.Resize", "Window.Title get", "Window.Title set", "Window.Present",
        "Window.ReadPixels", "Window.DesktopSize", "GameLoop.RequestScreenshot", "GameLoop.SetMeshGenerator",
    ];

    [Theory]
    [MemberData(nameof(WindowCalls))]
    public void Call_after_the_window_is_closed_is_refused_and_the_next_window_draws_the_lipstick(string call)
    {
        // Closing comes before Call, and "closed" matches no special arm, so each call runs with
        // its ordinary arguments, for instance Resize(120, 120).
        Stage.Window.Dispose();

        var refusal = Assert.IsType<ObjectDisposedException>(Record.Exception(Call(call, "closed")));

        // Splitting at dots and spaces leaves the member's name in second place: "Window.Title
        // get" gives Window, Title, get, so the message must start with "Title".
        Assert.StartsWith(call.Split('.', ' ')[1], refusal.Message);
        using var data = GreenLipstick.CreateDataFolder();
        // Declared after data, so it is disposed first, and the folder it was given is released
        // only afterwards.
        using var next = new Stage(240, 240, settings => settings with { PersistentDataDirectory = data.FullName });
        next.Scene.Start();
        var nextEngine = SDKProvider.GetProvider().CreateMakeupEngine();
        next.Show(BareFace);
        nextEngine.DisplayMakeup(nextEngine.CreateMakeup(FeatureTemplate.CreateFromJSON(GreenLipstick.Json)!));
        next.RenderFrame().ShouldHaveLipsOf(Rgba.Green);
    }

    /// <summary>
    /// Only builds the action; apart from reading the window and the loop here, nothing is called
    /// until the test invokes it on the thread it chose.
    /// </summary>
    private Action Call(string call, string misuse)
    {
        var window = Stage.Window;
        var loop = engine.loop;
        // Arms are tried from the top, so a named misuse must stand before the same call's discard
        // arm. The short span is 240 × 240 × 4 - 1 = 230399 bytes, one below the frame's size. If
        // the worker's raw frame raises nothing, an InvalidOperationException takes its place and
        // fails the row that expects ArgumentException.
        return (call, misuse) switch
        {
            ("Window.PollEvents", _) => window.PollEvents,
            ("Window.Resize", "negative") => () => window.Resize(-1, 240),
            ("Window.Resize", "100000") => () => window.Resize(100_000, 100_000),
            ("Window.Resize", _) => () => window.Resize(120, 120),
            ("Window.Title get", _) => () => _ = window.Title,
            ("Window.Title set", "null") => () => window.Title = null!,
            ("Window.Title set", _) => () => window.Title = "Elsewhere",
            ("Window.Present", _) => window.Present,
            ("Window.ReadPixels", _) => () => window.ReadPixels().Dispose(),
            ("Window.DesktopSize", _) => () => _ = window.DesktopSize,
            ("Window.Dispose", _) => window.Dispose,
            ("GameLoop.RequestScreenshot", _) => loop.RequestScreenshot,
            ("GameLoop.SetMeshGenerator", "null") => () => loop.SetMeshGenerator(null!),
            ("GameLoop.SetMeshGenerator", "disposed") => SetDisposedGenerator,
            ("GameLoop.SetMeshGenerator", _) => () => loop.SetMeshGenerator(Stage.Provider.GetMeshGenerator()),
            ("GameLoop.SetMeshGeneratorPointer", "null") => () => loop.SetMeshGeneratorPointer(null!),
            ("GameLoop.SetMeshGeneratorPointer", _) => () => loop.SetMeshGeneratorPointer("0"),
            ("FrameProvider.AddFrame raw", "buffer shorter than the size") => () => AddShortFrame(240, ColorModel.RGBA),
            // Its planes of 3136, 784 and 784 bytes: the page ends in the last one.
            ("FrameProvider.AddFrame raw", "buffer that ends in the last plane") => () =>
                AddShortFrame(56, ColorModel.YUV420p),
            ("FrameProvider.AddFrame raw", _) => () => throw Worker.Run(() => AddShortFrame(240, ColorModel.RGBA))
                ?? new InvalidOperationException("The worker's frame was taken."),
            ("FrameProvider.AddFrame span", _) => () => Stage.Provider.GetFrameProvider()
                .AddFrame(misuse == "empty" ? [] : new byte[240 * 240 * 4 - 1], 240, 240, ColorModel.RGBA),
            ("FrameProvider.AddFrame", _) => () =>
                Stage.Provider.GetFrameProvider().AddFrame(Disposed(BareFace.ToImage())),
            ("Image.GetSize", _) => () => Disposed(new Image(4, 4, EFormat.RGBA)).GetSize(),
            ("Image.GetPlane", _) => () => Disposed(new Image(4, 4, EFormat.RGBA)).GetPlane(0),
            ("Plane.AsSpan", _) => () => ReadPlaneOfDisposedImage(),
            ("Plane.SetBuffer", _) => () => Stage.Provider.GetFrameProvider().ReuseInputFrame().GetPlane(0)
                .SetBuffer(null!),
            ("FrameProvider.ReuseInputFrame", _) => ReuseFrameOfDisposedProvider,
            _ => throw new ArgumentOutOfRangeException(nameof(call), $"{call} × {misuse}", "No such case."),
        };
    }

    private static T Disposed<T>(T proxy) where T : NativeProxy
    {
        proxy.Dispose();
        return proxy;
    }

    private static void ReadPlaneOfDisposedImage()
    {
        var image = new Image(4, 4, EFormat.RGBA);
        // Taken while the image is alive, so that only AsSpan meets the disposed image.
        var plane = image.GetPlane(0);
        image.Dispose();
        plane.AsSpan();
    }

    private static void ReuseFrameOfDisposedProvider()
    {
        // A provider of its own, since the stage must still draw a frame at the end of the test.
        // The using disposes it a second time while the exception passes through, and an exception
        // from that would replace the expected one.
        using var provider = new QRLProvider(Product.TrackerConfiguration);
        var frames = provider.GetFrameProvider();
        provider.Dispose();
        frames.ReuseInputFrame();
    }

    private void SetDisposedGenerator()
    {
        using var provider = new QRLProvider(Product.TrackerConfiguration);
        var generator = provider.GetMeshGenerator();
        provider.Dispose();
        engine.loop.SetMeshGenerator(generator);
    }

    /// <summary>
    /// Hands the tracker a square frame whose buffer holds one page, followed by memory that cannot be read as far as
    /// the frame reaches. The error stays pending, as for any raw frame, until this thread's next checked call, which
    /// throws it.
    /// </summary>
    private void AddShortFrame(int side, ColorModel model)
    {
        // Sized for four bytes a pixel whatever the model: 12544 bytes for a side of 56. The
        // YUV420p frame itself needs 3136 + 784 + 784 = 4704, so a page of 4096 bytes ends 176
        // bytes into the last plane.
        using var buffer = new GuardedPage(side * side * 4);
        var frames = Stage.Provider.GetFrameProvider();

        // The refusal has to come in this order: -1 returned, the error pending, then thrown by
        // ThrowIfPending. A failed assertion is caught like any other exception and then fails the
        // caller's type check.
        Assert.Equal(-1, frames.AddFrame(buffer.Address, side, side, model));
        Assert.True(QuarellPINVOKE.SWIGPendingException.Pending);
        QuarellPINVOKE.ThrowIfPending();
    }
}

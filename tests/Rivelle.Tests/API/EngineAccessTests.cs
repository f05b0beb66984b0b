/*
 * Tests who may call a makeup engine, and when. The constructor starts the scene, makes an engine
 * with a displayed lipstick and counts screenshots. Both theories take a call's name, have Call
 * turn it into an action, and run that action either on a worker thread or after the engine's
 * scene has been replaced. They then compare the refusal's text, the scene's object counts and a
 * rendered frame with what held before. The last test goes the other way and feeds camera frames
 * from a worker, which is allowed.
 */
using Pixara;
using qrl;
using Rivelle.Bindings.Interop;
using Rivelle.Engine;

namespace Rivelle.Tests.API;

/// <summary>
/// An engine used from a thread of the application's own, and one whose scene has gone: each call is refused before
/// anything changes, and the scene's own thread goes on drawing.
/// </summary>
public sealed class EngineAccessTests : HeadShotTests
{
    private readonly FeatureTemplate lipstick = FeatureTemplate.CreateFromJSON(GreenLipstick.Json)!;
    private readonly MakeupEngine engine;
    private readonly IEffect effect;
    private int screenshots;

    // The lipstick is displayed, but no frame has run: no shader is compiled yet that a stray call could spoil.
    public EngineAccessTests()
    {
        Stage.Scene.Start();
        engine = NewEngine();
        engine.AddObserver(new Observer(_ => screenshots++));
        effect = engine.CreateMakeup(lipstick);
        engine.DisplayMakeup(effect);
    }

    /// <summary>
    /// These names are the keys of the switch in Call, and each refusal's message must begin with
    /// the same name. A name without an arm there throws ArgumentOutOfRangeException.
    /// </summary>
    public static TheoryData<string> EngineCalls { get; } =
    [
        "AddObserver", "CreateMakeup", "DisplayMakeup", "HideMakeup", "RemoveMakeup", "UpdateMakeup", "ClearMakeup",
        "Screenshot", "RunFrame",
    ];

    [Theory]
    [MemberData(nameof(EngineCalls))]
    [InlineData("new MakeupEngine")]
    public void Call_from_another_thread_is_refused_naming_both_threads_and_the_lipstick_still_shows(string call)
    {
        var objects = Stage.Scene.Objects.Count;

        Assert.StartsWith(call, Worker.ShouldRefuse(Call(call, Stage.Scene)).Message);

        Assert.Equal(objects, Stage.Scene.Objects.Count);
        Stage.RenderFrame().ShouldHaveLipsOf(Rgba.Green);
        // The count is compared again after a frame, which would have carried out anything the
        // refused call had left waiting.
        Assert.Equal(objects, Stage.Scene.Objects.Count);
        Assert.Equal(0, screenshots);
    }

    [Theory]
    [MemberData(nameof(EngineCalls))]
    public void Call_on_an_engine_whose_scene_is_gone_is_refused_and_changes_neither_that_scene_nor_the_next(
        string call)
    {
        var gone = Stage.Scene;
        gone.Host.Send(SceneNames.EffectControllerAdapter, nameof(EffectControllerAdapter.Clear));
        var next = Stage.MakeNextScene();
        next.Start();
        var nextEngine = NewEngine();
        // The next scene shows a lipstick of its own, so a call on the old engine that landed here
        // would change its object count or its picture.
        nextEngine.DisplayMakeup(nextEngine.CreateMakeup(lipstick));
        var objects = next.Objects.Count;
        using var standardError = new StringWriter();
        var console = Console.Error;

        // Standard error is captured only around the call. Record.Exception catches what the call
        // throws, so the console is put back before any assertion can fail.
        Console.SetError(standardError);
        var refusal = Record.Exception(Call(call, gone));
        Console.SetError(console);

        Assert.StartsWith(call, Assert.IsType<ObjectDisposedException>(refusal).Message);
        Assert.Empty(gone.Objects);
        Assert.Equal(objects, next.Objects.Count);
        Stage.RenderFrame(next).ShouldHaveLipsOf(Rgba.Green);
        Assert.Equal(objects, next.Objects.Count);
        Assert.Empty(standardError.ToString());
    }

    [Fact]
    public void Camera_thread_feeds_frames_and_keeps_a_raw_buffers_error_until_its_own_next_checked_call()
    {
        var frames = SDKProvider.GetProvider().GetFrameProvider();
        using var image = Pictures.HeadShot(240).ToImage();
        int refused = 0;
        Exception? raised = null;

        Assert.Null(Worker.Run(() =>
        {
            // A null buffer returns -1 and throws nothing here. The error stays pending on this
            // thread, so the next AddFrame raises it although its image is good, and the one after
            // that goes through.
            refused = frames.AddFrame(0, 240, 240, ColorModel.RGBA);
            raised = Record.Exception(() => frames.AddFrame(image));
            frames.AddFrame(image);
        }));

        Assert.Equal(-1, refused);
        Assert.NotNull(raised);
        Assert.Null(QuarellPINVOKE.SWIGPendingException.Retrieve());
        Stage.RenderFrame().ShouldHaveLipsOf(Rgba.Green);
    }

    private static MakeupEngine NewEngine()
    {
        var engine = SDKProvider.GetProvider().CreateMakeupEngine();
        using var image = BareFace.ToImage();
        SDKProvider.GetProvider().GetFrameProvider().AddFrame(image);
        return engine;
    }

    /// <summary>
    /// Only builds the action, on the test's thread; the caller decides where it runs. The scene
    /// matters to RunFrame alone, as the other arms use the engine field or the current provider.
    /// </summary>
    private Action Call(string name, Scene scene) => name switch
    {
        "new MakeupEngine" => () => SDKProvider.GetProvider().CreateMakeupEngine(),
        "AddObserver" => () => engine.AddObserver(new Observer(_ => screenshots++)),
        "CreateMakeup" => () => engine.CreateMakeup(lipstick),
        "DisplayMakeup" => () => engine.DisplayMakeup(effect),
        "HideMakeup" => () => engine.HideMakeup(effect),
        "RemoveMakeup" => () => engine.RemoveMakeup(effect),
        "UpdateMakeup" => RecolourAndUpdate,
        "ClearMakeup" => engine.ClearMakeup,
        "Screenshot" => engine.Screenshot,
        "RunFrame" => scene.RunFrame,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No such call."),
    };

    /// <summary>
    /// Turns the effect magenta before the update, so an update that got through would show against
    /// the green that the tests expect.
    /// </summary>
    private void RecolourAndUpdate()
    {
        effect.Elements[0].Color = new Color(1, 0, 1, 1);
        engine.UpdateMakeup(effect);
    }

    private sealed class Observer(Action<Image> take) : IMakeupObserver
    {
        public void OnScreenshotReady(Image screenshot) => take(screenshot);
    }
}

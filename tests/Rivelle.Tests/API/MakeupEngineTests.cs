/*
 * Tests the makeup engine as a program uses it from code, on the scene's own thread. The
 * constructor starts the scene, makes an engine and gives the tracker one portrait, which the
 * later frames go on using. Most tests change something through the engine, render a frame with
 * After or the stage, and judge the lips in the picture. Others follow screenshots to observers,
 * through failure, garbage collection and disposal, or check which arguments are refused.
 */
using System.Runtime.CompilerServices;
using Pixara;

namespace Rivelle.Tests.API;

public sealed class MakeupEngineTests : HeadShotTests
{
    private readonly FeatureTemplate lipstick = FeatureTemplate.CreateFromJSON(GreenLipstick.Json)!;
    private readonly MakeupEngine engine;

    public MakeupEngineTests()
    {
        Stage.Scene.Start();
        engine = SDKProvider.GetProvider().CreateMakeupEngine();
        using var image = BareFace.ToImage();
        SDKProvider.GetProvider().GetFrameProvider().AddFrame(image);
    }

    [Fact]
    public void Each_operation_shows_in_the_next_frame_and_sends_no_notification()
    {
        var effect = engine.CreateMakeup(lipstick);
        After(() => engine.DisplayMakeup(effect)).ShouldHaveLipsOf(Rgba.Green);
        effect.Elements[0].Color = new Color(1, 0, 1, 1);
        After(() => engine.UpdateMakeup(effect)).ShouldHaveLipsOf(Magenta);
        After(() => engine.HideMakeup(effect)).ShouldResemble(BareFace);
        // Hiding keeps the updated colour, so the effect comes back magenta without another
        // update.
        After(() => engine.DisplayMakeup(effect)).ShouldHaveLipsOf(Magenta);
        After(() => engine.RemoveMakeup(effect)).ShouldResemble(BareFace);
        // The new effect is green again: recolouring an element of the first one did not touch the
        // template that both were made from.
        After(() => engine.DisplayMakeup(engine.CreateMakeup(lipstick))).ShouldHaveLipsOf(Rgba.Green);
        After(engine.ClearMakeup).ShouldResemble(BareFace);

        Assert.Throws<KeyNotFoundException>(() => engine.DisplayMakeup(effect));
        // The start is the only notification. The same operations sent as host commands would each
        // have been answered.
        Assert.Equal([("OnStart", "")], Stage.Notifications.Take());
    }

    /// <summary>A hidden effect is left out of the frames, and still shows at once when it is displayed.</summary>
    [Fact]
    public void Effect_that_stays_hidden_for_frames_shows_in_the_first_frame_after_it_is_displayed()
    {
        var effect = engine.CreateMakeup(lipstick);
        Stage.RenderFrame();
        Stage.RenderFrame().ShouldResemble(BareFace);

        After(() => engine.DisplayMakeup(effect)).ShouldHaveLipsOf(Rgba.Green);
        After(() => engine.HideMakeup(effect)).ShouldResemble(BareFace);
        Stage.RenderFrame();
        After(() => engine.DisplayMakeup(effect)).ShouldHaveLipsOf(Rgba.Green);
    }

    /// <summary>What many effects leave in the scene is gone at the end of the frame after the clear.</summary>
    [Fact]
    public void Clear_of_many_effects_shown_and_hidden_leaves_the_scene_as_it_was_after_one_frame()
    {
        // A frame runs before the count, so that objects which the first frame itself makes belong
        // to the baseline.
        Stage.RenderFrame();
        var objects = Stage.Scene.Objects.Count;
        var effects = Enumerable.Range(0, 60).Select(_ => engine.CreateMakeup(lipstick)).ToList();
        // Of the 60 effects, 20 are displayed and 10 of those hidden again. The clear thus meets
        // 10 that show, 10 that have shown and 40 that never did.
        effects[..20].ForEach(engine.DisplayMakeup);
        Stage.RenderFrame();
        effects[..10].ForEach(engine.HideMakeup);
        Stage.RenderFrame();

        After(engine.ClearMakeup).ShouldResemble(BareFace);

        Assert.Equal(objects, Stage.Scene.Objects.Count);
        After(() => engine.DisplayMakeup(engine.CreateMakeup(lipstick))).ShouldHaveLipsOf(Rgba.Green);
    }

    [Theory]
    [InlineData("CreateMakeup", "feature")]
    [InlineData("DisplayMakeup", "effect")]
    [InlineData("HideMakeup", "effect")]
    [InlineData("RemoveMakeup", "effect")]
    [InlineData("UpdateMakeup", "effect")]
    [InlineData("AddObserver", "observer")]
    [InlineData("new MakeupEngine", "provider")]
    public void Operation_refuses_a_null_and_names_the_argument(string operation, string argument)
    {
        // The last arm takes any name not listed above it, which among the rows is only
        // AddObserver.
        Action call = operation switch
        {
            "CreateMakeup" => () => engine.CreateMakeup(null!),
            "DisplayMakeup" => () => engine.DisplayMakeup(null!),
            "HideMakeup" => () => engine.HideMakeup(null!),
            "RemoveMakeup" => () => engine.RemoveMakeup(null!),
            "UpdateMakeup" => () => engine.UpdateMakeup(null!),
            "new MakeupEngine" => () => _ = new MakeupEngine(null!),
            _ => () => engine.AddObserver(null!),
        };

        Assert.Equal(argument, Assert.Throws<ArgumentNullException>(call).ParamName);
    }

    [Fact]
    public void Finish_greys_the_lips_and_a_box_keeps_the_lipstick_to_its_part_of_the_picture()
    {
        var plain = engine.CreateMakeup(lipstick);
        var plainPicture = After(() => engine.DisplayMakeup(plain));
        // The plain lipstick is removed once its picture is taken, or it would still colour the
        // lips to the right of the box.
        engine.RemoveMakeup(plain);

        var effect = engine.CreateMakeup(
            lipstick, FinishTemplate.CreateFromJSON(GreyingFinish), new BoundingBox { x_upperRight = 0.5f });

        // At a width of 240 the box ends at column 120. Covered pixels are compared up to column
        // 118 and bare ones from 121, so columns 119 and 120 on the edge are not judged.
        ShouldShowLipstick(After(() => engine.DisplayMakeup(effect)), plainPicture, greyed: true, boxRight: 0.5f);
    }

    [Fact]
    public void Host_command_finds_an_effect_made_in_code()
    {
        var effect = engine.CreateMakeup(lipstick);

        // The record holds only an id and a type, so the host's command must find the effect by
        // these among those the engine made.
        Stage.Send("Display", $$"""{"id": {{effect.ID}}, "type": "Lipstick"}""");

        Stage.RenderFrame().ShouldHaveLipsOf(Rgba.Green);
    }

    [Fact]
    public void Shipped_templates_are_read()
    {
        Assert.Contains(engine.GetFeatures()!.repository!, feature => feature.type == "Lipstick");
        Assert.NotNull(engine.GetFinishes()!.repository);
    }

    [Fact]
    public void Each_request_gives_the_observers_of_every_engine_one_screenshot_of_the_next_frame()
    {
        Album first = new(), second = new();
        engine.AddObserver(first);
        using var other = SDKProvider.GetProvider().CreateMakeupEngine();
        other.AddObserver(second);
        engine.DisplayMakeup(engine.CreateMakeup(lipstick));

        engine.Screenshot();
        engine.Screenshot();
        // A request takes no picture by itself; the pictures come with the next frame.
        Assert.Empty(first.Pictures);
        var shown = Stage.RenderFrame();
        // A second frame must add nothing, as the requests were used up by the first. Two requests
        // and one frame make two pictures for each observer, whichever engine it was added to.
        Stage.RenderFrame();

        shown.ShouldHaveLipsOf(Rgba.Green);
        Assert.Equal((2, 2), (first.Pictures.Count, second.Pictures.Count));
        // The screenshot's rows run the other way up from the rendered picture, so it is flipped
        // before they are compared.
        Assert.All([.. first.Pictures, .. second.Pictures], taken => taken.FlipVertically().ShouldResemble(shown));
    }

    [Fact]
    public void Observer_that_throws_ends_that_screenshots_round_and_its_error_reaches_the_frames_log()
    {
        Album later = new();
        engine.AddObserver(new Failing());
        engine.AddObserver(later);

        engine.Screenshot();
        Stage.RenderFrame();

        // The exception does not leave RenderFrame: it is logged once, and the observer added
        // after the failing one gets no picture.
        Assert.Equal([Failing.Complaint], Stage.Log.TakeErrors());
        Assert.Empty(later.Pictures);
    }

    [Fact]
    public void Engines_that_the_program_lets_go_of_are_collected_with_their_observers()
    {
        // The engines are made in a method that is not inlined, so no leftover local of this one
        // can keep any of them reachable while the finalizers are awaited.
        var dropped = MakeAndDrop(2_000);
        Album kept = new();
        engine.AddObserver(kept);
        Deadline.ForFinalizers();

        Assert.DoesNotContain(dropped, reference => reference.TryGetTarget(out _));
        engine.Screenshot();
        // The engine in the field is still held, so its observer must get its one picture after
        // the others have been collected.
        Stage.RenderFrame();
        Assert.Single(kept.Pictures);
    }

    [Fact]
    public void Disposed_engine_stops_its_observers_screenshots_at_once_and_refuses_new_observers()
    {
        Album kept = new(), stopped = new();
        engine.AddObserver(kept);
        var other = SDKProvider.GetProvider().CreateMakeupEngine();
        other.AddObserver(stopped);

        other.Dispose();
        // Disposing a second time must do nothing, and must not throw.
        other.Dispose();
        engine.Screenshot();
        Stage.RenderFrame();

        Assert.Equal((1, 0), (kept.Pictures.Count, stopped.Pictures.Count));
        Assert.Throws<ObjectDisposedException>(() => other.AddObserver(new Album()));
        // Keeps the engine reachable up to here, so that its observer's silence is due to Dispose
        // and not to the engine having been collected.
        GC.KeepAlive(other);
    }

    [Fact]
    public void Engine_made_with_a_size_sets_the_screens_resolution()
    {
        _ = new MakeupEngine(200, 120, Stage.Provider);

        Assert.Equal((200, 120), (Engine.Screen.Width, Engine.Screen.Height));
    }

    [Theory]
    [InlineData(40_000, 100, "width"), InlineData(-2, 100, "width")]
    [InlineData(100, -1, "height"), InlineData(100, int.MaxValue, "height")]
    public void Engine_made_with_an_impossible_size_is_refused_before_it_changes_the_tracker_or_the_screen(
        int width, int height, string side)
    {
        // The number as the thread's culture writes it, which may have a minus sign of its own.
        string told = $"not {(side == "width" ? width : height)}";
        engine.DisplayMakeup(engine.CreateMakeup(lipstick));
        var screen = (Engine.Screen.Width, Engine.Screen.Height);
        using var otherTracking = new qrl.QRLProvider(Product.TrackerConfiguration);

        // The size comes with a provider that would give no face, so the green lips at the end
        // also show that the tracker was not switched to it.
        var refusal = Assert.Throws<ArgumentOutOfRangeException>(() => new MakeupEngine(width, height, otherTracking));

        Assert.Equal(side, refusal.ParamName);
        Assert.Contains(told, refusal.Message);
        Assert.Equal(screen, (Engine.Screen.Width, Engine.Screen.Height));
        // The faces still come from the provider that alone is given frames.
        using var image = BareFace.ToImage();
        SDKProvider.GetProvider().GetFrameProvider().AddFrame(image);
        Stage.RenderFrame().ShouldHaveLipsOf(Rgba.Green);
    }

    /// <summary>Makes engines, each with an observer, and keeps nothing of them but weak references.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<MakeupEngine>[] MakeAndDrop(int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            // The engine and its observer are held only by locals of this lambda, and the weak
            // reference returned does not keep them alive.
            var dropped = SDKProvider.GetProvider().CreateMakeupEngine();
            dropped.AddObserver(new Album());
            return new WeakReference<MakeupEngine>(dropped);
        }),
    ];

    /// <summary>
    /// Runs the operation and renders just one frame, so a change that took two frames to show
    /// would fail the test.
    /// </summary>
    private Picture After(Action operation)
    {
        operation();
        return Stage.RenderFrame();
    }

    private sealed class Failing : IMakeupObserver
    {
        public const string Complaint = "The observer cannot take the screenshot.";

        public void OnScreenshotReady(Image screenshot) => throw new InvalidOperationException(Complaint);
    }

    private sealed class Album : IMakeupObserver
    {
        public List<Picture> Pictures { get; } = [];

        /// <summary>
        /// The plane is disposed when this method ends, so the picture is made from its bytes
        /// before returning.
        /// </summary>
        public void OnScreenshotReady(Image screenshot)
        {
            using var plane = screenshot.GetPlane(0);
            Pictures.Add(Picture.FromBytes(plane.GetWidth(), plane.GetHeight(), plane.AsSpan()));
        }
    }
}

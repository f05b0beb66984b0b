/*
 * Runs small scenes frame by frame and checks when component callbacks come, what a failing
 * callback stops, and what disposal takes with it. Probe writes its callbacks as "object.callback"
 * into Calls, a list that belongs to the current scene. TakeCalls turns that list into one string
 * and empties it, so an assertion sees only what came since the last one. A test that needs the
 * list after disposal fetches it beforehand, because Calls.Value no longer leads to it then.
 */
using System.Numerics;
using Microsoft.Extensions.Logging;

namespace Rivelle.Engine.Tests;

public sealed class LifecycleTests : Studio
{
    private static readonly SceneLocal<List<string>> Calls = new(() => []);

    [Fact]
    public void Components_live_through_their_callbacks_in_the_order_that_the_scene_states()
    {
        // The stated order holds within a phase of the frame: a comes before b in Start, Update
        // and LateUpdate although it was added second. Wake and OnEnabled run inside AddComponent
        // and so keep the order of adding.
        Scene.OrderComponents(typeof(EarlyProbe));
        var parent = new SceneObject("b");
        parent.AddComponent<Probe>();
        var child = new SceneObject("a", parent).AddComponent<EarlyProbe>();
        Assert.Equal("b.Wake b.OnEnabled a.Wake a.OnEnabled", TakeCalls());

        // Destroy only marks the object. It still goes through Start, Update and LateUpdate, and
        // is gone, with its child, once Render returns. OnDisabled reaches the parent first,
        // OnDestroyed the child first.
        parent.Destroy();
        Scene.Update();
        Assert.Equal("a.Start b.Start a.Update b.Update a.LateUpdate b.LateUpdate", TakeCalls());
        Assert.False(child.IsDestroyed);

        Scene.Render();
        Assert.Equal("b.OnDisabled a.OnDisabled a.OnDestroyed b.OnDestroyed", TakeCalls());
        Assert.True(child.IsDestroyed);
        Assert.Null(Scene.Find("a"));
    }

    [Fact]
    public void Inactive_parent_keeps_a_component_from_running_until_the_very_phase_that_activates_it()
    {
        // An inactive parent holds back OnEnabled and what follows it, but not Wake, which a gets
        // as it is added.
        var parent = new SceneObject("parent") { IsActive = false };
        var activator = new SceneObject("x").AddComponent<Probe>();
        new SceneObject("a", parent).AddComponent<Probe>();
        Scene.RunFrame();
        Assert.Equal("x.Wake x.OnEnabled a.Wake x.Start x.Update x.LateUpdate", TakeCalls());

        // Here a is enabled inside x's callback while its own turn in LateUpdate is still to come,
        // so it gets Start and LateUpdate at once. Update has passed by then, so a misses it in
        // this frame.
        activator.InLateUpdate = () => parent.IsActive = true;
        Scene.RunFrame();

        Assert.Equal("x.Update x.LateUpdate a.OnEnabled a.Start a.LateUpdate", TakeCalls());
    }

    /// <summary>
    /// A phase walks only the components that run, and one that a callback switches over is taken as if every
    /// component were looked at in turn: a later one runs in the same phase if it is on when its turn comes, and an
    /// earlier one does not run twice.
    /// </summary>
    [Fact]
    public void Component_switched_within_a_phase_runs_in_it_only_if_its_turn_is_still_to_come()
    {
        var (a, b, c) = (Add("a"), Add("b"), Add("c"));
        Scene.RunFrame();
        // Drops the callbacks of adding and of the first frame, so that the string below holds the
        // second frame alone.
        TakeCalls();

        a.InLateUpdate = () => c.IsEnabled = false;
        // By b's turn a has run and c has not. So a goes off and on without a second LateUpdate,
        // while c, off since a's callback, is on again in time for its own.
        b.InLateUpdate = () =>
        {
            a.IsEnabled = false;
            a.IsEnabled = true;
            c.IsEnabled = true;
        };
        Scene.RunFrame();

        Assert.Equal(
            "a.Update b.Update c.Update a.LateUpdate c.OnDisabled b.LateUpdate a.OnDisabled a.OnEnabled c.OnEnabled "
            + "c.LateUpdate",
            TakeCalls());

        static Probe Add(string name) => new SceneObject(name).AddComponent<Probe>();
    }

    [Fact]
    public void Failure_ends_only_its_own_callback()
    {
        new SceneObject("a").AddComponent<Probe>().InLateUpdate = () => throw new InvalidOperationException("late");
        AddCamera().SceneObject.AddComponent<Probe>();
        // A throw in this handler must not keep the next one on the same event from adding
        // "Rendering".
        Scene.CameraRendering += _ => throw new InvalidOperationException("hook");
        Scene.CameraRendering += _ => Calls.Value.Add("Rendering");
        Scene.CameraRendered += _ => Calls.Value.Add("Rendered");
        AddQuad("Flat", Rgba.Red);

        Assert.Equal(Rgba.Red, RenderCentre());
        // Only the tail is compared, since the earlier callbacks of both probes stand before it.
        // Camera.LateUpdate in it shows that the throw from a did not end the phase.
        Assert.EndsWith("Camera.LateUpdate Camera.BeforeCull Rendering Camera.AfterRender Rendered", TakeCalls());
        // Taking the errors also claims them: left in the logger, they would fail the test in
        // Studio.Dispose.
        Assert.Equal(["late", "hook"], Errors.TakeErrors());
    }

    [Fact]
    public void Failure_thrown_again_in_every_frame_is_logged_once_and_a_new_failure_again()
    {
        // As a library that cannot be loaded fails every call, with the same exception until it loads.
        var missing = new DllNotFoundException("Unable to load shared library 'Gone'");
        var probe = new SceneObject("a").AddComponent<Probe>();
        probe.InLateUpdate = () => throw missing;
        // A hundred frames throw the one instance held in missing, which makes a single entry.
        for (var frame = 0; frame < 100; frame++)
            Scene.RunFrame();
        Assert.Equal([missing.Message], Errors.TakeErrors());

        // This lambda makes a new exception in each frame. Two frames give two entries although
        // type and message equal the old ones, so a repeat is told by the instance and not by its
        // text.
        probe.InLateUpdate = () => throw new DllNotFoundException(missing.Message);
        Scene.RunFrame();
        Scene.RunFrame();

        Assert.Equal([missing.Message, missing.Message], Errors.TakeErrors());
        TakeCalls();
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world()
    {
        var parent = new SceneObject("parent");
        parent.Transform.Rotation = Transform.Euler(new Vector3(0, 90, 0));
        parent.Transform.LocalScale = new Vector3(2);
        // The move follows the parent's turned axis but not its scale: a quarter turn about y
        // takes z to x, so the parent comes to stand at (1, 0, 0).
        parent.Transform.Translate(Vector3.UnitZ);
        var child = new SceneObject("child");
        child.Transform.Position = new Vector3(5, 1, 0);

        child.SetParent(parent);

        // Traced back to the world, (0, 0.5, 2) doubled is (0, 1, 4), turned is (4, 1, 0), and
        // moved by (1, 0, 0) is (5, 1, 0), where the child stood. Its world size stays too, so its
        // local point (1, 1, 1) lies at (6, 2, 1).
        Assert.Equal(0, Vector3.Distance(new(0, 0.5f, 2), child.Transform.LocalPosition), 1e-5);
        Assert.Equal(0, Vector3.Distance(new(6, 2, 1), child.Transform.TransformPoint(Vector3.One)), 1e-5);
        // The child already hangs below the parent, so this would close a circle.
        Assert.Throws<ArgumentException>(() => parent.SetParent(child));
    }

    [Fact]
    public void Scene_takes_its_state_and_its_GPU_objects_with_it()
    {
        AddCamera(new RenderTexture(8, 8)).SceneObject.AddComponent<Probe>();
        AddQuad("Textured");
        Scene.RunFrame();
        // Holds on to the old scene's list, since Calls.Value gives the new scene's own, still
        // empty list once next exists.
        var calls = Calls.Value;

        Scene.Dispose();
        using var next = new Scene(Window, Scene.Settings);

        Assert.Equal("Camera.OnDestroyed", calls[^1]);
        Assert.Empty(Calls.Value);
        Assert.Equal(0, Gpu.LiveObjectCount);
    }

    [Theory]
    [InlineData("Scene.Dispose"), InlineData("Window.Dispose")]
    public void Disposal_asked_for_inside_a_frame_comes_as_the_frame_ends_and_frees_the_GPU(string call)
    {
        AddCamera(new RenderTexture(8, 8)).SceneObject.AddComponent<Probe>();
        AddQuad("Textured");
        var disposer = new SceneObject("a").AddComponent<Probe>();
        // The request comes in the middle of LateUpdate, yet b still gets its turn and the camera
        // still renders. Only then are the objects taken down, the youngest first, each disabled
        // and destroyed before the next.
        disposer.InLateUpdate = call == "Scene.Dispose" ? Scene.Dispose : Window.Dispose;
        new SceneObject("b").AddComponent<Probe>();
        Scene.CameraRendered += _ => Calls.Value.Add("Rendered");
        var calls = Calls.Value;
        calls.Clear();

        Scene.RunFrame();

        Assert.Equal(
            "Camera.Start a.Start b.Start Camera.Update a.Update b.Update Camera.LateUpdate a.LateUpdate b.LateUpdate "
            + "Camera.BeforeCull Camera.AfterRender Rendered b.OnDisabled b.OnDestroyed a.OnDisabled a.OnDestroyed "
            + "Camera.OnDisabled Camera.OnDestroyed",
            string.Join(' ', calls));
        Assert.Equal(0, Gpu.LiveObjectCount);
        Assert.Throws<ObjectDisposedException>(Scene.RunFrame);
        // Disposing of the scene leaves the window usable, so Present throws
        // ObjectDisposedException only in the Window.Dispose case.
        Assert.Equal(call == "Window.Dispose", Record.Exception(Window.Present) is ObjectDisposedException);
    }

    [Fact]
    public void Component_that_disposes_of_the_scene_again_as_it_is_destroyed_is_destroyed_once()
    {
        var probe = new SceneObject("a").AddComponent<Probe>();
        // Calls Dispose from within the Dispose that is destroying this very component, which must
        // not start the teardown over.
        probe.InDestroyed = Scene.Dispose;
        var calls = Calls.Value;

        Scene.Dispose();

        Assert.Equal(1, calls.Count(call => call == "a.OnDestroyed"));
        Assert.Throws<ObjectDisposedException>(Scene.RunFrame);
    }

    [Fact]
    public void Logger_whose_call_back_is_refused_ends_neither_the_frame_nor_the_log_of_it()
    {
        // The logger is part of the settings a scene is made with, so the fixture's scene makes
        // way for one with another logger.
        Scene.Dispose();
        using var scene = new Scene(Window, Scene.Settings with { Logger = new FrameRunningLogger() });
        AddCamera();
        var rendered = 0;
        scene.CameraRendering += _ => throw new InvalidOperationException("hook");
        scene.CameraRendered += _ => rendered++;
        var standardError = Console.Error;
        using var told = new StringWriter();
        // Standard error belongs to the whole process. Unless it is put back, later tests would
        // write into a disposed writer.
        Console.SetError(told);
        try
        {
            scene.RunFrame();
            scene.RunFrame();
        }
        finally
        {
            Console.SetError(standardError);
        }

        Assert.Equal(2, rendered);
        // Splitting gives one piece more than there are matches. The hook throws a new exception
        // in both frames, so each frame logs once and is refused once.
        Assert.Equal(2, told.ToString().Split("RunFrame was called inside the scene's RunFrame").Length - 1);
        Assert.Contains("to log: hook", told.ToString());
    }

    /// <summary>
    /// Empties the list as it reads it, so a second call without a callback in between returns no
    /// calls.
    /// </summary>
    private static string TakeCalls()
    {
        var calls = string.Join(' ', Calls.Value);
        Calls.Value.Clear();
        return calls;
    }

    private class Probe : Component
    {
        /// <summary>
        /// Runs after the callback is recorded, so whatever it sets off stands behind "LateUpdate"
        /// in the list.
        /// </summary>
        public Action? InLateUpdate { get; set; }

        public Action? InDestroyed { get; set; }

        protected override void Wake() => Record();

        protected override void OnEnabled() => Record();

        protected override void Start() => Record();

        protected internal override void Update() => Record();

        protected internal override void LateUpdate()
        {
            Record();
            InLateUpdate?.Invoke();
        }

        protected internal override void BeforeCull() => Record();

        protected internal override void AfterRender() => Record();

        protected override void OnDisabled() => Record();

        protected override void OnDestroyed()
        {
            Record();
            InDestroyed?.Invoke();
        }

        /// <summary>
        /// The compiler fills in the name of the calling method, so Record() inside Wake on object
        /// "a" adds "a.Wake". A call through a helper method would record the helper's name.
        /// </summary>
        private void Record([System.Runtime.CompilerServices.CallerMemberName] string callback = "") =>
            Calls.Value.Add($"{SceneObject.Name}.{callback}");
    }

    /// <summary>
    /// Adds no behaviour: it is a type of its own so that OrderComponents can place it apart from
    /// Probe.
    /// </summary>
    private sealed class EarlyProbe : Probe;

    /// <summary>A logger that runs a frame, which inside one is refused; it lets the refusal through.</summary>
    private sealed class FrameRunningLogger : ILogger
    {
        public bool IsEnabled(LogLevel logLevel) => true;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter) => Scene.Current.RunFrame();
    }
}

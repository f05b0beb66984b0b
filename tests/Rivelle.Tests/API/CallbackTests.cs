using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Rivelle.Engine;

namespace Rivelle.Tests.API;

/// <summary>
/// Every public call, made from inside every callback of the SDK as an embedding program may make it: it works, or
/// the disposal that it asks for comes as the frame ends, or it is refused at the call with a message that says when to
/// call instead. None ends the frame, leaves an error in the log, or leaves a GPU object behind a disposed scene.
/// </summary>
public sealed class CallbackTests : IDisposable, IClassFixture<CallbackTests.OneWindow>
{
    private const int Side = 240;
    private const string DisposalSite = "Component.OnDestroyed, as the scene is disposed of";

    /// <summary>On the scene's first object, which goes last, once the SDK's own objects are gone.</summary>
    private const string LastDisposalSite = "Component.OnDestroyed of the first object, as the scene is disposed of";
    private const string LoggerSite = "the logger";
    private const string EngineLoggerSite = "the logger, from MakeupEngine.CreateMakeup outside a frame";
    private const string Uncovered = "Feature type is not covered";

    private static readonly Picture BareFace = Pictures.HeadShot(Side);
    private static readonly Rgba Magenta = new(255, 0, 255);

    private readonly TemporaryFolder data = GreenLipstick.CreateDataFolder();
    private readonly CallingLogger logger = new();
    private readonly HostHandler handler = new();
    private readonly Stage stage;
    private readonly MakeupEngine engine;
    private readonly IEffect lipstick;
    private readonly string lipstickJson;
    private readonly Caller caller;
    private readonly SceneObject spare;
    private bool called;
    private Exception? thrown;

    // The lipstick is displayed, and the scene has started, but no frame has run: the first raises OnStart.
    public CallbackTests(OneWindow window)
    {
        stage = new Stage(window.Open(), settings => settings with
        {
            PersistentDataDirectory = data.FullName,
            Logger = logger.Around(settings.Logger),
        });
        stage.Listen(handler);
        stage.Scene.Start();
        engine = SDKProvider.GetProvider().CreateMakeupEngine();
        ShowFace();
        lipstick = engine.CreateMakeup(Lipstick());
        lipstickJson = Json.Write((Effect)lipstick);
        engine.DisplayMakeup(lipstick);
        caller = new SceneObject("Caller").AddComponent<Caller>();
        spare = new SceneObject("Spare");
    }

    /// <summary>What the call does, and what the frame after it shows.</summary>
    public enum Outcome
    {
        /// <summary>It works, and the lipstick stays.</summary>
        Works,

        /// <summary>It works, and takes the lipstick off.</summary>
        TakesOff,

        /// <summary>It works, and turns the lipstick magenta.</summary>
        Recolours,

        /// <summary>The scene, and with it everything on the GPU, is gone when the outer call returns.</summary>
        Disposes,

        /// <summary>Refused with <see cref="InvalidOperationException"/>; the lipstick stays.</summary>
        Refused,

        /// <summary>Refused with <see cref="ObjectDisposedException"/>, as the scene is going.</summary>
        Closed,

        /// <summary>
        /// Refused with <see cref="InvalidOperationException"/>, which says to come before the scene starts, when
        /// its components look for what they need; the lipstick stays.
        /// </summary>
        TooLate,
    }

    private static string[] Sites { get; } =
    [
        "Component.Start", "Component.Update", "Component.LateUpdate", "Component.OnDestroyed", DisposalSite,
        LastDisposalSite, "notification OnStart", "notification OnEffectDisplayed", "IMakeupObserver.OnScreenshotReady",
        "GameLoop.OnScreenshot", "GameLoop.OnStart", "Scene.CameraRendering", "Scene.CameraRendered", LoggerSite,
        EngineLoggerSite,
    ];

    private static Dictionary<string, Outcome> Calls { get; } = new()
    {
        ["Scene.RunFrame"] = Outcome.Refused,
        ["Scene.Update"] = Outcome.Refused,
        ["Scene.Render"] = Outcome.Refused,
        ["Scene.Start"] = Outcome.Works,
        ["Scene.Dispose"] = Outcome.Disposes,
        ["MakeupScene.Create"] = Outcome.Refused,
        ["new SceneObject"] = Outcome.Works,
        ["SceneObject.Destroy"] = Outcome.Works,
        ["Window.PollEvents"] = Outcome.Works,
        ["Window.Present"] = Outcome.Works,
        ["Window.ReadPixels"] = Outcome.Works,
        ["Window.Resize"] = Outcome.Works,
        ["Window.Title"] = Outcome.Works,
        ["Window.Dispose"] = Outcome.Disposes,
        ["SDKProvider.GetProvider"] = Outcome.Works,
        ["SDKProvider.CreateMakeupEngine"] = Outcome.Works,
        ["MakeupEngine.CreateMakeup"] = Outcome.Works,
        ["MakeupEngine.DisplayMakeup"] = Outcome.Works,
        ["MakeupEngine.HideMakeup"] = Outcome.TakesOff,
        ["MakeupEngine.UpdateMakeup"] = Outcome.Recolours,
        ["MakeupEngine.RemoveMakeup"] = Outcome.TakesOff,
        ["MakeupEngine.ClearMakeup"] = Outcome.TakesOff,
        ["MakeupEngine.Screenshot"] = Outcome.Works,
        ["MakeupEngine.GetFeatures"] = Outcome.Works,
        ["MakeupEngine.AddObserver"] = Outcome.Works,
        ["EffectControllerAdapter.Refresh"] = Outcome.Recolours,
        ["EffectControllerAdapter.Hide"] = Outcome.TakesOff,
        ["HostBridge.Send"] = Outcome.TakesOff,
        ["HostBridge.RegisterClass"] = Outcome.TooLate,
        ["FrameProvider.AddFrame"] = Outcome.Works,
    };

    /// <summary>Where a call does otherwise at one site.</summary>
    private static Dictionary<(string Site, string Call), Outcome> AtSite { get; } = new()
    {
        // The scene lets go of its messages before its objects' last callbacks: no frame would deliver any more.
        [(DisposalSite, "HostBridge.Send")] = Outcome.Closed,
        [(LastDisposalSite, "HostBridge.Send")] = Outcome.Closed,

        // Nothing new is made for a scene that is going, wherever its objects stand in the order of their going.
        [(DisposalSite, "MakeupEngine.CreateMakeup")] = Outcome.Closed,
        [(LastDisposalSite, "MakeupEngine.CreateMakeup")] = Outcome.Closed,

        // The adapter has gone before the scene's first object, and says so.
        [(LastDisposalSite, "EffectControllerAdapter.Refresh")] = Outcome.Closed,
        [(LastDisposalSite, "EffectControllerAdapter.Hide")] = Outcome.Closed,
    };

    public static TheoryData<string, string> SitesAndCalls { get; } = Pairs();

    [Theory]
    [MemberData(nameof(SitesAndCalls))]
    public void Call_from_a_callback_works_is_put_off_to_the_end_of_the_frame_or_is_refused(string site, string call)
    {
        var outcome = AtSite.GetValueOrDefault((site, call), Calls[call]);

        RunInFrame(site, Call(call));

        Assert.True(called, $"The {site} callback did not come.");
        if (outcome is Outcome.Refused)
            ShouldBeRefused(thrown);
        else if (outcome is Outcome.Closed)
            ShouldBeClosed(call, thrown);
        else if (outcome is Outcome.TooLate)
            Assert.Contains("before Scene.Start()", Assert.IsType<InvalidOperationException>(thrown).Message);
        else
            Assert.Null(thrown);
        var errors = stage.Log.TakeErrors();
        if (site == EngineLoggerSite)
            Assert.StartsWith(Uncovered, errors.First());
        else
            Assert.Equal(site == LoggerSite ? [Caller.Failure] : [], errors);
        if (outcome is Outcome.Disposes || site is DisposalSite or LastDisposalSite)
        {
            Assert.Throws<ObjectDisposedException>(stage.Scene.RunFrame);
            Assert.Equal(0, Gpu.LiveObjectCount);
            return;
        }

        stage.Scene.RunFrame();
        var shown = stage.RenderFrame();
        if (outcome is Outcome.TakesOff)
            Assert.Empty(shown.PositionsOf(Rgba.Green));
        else
            shown.ShouldHaveLipsOf(outcome is Outcome.Recolours ? Magenta : Rgba.Green);
    }

    public void Dispose()
    {
        data.Dispose();
        stage.Dispose();
    }

    private static TheoryData<string, string> Pairs()
    {
        var pairs = new TheoryData<string, string>();
        foreach (var site in Sites)
        {
            foreach (var call in Calls.Keys)
                pairs.Add(site, call);
        }

        return pairs;
    }

    private static void ShouldBeRefused(Exception? thrown)
    {
        var refusal = Assert.IsType<InvalidOperationException>(thrown);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Matches(" after [A-Za-z]+ returns", refusal.Message);
    }

    /// <summary>
    /// Refused in one line that tells what has gone, rather than by naming a type of the SDK that the caller never
    /// touched; the engine's own calls by their names, and that the scene is going.
    /// </summary>
    private static void ShouldBeClosed(string call, Exception? thrown)
    {
        var refusal = Assert.IsType<ObjectDisposedException>(thrown);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.DoesNotContain("Rivelle.Engine.", refusal.Message);
        var engineCall = $"{nameof(MakeupEngine)}.";
        if (!call.StartsWith(engineCall, StringComparison.Ordinal))
            return;

        Assert.StartsWith($"{call[engineCall.Length..]} was called", refusal.Message);
        Assert.Contains("the scene is going", refusal.Message);
    }

    /// <summary>Has the callback make the call, the first time that it comes, and brings it about.</summary>
    private void RunInFrame(string site, Action call)
    {
        void Once()
        {
            if (called)
                return;

            called = true;
            thrown = Record.Exception(call);
        }

        switch (site)
        {
            case "Component.Start":
                caller.InStart = Once;
                break;
            case "Component.Update":
                caller.InUpdate = Once;
                break;
            case "Component.LateUpdate":
                caller.InLateUpdate = Once;
                break;
            case "Component.OnDestroyed":
                caller.InDestroyed = Once;
                caller.SceneObject.Destroy();
                break;
            case DisposalSite:
                caller.InDestroyed = Once;
                stage.Scene.RunFrame();
                stage.Scene.Dispose();
                return;
            case LastDisposalSite:
                stage.Scene.Objects[0].AddComponent<Caller>().InDestroyed = Once;
                stage.Scene.RunFrame();
                stage.Scene.Dispose();
                return;
            case "notification OnStart":
                handler.Arm("OnStart", Once);
                break;
            case "notification OnEffectDisplayed":
                handler.Arm("OnEffectDisplayed", Once);
                stage.Send("Display", lipstickJson);
                break;
            case "IMakeupObserver.OnScreenshotReady":
                engine.AddObserver(new Observer(Once));
                engine.Screenshot();
                break;
            case "GameLoop.OnScreenshot":
                engine.loop.OnScreenshot += (_, _) => Once();
                engine.Screenshot();
                break;
            case "GameLoop.OnStart":
                engine.loop.OnStart += (_, _) => Once();
                break;
            case "Scene.CameraRendering":
                stage.Scene.CameraRendering += _ => Once();
                break;
            case "Scene.CameraRendered":
                stage.Scene.CameraRendered += _ => Once();
                break;
            case LoggerSite:
                logger.Arm(Caller.Failure, Once);
                caller.InUpdate = () =>
                {
                    caller.InUpdate = null;
                    throw new InvalidOperationException(Caller.Failure);
                };
                break;
            case EngineLoggerSite:
                logger.Arm(Uncovered, Once);
                var uncovered = Lipstick();
                uncovered.type = "Nowhere";
                engine.CreateMakeup(uncovered);
                return;
            default:
                throw new ArgumentOutOfRangeException(nameof(site), site, "No such callback.");
        }

        stage.Scene.RunFrame();
    }

    private Action Call(string call)
    {
        var (scene, window) = (stage.Scene, stage.Window);
        var magenta = Recolor(lipstickJson, Magenta);
        return call switch
        {
            "Scene.RunFrame" => scene.RunFrame,
            "Scene.Update" => scene.Update,
            "Scene.Render" => scene.Render,
            "Scene.Start" => scene.Start,
            "Scene.Dispose" => scene.Dispose,
            "MakeupScene.Create" => () => MakeupScene.Create(window, scene.Settings),
            "new SceneObject" => () => new SceneObject("Extra").AddComponent<Caller>(),
            "SceneObject.Destroy" => spare.Destroy,
            "Window.PollEvents" => window.PollEvents,
            "Window.Present" => window.Present,
            "Window.ReadPixels" => () => window.ReadPixels().Dispose(),
            "Window.Resize" => () => window.Resize(Side / 2, Side / 2),
            "Window.Title" => () => window.Title = "Elsewhere",
            "Window.Dispose" => window.Dispose,
            "SDKProvider.GetProvider" => () => SDKProvider.GetProvider(),
            "SDKProvider.CreateMakeupEngine" => () => SDKProvider.GetProvider().CreateMakeupEngine(),
            "MakeupEngine.CreateMakeup" => () => engine.CreateMakeup(Lipstick()),
            "MakeupEngine.DisplayMakeup" => () => engine.DisplayMakeup(lipstick),
            "MakeupEngine.HideMakeup" => () => engine.HideMakeup(lipstick),
            "MakeupEngine.UpdateMakeup" => () => engine.UpdateMakeup(Json.Read<Effect>(magenta)!),
            "MakeupEngine.RemoveMakeup" => () => engine.RemoveMakeup(lipstick),
            "MakeupEngine.ClearMakeup" => engine.ClearMakeup,
            "MakeupEngine.Screenshot" => engine.Screenshot,
            "MakeupEngine.GetFeatures" => () => engine.GetFeatures(),
            "MakeupEngine.AddObserver" => () => engine.AddObserver(new Observer(() => { })),
            "EffectControllerAdapter.Refresh" => () => stage.Get<EffectControllerAdapter>().Refresh(magenta),
            "EffectControllerAdapter.Hide" => () => stage.Get<EffectControllerAdapter>().Hide(lipstickJson),
            "HostBridge.Send" => () => stage.Send("Clear"),
            "HostBridge.RegisterClass" => () => stage.Listen(handler),
            "FrameProvider.AddFrame" => ShowFace,
            _ => throw new ArgumentOutOfRangeException(nameof(call), call, "No such call."),
        };
    }

    private static FeatureTemplate Lipstick() => FeatureTemplate.CreateFromJSON(GreenLipstick.Json)!;

    /// <summary>Gives the face to the provider whose tracker every engine uses.</summary>
    private static void ShowFace()
    {
        using var image = BareFace.ToImage(Pixara.EFormat.RGBA);
        SDKProvider.GetProvider().GetFrameProvider().AddFrame(image);
    }

    private static string Recolor(string effect, Rgba colour)
    {
        var record = JsonNode.Parse(effect)!;
        record["elements"]![0]!["color"] =
            new JsonObject { ["r"] = colour.R / 255f, ["g"] = colour.G / 255f, ["b"] = colour.B / 255f, ["a"] = 1 };
        return record.ToJsonString();
    }

    /// <summary>
    /// The window that each case makes its scene in: a new context costs each case more than the rest of it. The case
    /// gets the window at its first size; one that closed it gets a new one.
    /// </summary>
    public sealed class OneWindow : IDisposable
    {
        private Window? window;

        public Window Open()
        {
            try
            {
                window?.Resize(Side, Side);
            }
            catch (ObjectDisposedException)
            {
                window = null;
            }

            return window ??= Window.Open("Test", Side, Side, offscreen: true);
        }

        public void Dispose() => window?.Dispose();
    }

    /// <summary>An application's component, which makes the calls that it is given.</summary>
    private sealed class Caller : Component
    {
        public const string Failure = "The caller's update failed.";

        public Action? InStart { get; set; }

        public Action? InUpdate { get; set; }

        public Action? InLateUpdate { get; set; }

        public Action? InDestroyed { get; set; }

        protected override void Start() => InStart?.Invoke();

        protected override void Update() => InUpdate?.Invoke();

        protected override void LateUpdate() => InLateUpdate?.Invoke();

        protected override void OnDestroyed() => InDestroyed?.Invoke();
    }

    private sealed class Observer(Action take) : IMakeupObserver
    {
        public void OnScreenshotReady(Pixara.Image screenshot) => take();
    }

    /// <summary>The host's notification handler, which makes the call when it hears one notification.</summary>
    private sealed class HostHandler
    {
        private (string Name, Action Call)? armed;

        public void Arm(string notification, Action call) => armed = (notification, call);

        public void OnStart() => Hear(nameof(OnStart));

        public void OnEffectCreated(string effect) => Hear(nameof(OnEffectCreated));

        public void OnEffectDisplayed(string effect) => Hear(nameof(OnEffectDisplayed));

        public void OnEffectHidden(string effect) => Hear(nameof(OnEffectHidden));

        public void OnEffectUpdated(string effect) => Hear(nameof(OnEffectUpdated));

        public void OnEffectRemoved(string effect) => Hear(nameof(OnEffectRemoved));

        public void OnClear() => Hear(nameof(OnClear));

        private void Hear(string notification)
        {
            if (armed is ({ } name, { } call) && name == notification)
                call();
        }
    }

    /// <summary>
    /// The application's logger, which passes all on and makes the call when it hears a message that begins so.
    /// </summary>
    private sealed class CallingLogger : ILogger
    {
        private ILogger inner = null!;
        private (string Message, Action Call)? armed;

        public CallingLogger Around(ILogger logger)
        {
            inner = logger;
            return this;
        }

        public void Arm(string message, Action call) => armed = (message, call);

        public bool IsEnabled(LogLevel logLevel) => inner.IsEnabled(logLevel);

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => inner.BeginScope(state);

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter)
        {
            inner.Log(logLevel, eventId, state, exception, formatter);
            string said = formatter(state, exception);
            if (armed is ({ } message, { } call) && said.StartsWith(message, StringComparison.Ordinal))
                call();
        }
    }
}

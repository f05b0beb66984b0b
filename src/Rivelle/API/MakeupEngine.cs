using System.Text.Json;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// Drives the current scene from code, on the scene's thread. It shares its effects with the host's commands, but
/// sends no notifications: a failure is thrown to the caller. <see cref="SDKProvider"/> makes one. It lasts as long as
/// its scene: on another thread, and once the scene is disposed of, each call that reaches the scene is refused before
/// it changes anything, with <see cref="InvalidOperationException"/> and <see cref="ObjectDisposedException"/>. The
/// scene keeps no engine alive: one that the program lets go of is collected, and its observers with it.
/// </summary>
public sealed class MakeupEngine : IDisposable
{
    /// <summary>The scene's one frame loop, which every engine and the host's commands share.</summary>
    public readonly GameLoop loop;

    private readonly Scene scene = Scene.Current;
    private readonly FeatureTemplateRepository? featureRepository;
    private readonly FinishTemplateRepository? finishRepository;
    private readonly List<IMakeupObserver> observers = [];
    private ScreenshotForwarder? forwarder;
    private bool disposed;

    /// <summary>Has the scene track with this provider, and reads the template files.</summary>
    /// <exception cref="JsonException">A template file is damaged. The message names it.</exception>
    /// <exception cref="IOException">A template file cannot be read. The message names it.</exception>
    public MakeupEngine(qrl.QRLProvider provider) : this(provider, resolution: null)
    {
    }

    /// <summary>Does the same, then sets the screen's resolution.</summary>
    /// <exception cref="ArgumentOutOfRangeException">
    /// A side is negative, or larger than a window of the scene's screen density can give. Nothing has changed.
    /// </exception>
    /// <inheritdoc cref="MakeupEngine(qrl.QRLProvider)"/>
    public MakeupEngine(int screenWidth, int screenHeight, qrl.QRLProvider provider)
        : this(provider, (screenWidth, screenHeight))
    {
    }

    // Whatever can fail comes before the first change, so that an engine that is refused leaves the scene as it was.
    private MakeupEngine(qrl.QRLProvider provider, (int Width, int Height)? resolution)
    {
        scene.VerifyAccess("new " + nameof(MakeupEngine));
        ArgumentNullException.ThrowIfNull(provider);
        loop = scene.Require<GameLoop>(SceneNames.GameLoop);
        var meshGenerator = provider.GetMeshGenerator();
        featureRepository = LoadFeatureTemplates();
        finishRepository = LoadFinishTemplates();
        if (resolution is var (width, height))
            Screen.SetResolution(width, height);

        loop.SetMeshGenerator(meshGenerator);
    }

    /// <summary>
    /// Adds a receiver of every screenshot of the scene, whichever engine asked for it, for as long as this engine is
    /// kept and not disposed of.
    /// </summary>
    /// <exception cref="ObjectDisposedException">The engine has been disposed of.</exception>
    public void AddObserver(IMakeupObserver observer)
    {
        scene.VerifyAccess();
        // Refused here rather than in the middle of a later frame, where the caller could not be told.
        ArgumentNullException.ThrowIfNull(observer);
        ObjectDisposedException.ThrowIf(disposed, this);
        observers.Add(observer);
        forwarder ??= new ScreenshotForwarder(this);
    }

    /// <summary>
    /// Stops the screenshots to this engine's observers at once, rather than when the engine is collected, and refuses
    /// further observers. The effects stay, as they are the scene's; the other calls go on working. Any thread may
    /// dispose of an engine, also after its scene has ended, and disposing twice does no harm.
    /// </summary>
    public void Dispose()
    {
        disposed = true;
        forwarder?.Detach();
    }

    /// <summary>Creates an effect, which stays hidden until it is displayed.</summary>
    /// <exception cref="ArgumentException">
    /// The feature is missing, or a template holds a null where it needs a value; the exception names the place, as
    /// "feature.elements[0].color". Nothing has changed.
    /// </exception>
    /// <exception cref="ArgumentOutOfRangeException">
    /// A colour's component, the finish's transparency or a corner of the box is NaN or infinite; the exception names
    /// the place, as "feature.elements[0].color.r" or "box.x_upperRight". Nothing has changed.
    /// </exception>
    /// <exception cref="ObjectDisposedException">
    /// The scene is gone, or is going: its disposal has been asked for, as by a component's <c>OnDestroyed</c> that
    /// the disposal calls. The message names this call and says so. Nothing has changed.
    /// </exception>
    public IEffect CreateMakeup(FeatureTemplate feature, FinishTemplate? finish = null, BoundingBox? box = null)
    {
        scene.VerifyStaying(nameof(CreateMakeup));
        return scene.Call(nameof(CreateMakeup), () =>
        {
            RecordValidation.Templates(feature, finish, box);
            return loop.Effects.Create(feature, finish, box);
        });
    }

    /// <summary>Shows the effect from the next frame on.</summary>
    /// <exception cref="ArgumentException">
    /// The effect is missing, or its list of elements, one of them or a colour is null; the exception names the place,
    /// as "effect.Elements[1]". Nothing has changed.
    /// </exception>
    /// <exception cref="ArgumentOutOfRangeException">
    /// A colour's component or a corner of the box is NaN or infinite; the exception names the place, as
    /// "effect.Elements[0].Color.a". Nothing has changed.
    /// </exception>
    /// <exception cref="KeyNotFoundException">The effect was never created, or has been removed.</exception>
    public void DisplayMakeup(IEffect effect)
    {
        scene.Call(nameof(DisplayMakeup), () => loop.Effects.Display(RecordValidation.Effect(effect)));
    }

    /// <summary>Takes the effect off the face, and keeps it to be displayed again.</summary>
    /// <inheritdoc cref="DisplayMakeup"/>
    public void HideMakeup(IEffect effect)
    {
        scene.Call(nameof(HideMakeup), () => loop.Effects.Hide(RecordValidation.Effect(effect)));
    }

    /// <summary>Removes the effect for good.</summary>
    /// <inheritdoc cref="DisplayMakeup"/>
    public void RemoveMakeup(IEffect effect)
    {
        scene.Call(nameof(RemoveMakeup), () => loop.Effects.Remove(RecordValidation.Effect(effect)));
    }

    /// <summary>Applies the changes made to the effect's elements and bounding box.</summary>
    /// <exception cref="ArgumentException">
    /// As for <see cref="DisplayMakeup"/>, or the list is shorter than the effect's. Nothing has changed.
    /// </exception>
    /// <exception cref="KeyNotFoundException">The effect was never created, or has been removed.</exception>
    public void UpdateMakeup(IEffect effect)
    {
        scene.Call(nameof(UpdateMakeup), () => loop.Effects.Refresh(RecordValidation.Effect(effect)));
    }

    /// <summary>Removes every effect.</summary>
    public void ClearMakeup()
    {
        scene.Call(nameof(ClearMakeup), loop.Effects.Clear);
    }

    /// <summary>
    /// The types that a feature template may have, such as "Lipstick", compared exactly. A template of another type
    /// makes an effect that draws nothing, and the log tells of it.
    /// </summary>
    public static IReadOnlyCollection<string> FeatureTypes => MeshGeneratorManager.FeatureTypes;

    /// <summary>The templates of "features.json"; null when the file is empty.</summary>
    public FeatureTemplateRepository? GetFeatures() => featureRepository;

    /// <summary>The templates of "finishes.json"; null when the file is empty.</summary>
    public FinishTemplateRepository? GetFinishes() => finishRepository;

    /// <summary>Has the next frame delivered to the observers.</summary>
    public void Screenshot()
    {
        scene.VerifyAccess();
        loop.RequestScreenshot();
    }

    private static FeatureTemplateRepository? LoadFeatureTemplates() =>
        ReadStreamingAsset("Features/features.json", FeatureTemplateRepository.CreateFromJSON);

    private static FinishTemplateRepository? LoadFinishTemplates() =>
        ReadStreamingAsset("Finishes/finishes.json", FinishTemplateRepository.CreateFromJSON);

    /// <exception cref="JsonException">The file is damaged. The message names it.</exception>
    private static T? ReadStreamingAsset<T>(string path, Func<string, T?> parse)
    {
        string file = Path.Combine(Scene.Current.Settings.StreamingAssetsDirectory, path);
        try
        {
            using var reader = new StreamReader(InputFile.Open(file));
            return parse(reader.ReadToEnd());
        }
        catch (InputFileException error)
        {
            throw new IOException(error.Naming(file), error);
        }
        catch (JsonException error)
        {
            throw new JsonException(
                $"{file} is damaged: {error.Message}", error.Path, error.LineNumber, error.BytePositionInLine, error);
        }
    }

    private void OnScreenshotEventHandler(Pixara.Image image)
    {
        // Only those that were there when the screenshot came: one that adds an observer adds it for the next.
        for (int i = 0, count = observers.Count; i < count; i++)
            observers[i].OnScreenshotReady(image);
    }

    /// <summary>
    /// Hands the frame loop's screenshots to an engine while it lives. Holding it weakly, the frame loop keeps no
    /// engine alive; the forwarder of one that has been collected lets go of the frame loop at the next screenshot.
    /// </summary>
    private sealed class ScreenshotForwarder
    {
        private readonly WeakReference<MakeupEngine> engine;
        private readonly GameLoop loop;

        public ScreenshotForwarder(MakeupEngine engine)
        {
            this.engine = new WeakReference<MakeupEngine>(engine);
            loop = engine.loop;
            loop.OnScreenshot += Forward;
        }

        public void Detach() => loop.OnScreenshot -= Forward;

        private void Forward(object sender, Pixara.Image image)
        {
            if (engine.TryGetTarget(out var target))
                target.OnScreenshotEventHandler(image);
            else
                Detach();
        }
    }
}

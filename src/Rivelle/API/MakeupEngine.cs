using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// Drives the current scene from code, on the scene's thread. It shares its effects with the host's commands, but
/// sends no notifications: a failure is thrown to the caller. <see cref="SDKProvider"/> makes one.
/// </summary>
public sealed class MakeupEngine
{
    /// <summary>The scene's one frame loop, which every engine and the host's commands share.</summary>
    public readonly GameLoop loop;

    private readonly FeatureTemplateRepository? featureRepository;
    private readonly FinishTemplateRepository? finishRepository;
    private readonly List<IMakeupObserver> observers = [];

    /// <summary>Has the scene track with this provider, and reads the template files.</summary>
    public MakeupEngine(qrl.QRLProvider provider)
    {
        loop = Scene.Current.Require<GameLoop>(SceneNames.GameLoop);
        loop.OnScreenshot += OnScreenshotEventHandler;
        loop.SetMeshGenerator(provider.GetMeshGenerator());
        featureRepository = LoadFeatureTemplates();
        finishRepository = LoadFinishTemplates();
    }

    /// <summary>Does the same, then sets the screen's resolution.</summary>
    public MakeupEngine(int screenWidth, int screenHeight, qrl.QRLProvider provider) : this(provider) =>
        Screen.SetResolution(screenWidth, screenHeight);

    /// <summary>Adds a receiver of every screenshot of the scene, whichever engine asked for it.</summary>
    public void AddObserver(IMakeupObserver observer) => observers.Add(observer);

    /// <summary>Creates an effect, which stays hidden until it is displayed.</summary>
    public IEffect CreateMakeup(FeatureTemplate feature, FinishTemplate? finish = null, BoundingBox? box = null) =>
        loop.Effects.Create(feature, finish, box);

    /// <summary>Shows the effect from the next frame on.</summary>
    public void DisplayMakeup(IEffect effect) => loop.Effects.Display(effect);

    /// <summary>Takes the effect off the face, and keeps it to be displayed again.</summary>
    public void HideMakeup(IEffect effect) => loop.Effects.Hide(effect);

    /// <summary>Removes the effect for good.</summary>
    public void RemoveMakeup(IEffect effect) => loop.Effects.Remove(effect);

    /// <summary>Applies the changes made to the effect's elements and bounding box.</summary>
    public void UpdateMakeup(IEffect effect) => loop.Effects.Refresh(effect);

    /// <summary>Removes every effect.</summary>
    public void ClearMakeup() => loop.Effects.Clear();

    /// <summary>The templates of "features.json"; null when the file is empty.</summary>
    public FeatureTemplateRepository? GetFeatures() => featureRepository;

    /// <summary>The templates of "finishes.json"; null when the file is empty.</summary>
    public FinishTemplateRepository? GetFinishes() => finishRepository;

    /// <summary>Has the next frame delivered to the observers.</summary>
    public void Screenshot() => loop.RequestScreenshot();

    private static FeatureTemplateRepository? LoadFeatureTemplates() =>
        FeatureTemplateRepository.CreateFromJSON(ReadStreamingAsset("Features/features.json"));

    private static FinishTemplateRepository? LoadFinishTemplates() =>
        FinishTemplateRepository.CreateFromJSON(ReadStreamingAsset("Finishes/finishes.json"));

    private static string ReadStreamingAsset(string path) =>
        File.ReadAllText(Path.Combine(Scene.Current.Settings.StreamingAssetsDirectory, path));

    private void OnScreenshotEventHandler(object sender, Pixara.Image image)
    {
        foreach (var observer in observers)
            observer.OnScreenshotReady(image);
    }
}

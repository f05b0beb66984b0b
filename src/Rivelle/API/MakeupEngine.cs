using System.Text.Json;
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
    /// <exception cref="JsonException">A template file is damaged. The message names it.</exception>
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
    public void AddObserver(IMakeupObserver observer)
    {
        // Refused here rather than in the middle of a later frame, where the caller could not be told.
        ArgumentNullException.ThrowIfNull(observer);
        observers.Add(observer);
    }

    /// <summary>Creates an effect, which stays hidden until it is displayed.</summary>
    /// <exception cref="ArgumentException">The template, or one of its elements, is missing.</exception>
    public IEffect CreateMakeup(FeatureTemplate feature, FinishTemplate? finish = null, BoundingBox? box = null)
    {
        ArgumentNullException.ThrowIfNull(feature);
        if (feature.elements is null || feature.elements.Contains(null!))
        {
            throw new ArgumentException(
                $"The feature \"{feature.name}\" needs a list of elements without nulls; give an empty list for none.",
                nameof(feature));
        }

        return loop.Effects.Create(feature, finish, box);
    }

    /// <summary>Shows the effect from the next frame on.</summary>
    /// <exception cref="ArgumentNullException">There is no effect.</exception>
    /// <exception cref="KeyNotFoundException">The effect was never created, or has been removed.</exception>
    public void DisplayMakeup(IEffect effect) => loop.Effects.Display(Given(effect));

    /// <summary>Takes the effect off the face, and keeps it to be displayed again.</summary>
    /// <inheritdoc cref="DisplayMakeup"/>
    public void HideMakeup(IEffect effect) => loop.Effects.Hide(Given(effect));

    /// <summary>Removes the effect for good.</summary>
    /// <inheritdoc cref="DisplayMakeup"/>
    public void RemoveMakeup(IEffect effect) => loop.Effects.Remove(Given(effect));

    /// <summary>Applies the changes made to the effect's elements and bounding box.</summary>
    /// <exception cref="ArgumentException">
    /// The effect, its list of elements or one of them is missing, or the list is shorter than the effect's. Nothing
    /// has changed.
    /// </exception>
    /// <exception cref="KeyNotFoundException">The effect was never created, or has been removed.</exception>
    public void UpdateMakeup(IEffect effect) => loop.Effects.Refresh(WithElements(effect));

    /// <summary>Removes every effect.</summary>
    public void ClearMakeup() => loop.Effects.Clear();

    /// <summary>The templates of "features.json"; null when the file is empty.</summary>
    public FeatureTemplateRepository? GetFeatures() => featureRepository;

    /// <summary>The templates of "finishes.json"; null when the file is empty.</summary>
    public FinishTemplateRepository? GetFinishes() => finishRepository;

    /// <summary>Has the next frame delivered to the observers.</summary>
    public void Screenshot() => loop.RequestScreenshot();

    private static IEffect Given(IEffect effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        return effect;
    }

    // The refresh changes the elements one by one, so any that it could not read must be refused before it begins.
    private static IEffect WithElements(IEffect effect)
    {
        var elements = Given(effect).Elements ?? throw new ArgumentException(
            $"Effect {effect.ID} has no elements (its list is null); hand back the record that it was made with.",
            nameof(effect));
        if (elements.IndexOf(null!) is >= 0 and var missing)
        {
            throw new ArgumentException(
                $"The element {missing} of effect {effect.ID} is null; each place must hold an element.",
                nameof(effect));
        }

        return effect;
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
            return parse(File.ReadAllText(file));
        }
        catch (JsonException error)
        {
            throw new JsonException(
                $"{file} is damaged: {error.Message}", error.Path, error.LineNumber, error.BytePositionInLine, error);
        }
    }

    private void OnScreenshotEventHandler(object sender, Pixara.Image image)
    {
        foreach (var observer in observers)
            observer.OnScreenshotReady(image);
    }
}

using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// Turns templates into effects and carries out every command on them. An effect is a scene object with a child and a
/// pipe for each element. The caller keeps its record, and the controller finds the object again by the record's id.
/// </summary>
public sealed class EffectController
{
    private readonly Scene scene = Scene.Current;
    private readonly List<SceneObject> effectObjects = [];
    private readonly Dictionary<SceneObject, Pipe> effectPipes = [];
    private readonly PipelineManager pipelineManager;
    private readonly MeshGeneratorManager meshGeneratorManager;
    private readonly ControllableObjects faceFollowers;

    internal EffectController()
    {
        meshGeneratorManager = Scene.Current.Require<MeshGeneratorManager>(SceneNames.MeshGeneratorManager);
        faceFollowers = Scene.Current.Require<ControllableObjects>(SceneNames.ControllableObjects);
        pipelineManager = Scene.Current.Require<PipelineManager>(SceneNames.PipelineManager);
        pipelineManager.OnPipeBuildingCompleted += OnPipelineInitialized;
    }

    /// <summary>Removes every effect, the newest first.</summary>
    public void Clear()
    {
        while (effectObjects.Count > 0)
            Remove(effectObjects[^1]);
    }

    /// <summary>Makes an effect, which shows nothing until it is displayed. A failure leaves nothing behind.</summary>
    internal Effect Create(FeatureTemplate featureTemplate, FinishTemplate? finishTemplate, BoundingBox? boundingBox)
    {
        // The effect's object joins the current scene, which must be the one whose pipes this controller builds.
        scene.VerifyAccess(nameof(Create));
        var type = featureTemplate.type ?? throw new ArgumentException(
            $"The feature \"{featureTemplate.name}\" needs a type, such as \"Lipstick\".", nameof(featureTemplate));
        // Told once, here: the pipes and meshes look the type up again without a word, in every frame.
        _ = meshGeneratorManager.GetGeneratorType(type);
        var builder = new EffectBuilder(pipelineManager, type, Corners(boundingBox));
        try
        {
            var effect = builder.Build(featureTemplate, finishTemplate);
            effectObjects.Add(builder.EffectObject);
            return effect;
        }
        catch
        {
            Remove(builder.EffectObject);
            throw;
        }
    }

    /// <summary>Shows the effect. The record's type decides which shared mask follows the face.</summary>
    internal void Display(IEffect effect)
    {
        var effectObject = FindOfItsType(effect);
        foreach (var elementObject in ElementObjects(effectObject))
        {
            faceFollowers.Follow(elementObject);
            pipelineManager.Connect(effectPipes[elementObject]);
        }

        if (SharedMaskMesh(effect.Type) is { } meshObject)
            faceFollowers.Follow(meshObject);
        effectObject.IsActive = true;
    }

    internal void Hide(IEffect effect)
    {
        var effectObject = Find(effect);
        foreach (var elementObject in ElementObjects(effectObject))
        {
            // Placed anew when it is displayed again; until then, following the face would be work for nothing.
            faceFollowers.Remove(elementObject);
            pipelineManager.Disconnect(effectPipes[elementObject]);
        }

        effectObject.IsActive = false;
    }

    /// <summary>Applies the record's box, and its elements to the effect's by position.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The record has too few elements. Nothing has changed.</exception>
    internal void Refresh(IEffect effect)
    {
        var elementObjects = ElementObjects(FindOfItsType(effect));
        if (effect.Elements.Count < elementObjects.Count)
        {
            throw new ArgumentOutOfRangeException(
                nameof(effect),
                $"Effect {effect.ID} has {elementObjects.Count} elements, those of its finish included, " +
                $"but the record lists {effect.Elements.Count}.");
        }

        foreach (var (elementObject, element) in elementObjects.Zip(effect.Elements))
        {
            elementObject.Name = EffectBuilder.NameOf(element);
            var pipe = effectPipes[elementObject];
            pipe.SetArea(Pipe.AreaPath(effect.Type, element.Area), effect.Type);
            pipe.SetColor(element.Color, element.Texture, element.UseColor, element.UseTexture);
            pipe.SetBoundingBox(Corners(effect.BoundingBox));
        }
    }

    internal void Remove(IEffect effect) => Remove(Find(effect));

    private static IReadOnlyList<SceneObject> ElementObjects(SceneObject effectObject) =>
        ChildrenOf(effectObject, EffectBuilder.ElementsHolderName);

    private static IReadOnlyList<SceneObject> ChildrenOf(SceneObject effectObject, string holderName) =>
        effectObject.FindChild(holderName)?.Children ?? [];

    /// <summary>Without a box, the effect may change the whole picture.</summary>
    private static Vector4 Corners(BoundingBox? box) => (box ?? new BoundingBox()).Corners;

    private static void ActivateMeshObjects(SceneObject parent)
    {
        foreach (var child in parent.Children.Where(child => child.GetComponent<Mesh>() is not null))
            child.IsActive = true;
    }

    private void Remove(SceneObject effectObject)
    {
        foreach (var pipeObject in ChildrenOf(effectObject, Pipe.PipesHolderName))
            pipeObject.IsActive = false;

        List<Pipe> toRemove = [];
        foreach (var elementObject in ElementObjects(effectObject))
        {
            faceFollowers.Remove(elementObject);
            if (effectPipes.Remove(elementObject, out var pipe))
                toRemove.Add(pipe);
        }

        // From the end, where a clear takes them, so that it costs no more than removing each alone.
        if (effectObjects.LastIndexOf(effectObject) is >= 0 and var index)
            effectObjects.RemoveAt(index);
        pipelineManager.Destroy(effectObject, toRemove);
    }

    private void OnPipelineInitialized(object sender, PipeEventArgs e)
    {
        // The element comes on with the face, once it is displayed; its meshes must then be on already.
        var elementObject = e.parameters.effect;
        elementObject.IsActive = false;
        ActivateMeshObjects(elementObject);
        if (SharedMaskMesh(e.parameters.type) is { } meshObject)
            ActivateMeshObjects(meshObject);
        effectPipes.Add(elementObject, e.pipe);
    }

    private SceneObject Find(IEffect effect) =>
        effectObjects.Find(effectObject => (uint)effectObject.InstanceId == effect.ID)
        ?? throw new KeyNotFoundException($"There is no effect {effect.ID}: it was never created, or was removed.");

    /// <summary>Finds the effect, and tells of a record of another type, under which its makeup goes astray.</summary>
    private SceneObject FindOfItsType(IEffect effect)
    {
        var effectObject = Find(effect);
        var type = EffectBuilder.TypeOf(effectObject);
        if (type != effect.Type)
        {
            Log.Error($"Effect {effect.ID} is of the type \"{type}\", but the record names \"{effect.Type}\": " +
                "its makeup may vanish. Send the record that the effect was created with, changed only in content.");
        }

        return effectObject;
    }

    private SceneObject? SharedMaskMesh(string? featureType) =>
        pipelineManager.globalMasks.Get(MeshGeneratorManager.GetGeneratorTypeQuietly(featureType))?.meshObject;
}

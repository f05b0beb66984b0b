namespace Rivelle;

/// <summary>The names of the long-lived objects of the <see cref="MakeupScene"/>.</summary>
public static class SceneNames
{
    /// <summary>Takes the host's effect commands, such as "CreateWithFeature", "Display" and "Clear".</summary>
    public const string EffectControllerAdapter = "EffectControllerAdapter";

    /// <summary>Takes the host's message "SetMeshGeneratorPointer".</summary>
    public const string GameLoop = "GameLoop";

    /// <summary>Tells whether a face is tracked, and where it is.</summary>
    public const string Tracker = "Tracker";

    internal const string ControllableObjects = "ControllableObjects";
    internal const string Display = "Display";
    internal const string MeshGeneratorManager = "MeshGeneratorManager";
    internal const string PipelineManager = "PipelineManager";
    internal const string RenderQueueManager = "RenderQueueManager";
    internal const string RenderTargetManager = "RenderTargetManager";
    internal const string ScreenFiller = "ScreenFiller";
    internal const string Video = "Video";
}

namespace Rivelle;

/// <summary>The scene's layers. A pass camera sees one of them only.</summary>
internal static class LayerNames
{
    /// <summary>The copy to the screen.</summary>
    public const string Default = "Default";

    /// <summary>Every other pass.</summary>
    public const string Pipeline = "Pipeline";

    /// <summary>Cameras that never render and only give a filter a place in the scene.</summary>
    public const string Filter = "Filter";
}

namespace Rivelle;

/// <summary>Describes one makeup feature, and how each of its elements is drawn.</summary>
public sealed class FeatureTemplate
{
    public string? name;

    /// <summary>"Lipstick", "Mascara" and so on. Selects the face mesh and the place among the features.</summary>
    public string? type;

    public List<ElementTemplate> elements = [];

    /// <summary>Reads one template; an empty text gives none.</summary>
    public static FeatureTemplate? CreateFromJSON(string? json) => Json.Read<FeatureTemplate>(json);
}

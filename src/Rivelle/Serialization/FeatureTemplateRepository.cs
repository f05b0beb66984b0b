namespace Rivelle;

/// <summary>The templates of "features.json".</summary>
public sealed class FeatureTemplateRepository : Repository<FeatureTemplate>
{
    /// <summary>Reads the text of a template file; an empty text gives none.</summary>
    public static FeatureTemplateRepository? CreateFromJSON(string? json) => Json.Read<FeatureTemplateRepository>(json);
}

namespace Rivelle;

/// <summary>The templates of "finishes.json".</summary>
public sealed class FinishTemplateRepository : Repository<FinishTemplate>
{
    /// <summary>Reads the text of a template file; an empty text gives none.</summary>
    public static FinishTemplateRepository? CreateFromJSON(string? json) => Json.Read<FinishTemplateRepository>(json);
}

namespace Rivelle;

/// <summary>Describes a layer, such as a gloss, that is laid over every area of an effect.</summary>
public sealed class FinishTemplate
{
    public string? name;

    /// <summary>The opacity of the finish: 1 shows it in full.</summary>
    public float transparency = 1;

    public PipeTemplate pipeline = new();

    /// <summary>Reads one template; an empty text gives none.</summary>
    public static FinishTemplate? CreateFromJSON(string? json) => Json.Read<FinishTemplate>(json);
}

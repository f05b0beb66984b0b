namespace Rivelle;

/// <summary>One segment of a pipe: filters, a blend, and filters again.</summary>
public sealed class PipeSemgentTemplate
{
    /// <summary>The name of a material in "Blend/".</summary>
    public string? blend;

    /// <summary>"previous" for the picture with the makeup that lies below; anything else means "video".</summary>
    public string? origin;

    public List<FilterTemplate> preprocess = [];
    public List<FilterTemplate> postprocess = [];

    /// <summary>Exchanges the blend's top and bottom.</summary>
    public bool switchLayers;
}

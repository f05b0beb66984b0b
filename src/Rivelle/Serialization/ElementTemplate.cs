namespace Rivelle;

/// <summary>Describes one coloured area of a feature.</summary>
public sealed class ElementTemplate
{
    public string? name;

    /// <summary>The area of the face, which selects the mask "Area/TYPE/AREA".</summary>
    public string? area;

    /// <summary>The colour; its alpha is the element's opacity.</summary>
    public required Color color;

    public PipeTemplate pipeline = new();
    public bool useColor;
    public bool useTexture;

    /// <summary>A path below the texture folder.</summary>
    public string? texture;
}

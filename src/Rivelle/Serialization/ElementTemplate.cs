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

    /// <summary>
    /// Whether the mesh is painted, in the colour's red, green and blue. With neither this nor
    /// <see cref="useTexture"/> the mesh is painted clear, and the pipe works on the picture alone.
    /// </summary>
    public bool useColor;

    /// <summary>Whether the mesh is painted in the texture instead of plain white. The colour still tints it.</summary>
    public bool useTexture;

    /// <summary>A path below the texture folder.</summary>
    public string? texture;
}

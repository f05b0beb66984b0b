using System.Text.Json.Serialization;

namespace Rivelle;

/// <summary>One coloured area of an effect.</summary>
public sealed class Element(string? name, string? area, Color color, bool useColor, bool useTexture, string? texture)
{
    /// <summary>The name of the element template, or of the finish.</summary>
    public string? Name { get; } = name;

    /// <summary>The area of the face, which selects the mask "Area/TYPE/AREA".</summary>
    public string? Area { get; } = area;

    /// <summary>The colour; its alpha is the element's opacity.</summary>
    [JsonRequired]
    public Color Color { get; set; } = color;

    /// <inheritdoc cref="ElementTemplate.useColor"/>
    public bool UseColor { get; } = useColor;

    /// <inheritdoc cref="ElementTemplate.useTexture"/>
    public bool UseTexture { get; } = useTexture;

    /// <summary>A path below the texture folder.</summary>
    public string? Texture { get; } = texture;
}

namespace Rivelle;

/// <summary>One shader parameter of a filter.</summary>
public sealed class FilterParameterTemplate
{
    /// <summary>The material property to set.</summary>
    public string? name;

    /// <summary>A number, or for a texture the name of a mask.</summary>
    public string? value;

    /// <summary>"int", "float" or "texture".</summary>
    public string? type;
}

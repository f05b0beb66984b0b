namespace Rivelle;

/// <summary>One filter of a segment.</summary>
public sealed class FilterTemplate
{
    /// <summary>The name of a material in "Filter/", or else the full class name of a CPU processor.</summary>
    public string? name;

    public List<FilterParameterTemplate> parameters = [];
}

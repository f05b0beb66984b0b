namespace Rivelle;

/// <summary>A feature type that a template may have, such as "Lipstick".</summary>
/// <param name="Generator">One of the <see cref="GeneratorTypes"/>: the mesh that the feature is drawn on.</param>
/// <param name="Depth">Where its pipes stand in the chain: a greater depth is drawn later.</param>
internal sealed record FeatureKind(string Name, string Generator, int Depth);

/// <summary>
/// Every feature type, each with its mesh and its place in the order in which makeup is put on, from foundation to
/// mascara. This is the one list: the SDK's callers learn it from <see cref="MakeupEngine.FeatureTypes"/>.
/// </summary>
internal static class FeatureCatalog
{
    /// <summary>By name, compared exactly, in the order in which messages list them.</summary>
    public static IReadOnlyDictionary<string, FeatureKind> Kinds { get; } = new FeatureKind[]
    {
        new("Lipstick", GeneratorTypes.Lipstick, Depth: 2),
        new("Lipliner", GeneratorTypes.Lipstick, Depth: 3),
        new("Eyeshadow", GeneratorTypes.Eyeshadow, Depth: 3),
        new("Eyebrows", GeneratorTypes.Eyebrows, Depth: 4),
        new("Eyebrows_1", GeneratorTypes.ThinEyebrows, Depth: 4),
        new("Eyebrows_2", GeneratorTypes.MediumEyebrows, Depth: 4),
        new("Eyebrows_3", GeneratorTypes.ThickEyebrows, Depth: 4),
        new("Mascara", GeneratorTypes.Mascara, Depth: 5),
        new("Eyeliner", GeneratorTypes.Eyeliner, Depth: 4),
        new("Concealer", GeneratorTypes.Face, Depth: 2),
        new("EyebrowLine", GeneratorTypes.Face, Depth: 1),
        new("Blush", GeneratorTypes.Face, Depth: 3),
        new("Highlighter", GeneratorTypes.Face, Depth: 1),
        new("Foundation", GeneratorTypes.Face, Depth: 1),
    }.ToDictionary(kind => kind.Name, StringComparer.Ordinal).AsReadOnly();

    /// <summary>The names, in that order.</summary>
    public static IReadOnlyCollection<string> Names { get; } = [.. Kinds.Keys];

    /// <summary>The kind of that name, or null for none or an unknown one.</summary>
    public static FeatureKind? Find(string? name) => name is null ? null : Kinds.GetValueOrDefault(name);
}

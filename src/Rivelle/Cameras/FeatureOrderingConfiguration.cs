/*
 * Gives each makeup feature type in a fixed table its depth, from 1 to 5. Both lookups read the
 * one table and differ only in how they report a type that it lacks.
 */
using System.Diagnostics.CodeAnalysis;

namespace Rivelle;

/// <summary>Where the pipes of one feature type stand in the chain: a greater depth is drawn later.</summary>
internal sealed class CameraOrderingProperties
{
    public string? Type { get; set; }

    public int Depth { get; set; }
}

/// <summary>The order in which makeup is put on, from foundation to mascara.</summary>
internal static class FeatureOrderingConfiguration
{
    /// <summary>
    /// The types must differ, as ToDictionary throws on a duplicate key, and lookups are
    /// case-sensitive. Types may share a depth, and the table then sets no order between them:
    /// Blush and Eyeshadow, both 3, come after Lipstick at 2.
    /// </summary>
    private static readonly Dictionary<string, CameraOrderingProperties> orderingPropertiesDict =
        new CameraOrderingProperties[]
        {
            new() { Type = "Lipstick", Depth = 2 },
            new() { Type = "Lipliner", Depth = 3 },
            new() { Type = "Concealer", Depth = 2 },
            new() { Type = "Mascara", Depth = 5 },
            new() { Type = "Eyeliner", Depth = 4 },
            new() { Type = "Blush", Depth = 3 },
            new() { Type = "Foundation", Depth = 1 },
            new() { Type = "Highlighter", Depth = 1 },
            new() { Type = "Eyeshadow", Depth = 3 },
            new() { Type = "EyebrowLine", Depth = 1 },
            new() { Type = "Eyebrows", Depth = 4 },
            new() { Type = "Eyebrows_1", Depth = 4 },
            new() { Type = "Eyebrows_2", Depth = 4 },
            new() { Type = "Eyebrows_3", Depth = 4 },
        }.ToDictionary(entry => entry.Type!);

    public static bool TryGetProperty(string propertyName, [NotNullWhen(true)] out CameraOrderingProperties? value) =>
        orderingPropertiesDict.TryGetValue(propertyName, out value);

    /// <summary>
    /// Returns null for an unknown type, otherwise the table's own entry, so a Depth set on it
    /// shows in later lookups.
    /// </summary>
    public static CameraOrderingProperties? GetProperty(string propertyName) =>
        TryGetProperty(propertyName, out var value) ? value : null;
}

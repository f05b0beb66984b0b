using System.Numerics;

namespace MeshGenerators.Generators;

/// <summary>A spline through the feature points of the given names.</summary>
internal sealed class Contour(params string[] names) : Spline(names.Length)
{
    private readonly int[] slots = [.. names.Select(SlotOf)];

    /// <summary>The names of a row of the catalogue, outwards from the midline of the face.</summary>
    public static IEnumerable<string> Row(string name) => FeaturePointCatalog.Points
        .Select(point => point.Name)
        .Where(member => member.StartsWith($"{name}_", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public void Follow(ReadOnlySpan<Vector3> face)
    {
        Span<Vector3> points = stackalloc Vector3[slots.Length];
        for (var i = 0; i < slots.Length; i++)
            points[i] = face[slots[i]];
        PassThrough(points);
    }

    private static int SlotOf(string name) =>
        FeaturePointCatalog.Find(name)?.Slot ?? throw new ArgumentException($"No feature point is named {name}.");
}

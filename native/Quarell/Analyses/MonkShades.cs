using System.Collections.Immutable;
using System.Numerics;

namespace Quarell.Analyses;

/// <summary>The published colours of the Monk scale, and where a colour lies among them.</summary>
internal static class MonkShades
{
    public static ImmutableArray<Vector3> Rgb { get; } =
    [
        .. new[] { "f6ede4", "f3e7db", "f7ead0", "eadaba", "d7bd96", "a07e56", "825c43", "604134", "3a312a", "292420" }
            .Select(Colour.FromHex),
    ];

    private static readonly ImmutableArray<Vector3> Lab = [.. Rgb.Select(Colour.ToLab)];

    /// <summary>The shade's own colour.</summary>
    public static Vector3 Of(MonkScale shade) => Rgb[(int)shade - 1];

    /// <summary>
    /// The place on the scale, from 1 to 10, of the nearest point in CIELAB of the line that runs through the ten
    /// shades in order.
    /// </summary>
    public static float Place(Vector3 lab)
    {
        var (place, nearest) = (1f, float.PositiveInfinity);
        for (var i = 0; i + 1 < Lab.Length; i++)
        {
            var (from, along) = (Lab[i], Lab[i + 1] - Lab[i]);
            var share = Math.Clamp(Vector3.Dot(lab - from, along) / along.LengthSquared(), 0, 1);
            var distance = Vector3.DistanceSquared(lab, from + share * along);
            if (distance < nearest)
                (place, nearest) = (i + 1 + share, distance);
        }

        return place;
    }
}

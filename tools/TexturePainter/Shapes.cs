namespace TexturePainter;

/// <summary>What paintings are made of: strengths from 0 to 1, which multiply to intersect.</summary>
internal static class Shapes
{

    /// <summary>Rises from 0 at one bound to 1 at the other without corners. Either bound may be the larger.</summary>
    public static float Fade(float none, float full, float value)
    {
        var ramp = Math.Clamp((value - none) / (full - none), 0, 1);
        return ramp * ramp * (3 - 2 * ramp);
    }

    /// <summary>Full between the inner bounds, and fading out to the outer ones.</summary>
    public static float Band(float noneBelow, float fullFrom, float fullTo, float noneAbove, float value) =>
        Fade(noneBelow, fullFrom, value) * Fade(noneAbove, fullTo, value);

    /// <summary>1 at the centre, half at half the radii and 0 at them, with no corner to show as an edge.</summary>
    /// <param name="angle">Turns the first radius from the u axis towards v, in radians.</param>
    public static float Glow(Vector2 point, Vector2 centre, Vector2 radii, float angle = 0)
    {
        var along = Vector2.Transform(point - centre, Matrix3x2.CreateRotation(-angle)) / radii;
        return Fade(1, 0, along.Length());
    }

    /// <summary>The distance from a point to the segment between two others.</summary>
    public static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        var share = Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, start + share * along);
    }

    /// <summary>How far a point lies outside a closed polygon; negative inside.</summary>
    public static float SignedDistance(Vector2 point, IReadOnlyList<Vector2> polygon)
    {
        var (distance, inside) = (float.PositiveInfinity, false);
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            distance = MathF.Min(distance, DistanceToSegment(point, a, b));
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }

        return inside ? -distance : distance;
    }

    /// <summary>The same number from 0 to 1 for the same seed on every run and machine.</summary>
    public static float Random(int seed, int stream = 0)
    {
        var hash = (uint)seed * 0x9E3779B1u ^ (uint)stream * 0x85EBCA77u;
        hash ^= hash >> 15;
        hash *= 0x2C1B3C6Du;
        hash ^= hash >> 12;
        hash *= 0x297A2D39u;
        hash ^= hash >> 15;
        return (hash & 0xFFFFFF) / (float)0x1000000;
    }
}

using System.Numerics;

namespace MeshGenerators.Generators;

/// <summary>
/// A smooth curve through a fixed number of points. Its tangents are scaled to each segment's length, so unevenly
/// spaced points cause no loops.
/// </summary>
internal class Spline(int pointCount)
{
    private const float ShortestChord = 1e-7f;
    private const float TangentStep = 0.05f;

    private readonly Vector3[] points = new Vector3[pointCount];
    private readonly float[] distances = new float[pointCount];

    public Vector3 Start => points[0];

    public Vector3 End => points[^1];

    /// <summary>The length of the straight lines from point to point.</summary>
    public float Length => distances[^1];

    private int SegmentCount => points.Length - 1;

    public Vector3 this[int point] => points[point];

    public void PassThrough(params ReadOnlySpan<Vector3> newPoints)
    {
        newPoints.CopyTo(points);
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + MathF.Max(Vector3.Distance(points[i - 1], points[i]), ShortestChord);
    }

    /// <summary>The place at a fraction of the curve, where each segment counts alike whatever its length.</summary>
    public Vector3 ByPoints(float fraction)
    {
        var segment = Math.Min((int)(fraction * SegmentCount), SegmentCount - 1);
        return OnSegment(segment, fraction * SegmentCount - segment);
    }

    /// <summary>The place at a fraction of the curve's length. Beyond its ends the curve runs straight on.</summary>
    public Vector3 At(float fraction)
    {
        var distance = fraction * Length;
        if (fraction < 0)
            return Start + distance * Slope(0);
        if (fraction > 1)
            return End + (distance - Length) * Slope(SegmentCount);

        var segment = 0;
        while (segment < SegmentCount - 1 && distances[segment + 1] < distance)
            segment++;
        return OnSegment(segment, Geometry.Ramp(distances[segment], distances[segment + 1], distance));
    }

    public Vector3 DirectionAt(float fraction) =>
        Vector3.Normalize(At(fraction + TangentStep) - At(fraction - TangentStep));

    /// <summary>A cubic Bézier curve between two neighbouring points.</summary>
    private Vector3 OnSegment(int segment, float t)
    {
        var handle = (distances[segment + 1] - distances[segment]) / 3;
        var (from, to) = (points[segment], points[segment + 1]);
        var s = 1 - t;
        return s * s * s * from
            + 3 * s * s * t * (from + handle * Slope(segment))
            + 3 * s * t * t * (to - handle * Slope(segment + 1))
            + t * t * t * to;
    }

    private Vector3 Slope(int point)
    {
        var (before, after) = (Math.Max(point - 1, 0), Math.Min(point + 1, SegmentCount));
        return (points[after] - points[before]) / (distances[after] - distances[before]);
    }
}

using System.Numerics;
using static MeshGenerators.Generators.Geometry;

namespace MeshGenerators.Generators;

/// <summary>What all brows share: a strip along the tracked brow's midline, with a margin all round.</summary>
internal abstract class BrowGenerator() : PairGenerator(Layout)
{
    // The brow's outline, as u and as v.
    private const float Head = 0.1f, Tail = 0.9f;
    private const float LowerEdge = 0.25f, UpperEdge = 0.75f;
    private const int Columns = 31;

    private const float MarginWidth = 2.5f * Millimeter;

    /// <summary>The tail ends beyond the last tracked points, at this fraction of the midline.</summary>
    private const float TailReach = 1.04f;

    /// <summary>Hair grows low in the tracked band: its middle is at this share of the band's height.</summary>
    private const float MidlineHeight = 0.38f;

    private static readonly Grid Layout = new(Columns, 0, LowerEdge, UpperEdge, 1);

    private readonly Contour lower = new([.. Contour.Row("right_brow_lower")]);
    private readonly Contour upper = new([.. Contour.Row("right_brow_upper")]);
    private readonly Spline midline = new(5);

    /// <summary>From head to tail, as seen from the front.</summary>
    protected float Length => TailReach * (midline.End - midline.Start).AsVector2().Length();

    protected sealed override void FitRight(ReadOnlySpan<Vector3> face, Span<Vector3> vertices)
    {
        lower.Follow(face);
        upper.Follow(face);
        midline.PassThrough(Middle(0), Middle(1), Middle(2), Middle(3), Middle(4));

        for (var column = 0; column < Columns; column++)
        {
            var u = Layout.U(column);
            var along = Ramp(Head, Tail, u);
            var place = (u - Head) / (Tail - Head) * TailReach;
            var (middle, across) = (midline.At(place), midline.DirectionAt(place).FrontalNormal);
            var trackedHeight = MathF.Abs(Vector3.Dot(upper.At(along) - lower.At(along), across));
            var half = HeightAt(along, trackedHeight) / 2 * across;
            var reach = half + MarginWidth * across;
            Layout.SetColumn(vertices, column, middle - reach, middle - half, middle + half, middle + reach);
        }
    }

    /// <summary>The brow's height at a fraction of the way from its head to its tail.</summary>
    protected abstract float HeightAt(float along, float trackedHeight);

    private Vector3 Middle(int point) => Vector3.Lerp(lower[point], upper[point], MidlineHeight);
}

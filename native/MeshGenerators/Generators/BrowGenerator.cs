using System.Numerics;
using static MeshGenerators.Generators.Geometry;

namespace MeshGenerators.Generators;

/// <summary>The layout that all brows share: a strip from head to tail, with a margin all round.</summary>
internal abstract class BrowGenerator() : PairGenerator(Layout)
{
    // The brow's outline, as u and as v.
    private const float Head = 0.1f, Tail = 0.9f;
    private const float LowerEdge = 0.25f, UpperEdge = 0.75f;
    private const int Columns = 31;

    private const float MarginWidth = 3 * Millimeter;

    private static readonly Grid Layout = new(Columns, 0, LowerEdge, UpperEdge, 1);

    protected Contour TrackedLower { get; } = new([.. Contour.Row("right_brow_lower")]);

    protected Contour TrackedUpper { get; } = new([.. Contour.Row("right_brow_upper")]);

    protected Spline Midline { get; } = new(5);

    protected sealed override void FitRight(ReadOnlySpan<Vector3> face, Span<Vector3> vertices)
    {
        TrackedLower.Follow(face);
        TrackedUpper.Follow(face);
        Midline.PassThrough(Middle(0), Middle(0.25f), Middle(0.5f), Middle(0.75f), Middle(1));

        for (var column = 0; column < Columns; column++)
        {
            var along = (Layout.U(column) - Head) / (Tail - Head);
            var across = Midline.DirectionAt(along).FrontalNormal;
            var (lower, upper) = EdgesAt(along, across);
            ReadOnlySpan<Vector3> rows = [lower - MarginWidth * across, lower, upper, upper + MarginWidth * across];
            rows.CopyTo(Layout.Column(vertices, column));
        }
    }

    /// <summary>The brow's edges at a fraction of the way from its head to its tail, or a little beyond.</summary>
    protected abstract (Vector3 Lower, Vector3 Upper) EdgesAt(float along, Vector3 across);

    private Vector3 Middle(float fraction) => (TrackedLower.ByPoints(fraction) + TrackedUpper.ByPoints(fraction)) / 2;
}

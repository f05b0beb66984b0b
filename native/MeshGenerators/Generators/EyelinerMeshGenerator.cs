using System.Numerics;
using static MeshGenerators.Generators.Geometry;

namespace MeshGenerators.Generators;

/// <summary>
/// A band along each lash line and along the wing. Its rows trace the edge of a classic winged liner, which bridges
/// the dip at the outer corner in one sweep and ends in a point.
/// </summary>
internal sealed class EyelinerMeshGenerator() : PairGenerator(Layout)
{
    // Rows, as distances in v from the slit.
    private const float LashLine = 0.05f;
    private const float LinerEdge = 0.25f;
    private const float Edge = 0.5f;

    /// <summary>The u of the wing's point.</summary>
    private const float WingTip = 0.9f;

    /// <summary>The u at which the upper edge leaves the lid's curve and heads for the wing's point.</summary>
    private const float WingRoot = 0.55f;

    /// <summary>Lines thicken from the inner corner up to this fraction of the way to the outer one.</summary>
    private const float FullFrom = 0.7f;

    // Sizes, in widths of the eye.
    private const float Overlap = 0.015f;
    private const float ThinnestLine = 0.012f;
    private const float UpperLine = 0.055f;
    private const float ThinnestLowerLine = 0.025f;
    private const float LowerLine = 0.05f;
    private const float Margin = 0.08f;
    private const float SlopeStep = 0.05f;

    private static readonly Grid Layout = Grid.AroundSlit(Eye.Columns, LashLine, LinerEdge, Edge);

    // The lids bulge forward from the lash lines.
    private static readonly Vector3 UpTheLid = new(0, 1, 0.4f);
    private static readonly Vector3 DownTheLid = new(0, -1, 0.1f);

    private readonly Eye eye = new();

    protected override void FitRight(ReadOnlySpan<Vector3> face, Span<Vector3> vertices)
    {
        eye.Follow(face);
        var (up, down) = (eye.Width * UpTheLid, eye.Width * DownTheLid);
        for (var column = 0; column < Layout.ColumnCount; column++)
        {
            var along = Eye.Along(Layout.U(column));
            var (upper, lower) = (eye.LashLine(Arc.Up, along), eye.LashLine(Arc.Down, along));
            var overlap = MathF.Min(Overlap * eye.Width / Vector3.Distance(upper, lower), 0.5f);
            var (rim, roots) = (Vector3.Lerp(lower, upper, overlap), eye.LashRoots(Arc.Down, along));
            var top = upper + UpperThickness(along) * up;
            var bottom = roots + LowerThickness(along) * down;

            // Below the eye, the band from the slit crosses the bare rim of the lid to the roots of the lashes.
            Layout.SetHalfColumn(
                vertices, column, Arc.Up, Vector3.Lerp(upper, lower, overlap), upper, top, top + Margin * up);
            Layout.SetHalfColumn(vertices, column, Arc.Down, rim, roots, bottom, bottom + Margin * down);
        }
    }

    private static float LowerThickness(float along) => float.Lerp(
        ThinnestLowerLine, LowerLine, SmoothRamp(0, FullFrom, along) * SmoothRamp(Eye.Along(WingTip), FullFrom, along));

    private static float LidThickness(float along) =>
        float.Lerp(ThinnestLine, UpperLine, SmoothRamp(0, FullFrom, along));

    private float UpperThickness(float along)
    {
        var (root, tip) = (Eye.Along(WingRoot), Eye.Along(WingTip));
        if (along <= root)
            return LidThickness(along);

        // A parabola that leaves the lid's curve without a corner, and sags towards the outer corner.
        var start = LidEdgeHeight(root);
        var handle = start + (start - LidEdgeHeight(root - SlopeStep)) / SlopeStep * (tip - root) / 2;
        var t = Ramp(root, tip, along);
        var sweep = float.Lerp(float.Lerp(start, handle, t), float.Lerp(handle, LashHeight(tip), t), t);
        var thinnest = LidThickness(along) * Ramp(tip, 1, along);
        return MathF.Max(sweep - LashHeight(along), thinnest);
    }

    private float LidEdgeHeight(float along) => LashHeight(along) + LidThickness(along);

    private float LashHeight(float along) => eye.LashLine(Arc.Up, along).Y / eye.Width;
}

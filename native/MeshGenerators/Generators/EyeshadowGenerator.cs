using System.Numerics;

namespace MeshGenerators.Generators;

/// <summary>
/// The skin around the eye, with its opening as the slit: up over the crease to the brow, down over the lower lid,
/// and out past both corners.
/// </summary>
internal sealed class EyeshadowGenerator() : PairGenerator(Layout)
{
    // Rows, as v.
    private const float Cheek = 0;
    private const float Crease = 0.7f;
    private const float Brow = 1;

    // Sizes, in widths of the eye.
    private const float LowerReach = 0.25f;
    private const float CreaseAboveEnds = 0.12f;
    private const float NarrowestBand = 0.06f;

    private static readonly Grid Layout = new(Eye.Columns, Cheek, Grid.Slit, Grid.Slit, Crease, Brow);

    private readonly Eye eye = new();
    private readonly Contour lid = new([.. Contour.Row("right_lid_upper")]);
    private readonly Contour socket = new([.. Contour.Row("right_socket_upper")]);
    private readonly Contour brow = new([.. Contour.Row("right_brow_lower")]);
    private readonly Spline crease = new(6);
    private readonly Spline top = new(5);

    protected override void FitRight(ReadOnlySpan<Vector3> face, Span<Vector3> vertices)
    {
        eye.Follow(face);
        TraceArches(face);

        var narrowest = NarrowestBand * eye.Width;
        for (var column = 0; column < Layout.ColumnCount; column++)
        {
            var u = Layout.U(column);
            var (lower, upper) = (eye.LashRoots(Arc.Down, Eye.Along(u)), eye.LashRoots(Arc.Up, Eye.Along(u)));
            var onCrease = crease.At(u).NoLowerThan(upper.Y + narrowest);
            var onBrow = top.At(u).NoLowerThan(onCrease.Y + narrowest);
            Layout.SetColumn(
                vertices, column, lower - LowerReach * eye.Width * Vector3.UnitY, lower, upper, onCrease, onBrow);
        }
    }

    private void TraceArches(ReadOnlySpan<Vector3> face)
    {
        lid.Follow(face);
        socket.Follow(face);
        brow.Follow(face);

        var lift = CreaseAboveEnds * eye.Width * Vector3.UnitY;
        var (start, end) = (eye.LashLine(Arc.Up, Eye.Along(0)) + lift, eye.LashLine(Arc.Up, Eye.Along(1)) + lift);

        // The arch lifts towards the temple, as a makeup artist would draw it.
        crease.PassThrough(start, OverLid(1, 0.6f), OverLid(2, 0.55f), OverLid(4, 0.7f), OverLid(5, 1), end);
        top.PassThrough(brow[0], brow[1], brow[2], brow[3], (end + lift).NoLowerThan(brow.End.Y));
    }

    private Vector3 OverLid(int point, float towardsSocket) => Vector3.Lerp(lid[point], socket[point], towardsSocket);
}

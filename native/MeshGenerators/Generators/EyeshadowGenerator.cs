using System.Numerics;

namespace MeshGenerators.Generators;

/// <summary>
/// The skin around the eye, with its opening as the slit: up over the crease to the brow, down over the lower lid,
/// and out past both corners.
/// </summary>
internal sealed class EyeshadowGenerator() : PairGenerator(Layout)
{
    // Rows above the slit, as v. Below it there is one, at 0.
    private const float Crease = 0.7f;
    private const float Brow = 1;

    // Sizes, in widths of the eye.
    private const float LowerReach = 0.25f;
    private const float NarrowestBand = 0.06f;

    private static readonly Grid Layout = new(Eye.Columns, 0, Grid.Slit, Grid.Slit, Crease, Brow);

    private readonly Eye eye = new();
    private readonly Contour socket = new([.. Contour.Row("right_socket_upper")]);
    private readonly Contour brow = new([.. Contour.Row("right_brow_lower")]);
    private readonly Spline crease = new(5);
    private readonly Spline top = new(5);

    protected override void FitRight(ReadOnlySpan<Vector3> face, Span<Vector3> vertices)
    {
        eye.Follow(face);
        socket.Follow(face);
        brow.Follow(face);
        TraceArches();

        var narrowest = NarrowestBand * eye.Width;
        for (var column = 0; column < Layout.ColumnCount; column++)
        {
            var u = Layout.U(column);
            var rows = Layout.Column(vertices, column);
            rows[1] = eye.LashLine(Arc.Down, Eye.Along(u));
            rows[0] = rows[1] - LowerReach * eye.Width * Vector3.UnitY;
            rows[2] = eye.LashLine(Arc.Up, Eye.Along(u));
            rows[3] = crease.At(u).NoLowerThan(rows[2].Y + narrowest);
            rows[4] = top.At(u).NoLowerThan(rows[3].Y + narrowest);
        }
    }

    /// <summary>Neither arch rests on the lid, so a blink stretches only what lies below the crease.</summary>
    private void TraceArches()
    {
        var (start, end) = (eye.LashLine(Arc.Up, Eye.Along(0)), eye.LashLine(Arc.Up, Eye.Along(1)));
        var up = eye.Width * Vector3.UnitY;
        crease.PassThrough(
            start + 0.15f * up, socket.ByPoints(1 / 6f), socket.ByPoints(3 / 6f), socket.ByPoints(5 / 6f),
            end + 0.08f * up);
        top.PassThrough(
            brow.Start, brow.ByPoints(0.25f), brow.ByPoints(0.5f), brow.ByPoints(0.75f),
            brow.At(1.1f).NoLowerThan(end.Y + 0.2f * eye.Width));
    }
}

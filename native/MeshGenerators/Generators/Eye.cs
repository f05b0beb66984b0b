using System.Numerics;
using static MeshGenerators.Generators.Geometry;

namespace MeshGenerators.Generators;

/// <summary>
/// The lash lines of the eye on the picture's right. Beyond the corners they run on as one line: a little way towards
/// the nose, and outwards along the wing, which continues the lower lash line.
/// </summary>
internal sealed class Eye
{
    /// <summary>The u of the corners in the layouts that use <see cref="LashLine"/>.</summary>
    public const float InnerCorner = 0.1f, OuterCorner = 0.7f;

    public const int Columns = 41;

    // The wing points the way that the lower lash line takes from this fraction of its length on, within limits.
    private const float WingSightPoint = 0.55f;
    private const float FlattestWing = 22 * Degree;
    private const float SteepestWing = 30 * Degree;

    // How far the face comes forward for each step from the corner towards the nose, or along the wing.
    private const float NoseSlope = 0.6f;
    private const float TempleSlope = -0.6f;

    // The height of the opening as a share of its width.
    private const float ClosedShape = 0.08f;
    private const float OpenShape = 0.2f;

    // The bare rim of the lower lid, and the stretch over which it narrows into each corner, in widths of the eye.
    private const float RimWidth = 0.04f;
    private const float RimTaper = 0.2f;

    private readonly Contour upper = LashContour("upper");
    private readonly Contour lower = LashContour("lower");
    private Vector3 wing;

    /// <summary>From corner to corner, as seen from the front.</summary>
    public float Width { get; private set; }

    /// <summary>0 for a closed eye, 1 for one that is open, however narrowly.</summary>
    public float Openness { get; private set; }

    /// <summary>The fraction of the way from the inner corner to the outer one that a u stands for.</summary>
    public static float Along(float u) => (u - InnerCorner) / (OuterCorner - InnerCorner);

    public void Follow(ReadOnlySpan<Vector3> face)
    {
        upper.Follow(face);
        lower.Follow(face);
        Width = (upper.End - upper.Start).AsVector2().Length();
        Openness = SmoothRamp(ClosedShape, OpenShape, (upper.At(0.5f).Y - lower.At(0.5f).Y) / Width);

        var sight = lower.End - lower.At(WingSightPoint);
        var (sin, cos) = MathF.SinCos(Math.Clamp(MathF.Atan2(sight.Y, sight.X), FlattestWing, SteepestWing));
        wing = new Vector3(cos, sin, TempleSlope);
    }

    /// <summary>A point of a lash line: 0 is the inner corner and 1 the outer. The lines never cross.</summary>
    public Vector3 LashLine(Arc arc, float along)
    {
        if (along <= 0)
            return upper.Start + along * Width * new Vector3(1, 0, -NoseSlope);
        if (along >= 1)
            return upper.End + (along - 1) * Width * wing;

        var (top, bottom) = (upper.At(along), lower.At(along));
        return top.Y < bottom.Y ? (top + bottom) / 2 : arc == Arc.Up ? top : bottom;
    }

    /// <summary>Where lashes grow: on the upper lid at its edge, on the lower one beyond the bare rim.</summary>
    public Vector3 LashRoots(Arc arc, float along)
    {
        var taper = SmoothRamp(0, RimTaper, MathF.Min(along, 1 - along));
        var rim = arc == Arc.Down ? RimWidth * Width * taper * Openness : 0;
        return LashLine(arc, along) - rim * Vector3.UnitY;
    }

    private static Contour LashContour(string row) =>
        new(["right_eye_inner_corner", .. Contour.Row($"right_eye_{row}"), "right_eye_outer_corner"]);
}

using System.Numerics;
using static MeshGenerators.Generators.Geometry;

namespace MeshGenerators.Generators;

/// <summary>
/// A strip on each lash line whose every column is the curve of one lash, from its root at the slit to its tip. A
/// straight stroke in the texture therefore stands out from the lid, curls away from the eye and fans outwards.
/// </summary>
internal sealed class CurvedMascaraGenerator() : PairGenerator(Layout)
{
    private const int Columns = 25;
    private const int Segments = 5;

    // Where the strips begin and end, between the inner corner (0) and the outer (1).
    private const float FirstLash = 0.1f;
    private const float LastLash = 0.99f;

    // Pitch is a lash's angle above straight ahead.
    private const float OpenPitch = 2 * Degree;
    private const float ClosedPitch = -95 * Degree;
    private const float UpperCurl = 85 * Degree;
    private const float LowerPitch = -25 * Degree;
    private const float LowerCurl = -60 * Degree;

    // Lean is how far a lash goes outwards for each step of its length.
    private const float InnerLean = -0.3f;
    private const float OuterLean = 1.1f;

    // A lash's length as a share of the longest, which stands near the outer corner.
    private const float InnerLength = 0.4f;
    private const float LongestAt = 0.7f;

    private static readonly Grid Layout = Grid.AroundSlit(
        Columns, [.. Enumerable.Range(1, Segments).Select(segment => Grid.Slit * segment / Segments)]);

    private readonly Eye eye = new();

    public CurvedMascaraConfig Config { get; set; } = new();

    protected override void FitRight(ReadOnlySpan<Vector3> face, Span<Vector3> vertices)
    {
        eye.Follow(face);
        var upperPitch = float.Lerp(ClosedPitch, OpenPitch, eye.Openness);

        // The upper lashes come down over the lower ones, which withdraw so that the strips do not hide each other.
        var lowerLength = Config.LowerLength * eye.Openness;
        for (var column = 0; column < Columns; column++)
        {
            FitLash(vertices, column, Arc.Up, Config.UpperLength, upperPitch, UpperCurl);
            FitLash(vertices, column, Arc.Down, lowerLength, LowerPitch, LowerCurl);
        }
    }

    private void FitLash(Span<Vector3> vertices, int column, Arc arc, float longest, float rootPitch, float curl)
    {
        var u = Layout.U(column);
        var step = eye.Width * longest * float.Lerp(InnerLength, 1, SmoothRamp(0, LongestAt, u)) / Segments;
        var lean = float.Lerp(InnerLean, OuterLean, u);

        Span<Vector3> lash = stackalloc Vector3[Segments + 1];
        lash[0] = eye.LashRoots(arc, float.Lerp(FirstLash, LastLash, u));
        for (var segment = 0; segment < Segments; segment++)
        {
            var grown = (segment + 0.5f) / Segments;
            var (rise, forward) = MathF.SinCos(rootPitch + curl * grown);
            lash[segment + 1] = lash[segment] + step * Vector3.Normalize(new Vector3(lean, rise, forward));
        }
        Layout.SetHalfColumn(vertices, column, arc, lash);
    }
}

using System.Numerics;
using static MeshGenerators.Generators.Geometry;

namespace MeshGenerators.Generators;

/// <summary>Both lips, from the picture's left corner (u = 0) to its right, with the mouth as the slit.</summary>
internal sealed class LipstickGenerator() : MeshGenerator(Layout.TexCoords, Layout.Triangles)
{
    // Rows, as distances in v from the slit.
    private const float InnerBand = 0.05f;
    private const float Outline = 0.4f;
    private const float Edge = 0.5f;
    private const int Columns = 41;

    private const float InnerBandWidth = 0.8f * Millimeter;
    private const float MarginWidth = 2.5f * Millimeter;

    /// <summary>The most that the inner band takes of a thin lip, as a share of its height.</summary>
    private const float WidestInnerBand = 0.25f;

    // The tracker leaves a gap between lips that touch. Up to the first width it is closed; from the second it is real.
    private const float SealedGap = 1.0f * Millimeter;
    private const float OpenGap = 2.5f * Millimeter;

    /// <summary>
    /// On an open mouth the tracker puts the lower lip's inner edge inside the lip, short of the teeth, by about 2 mm
    /// on a smile. The mesh reaches this much further towards the upper lip, no more than its share of the gap between
    /// the lips: more would paint the lower teeth where the tracked edge is right.
    /// </summary>
    private const float LowerLipReach = 0.8f * Millimeter;
    private const float MostOfGap = 0.25f;

    /// <summary>
    /// At the corners the contours come together, and the outline may run straight on into its margin. Split alike, no
    /// triangle there lies along that line.
    /// </summary>
    private static readonly Grid Layout = Grid.AroundSlit(Columns, InnerBand, Outline, Edge).Symmetric();

    private readonly Contour outerUpper = LipContour("outer_lip", "upper", "top");
    private readonly Contour innerUpper = LipContour("inner_lip", "upper", "top");
    private readonly Contour innerLower = LipContour("inner_lip", "lower", "bottom");
    private readonly Contour outerLower = LipContour("outer_lip", "lower", "bottom");

    /// <summary>The outline, clockwise from the left corner.</summary>
    private readonly Vector3[] outline = new Vector3[2 * (Columns - 1)];

    protected override void Fit(ReadOnlySpan<Vector3> face, Span<Vector3> vertices)
    {
        TraceOutline(face);
        innerUpper.Follow(face);
        innerLower.Follow(face);
        var mouthOpenness = SmoothRamp(SealedGap, OpenGap, innerUpper.ByPoints(0.5f).Y - innerLower.ByPoints(0.5f).Y);

        for (var column = 0; column < Columns; column++)
        {
            var u = Layout.U(column);
            var (upper, lower) = (innerUpper.ByPoints(u), innerLower.ByPoints(u));
            var openness = upper.Y >= lower.Y ? mouthOpenness : 0;
            var seam = column is 0 or Columns - 1 ? outline[column] : (upper + lower) / 2;
            FitLip(vertices, column, Arc.Up, Vector3.Lerp(seam, upper, openness), openness);
            var reach = openness * MathF.Min(LowerLipReach, MostOfGap * Vector3.Distance(upper, lower));
            var towardsUpper = upper.Y > lower.Y ? Vector3.Normalize(upper - lower) : Vector3.Zero;
            FitLip(vertices, column, Arc.Down, Vector3.Lerp(seam, lower, openness) + reach * towardsUpper, openness);
        }
    }

    private static Contour LipContour(string contour, string row, string middle) => new(
    [
        $"left_{contour}_corner", .. Contour.Row($"left_{contour}_{row}").Reverse(),
        $"{contour}_{middle}",
        .. Contour.Row($"right_{contour}_{row}"), $"right_{contour}_corner",
    ]);

    private void TraceOutline(ReadOnlySpan<Vector3> face)
    {
        outerUpper.Follow(face);
        outerLower.Follow(face);
        for (var column = 0; column < Columns - 1; column++)
        {
            outline[column] = outerUpper.ByPoints(Layout.U(column));
            outline[^(column + 1)] = outerLower.ByPoints(Layout.U(column + 1));
        }
    }

    /// <summary>The inner band narrows to nothing as the mouth closes, and with it any fade painted there.</summary>
    private void FitLip(Span<Vector3> vertices, int column, Arc arc, Vector3 inner, float openness)
    {
        var place = arc == Arc.Up ? column : -column;
        var outer = OutlineAt(place);
        var outwards = (OutlineAt(place + 2) - OutlineAt(place - 2)).FrontalNormal;
        var bandShare = MathF.Min(InnerBandWidth / Vector3.Distance(inner, outer), WidestInnerBand);
        var band = Vector3.Lerp(inner, outer, openness * bandShare);
        Layout.SetHalfColumn(vertices, column, arc, inner, band, outer, outer + MarginWidth * outwards);
    }

    private Vector3 OutlineAt(int place) => outline[(place + 2 * outline.Length) % outline.Length];
}

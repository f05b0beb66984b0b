using System.Numerics;

namespace Quarell.Analyses;

/// <summary>Measures how thick the lips are for the mouth's width, and how the thickness parts between them.</summary>
internal sealed class LipShapeAnalysis() : ShapeAnalysis<LipShape>(Model)
{
    // The middles of the outer and inner contours, and the corners of the mouth.
    private const int OuterTop = 0, InnerTop = 13, InnerBottom = 14, OuterBottom = 17;
    private const int LeftCorner = 61, RightCorner = 291;

    // Both lips' thickness as a share of the mouth's width, and the upper lip's share of it.
    private static readonly ShapeModel Model = new(
        Spread: [0.05f, 0.035f],
        Typical:
        [
            [0.25f, 0.46f], // thin
            [0.36f, 0.46f], // regular
            [0.48f, 0.46f], // full
            [0.38f, 0.54f], // heavy upper
            [0.38f, 0.38f], // heavy lower
        ]);

    protected override void Measure(ReadOnlySpan<Vector3> relative, Span<float> proportions)
    {
        var (upper, lower) = (Distance(relative, OuterTop, InnerTop), Distance(relative, InnerBottom, OuterBottom));
        proportions[0] = (upper + lower) / Distance(relative, LeftCorner, RightCorner);
        proportions[1] = upper / (upper + lower);
    }
}

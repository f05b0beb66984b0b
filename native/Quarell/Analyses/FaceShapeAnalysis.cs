using System.Numerics;
using static Quarell.Analyses.FaceOnFrame;
using static Quarell.Tracking.Landmarks;

namespace Quarell.Analyses;

/// <summary>
/// Compares the face's length, and its widths at the forehead, the jaw and the chin, with its width at the cheekbones.
/// </summary>
internal sealed class FaceShapeAnalysis() : ShapeAnalysis<FaceShape>(Model)
{
    // Pairs of landmarks across the face.
    private const int ForeheadLeft = 54, ForeheadRight = 284, JawLeft = 172, JawRight = 397;
    private const int ChinLeft = 148, ChinRight = 377;

    // Length, forehead, jaw and chin, each as a share of the width at the cheekbones. Chin is measured a little
    // above its tip, where it still has a width.
    private static readonly ShapeModel Model = new(
        Spread: [0.08f, 0.035f, 0.045f, 0.015f],
        Typical:
        [
            [1.12f, 0.85f, 0.71f, 0.155f], // heart: a broad forehead over a narrow jaw and chin
            [1.28f, 0.82f, 0.80f, 0.180f], // oblong: long, with straight sides
            [1.16f, 0.82f, 0.76f, 0.170f], // oval: longer than wide, the jaw a little narrower than the forehead
            [1.03f, 0.83f, 0.78f, 0.175f], // round: about as long as wide
            [1.08f, 0.83f, 0.84f, 0.190f], // square: a jaw about as broad as the forehead
        ]);

    protected override void Measure(ReadOnlySpan<Vector3> relative, Span<float> proportions)
    {
        var width = Distance(relative, LeftEdge, RightEdge);
        proportions[0] = Distance(relative, ForeheadTop, Chin) / width;
        proportions[1] = Distance(relative, ForeheadLeft, ForeheadRight) / width;
        proportions[2] = Distance(relative, JawLeft, JawRight) / width;
        proportions[3] = Distance(relative, ChinLeft, ChinRight) / width;
    }
}

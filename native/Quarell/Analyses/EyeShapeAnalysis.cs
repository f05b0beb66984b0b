using System.Numerics;
using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>Measures how open the eyes are, how much lid lies below the brows, and how the eyes slant.</summary>
internal sealed class EyeShapeAnalysis() : ShapeAnalysis<EyeShape>(Model)
{
    // Opening, space to the brow and slant, each as a share of the eye's width.
    private static readonly ShapeModel Model = new(
        Spread: [0.045f, 0.07f, 0.03f],
        Typical:
        [
            [0.33f, 0.62f, 0.09f], // almond: moderately open, with room below the brow, the outer corner raised
            [0.32f, 0.48f, 0.07f], // hooded: the brow sits low over the lid
            [0.27f, 0.56f, 0.10f], // monolid: a narrow, slanted opening
            [0.40f, 0.62f, 0.06f], // round: wide open and nearly level
        ]);

    private static readonly (Eye Eye, int BrowMiddle)[] Eyes = [(Eye.Left, 52), (Eye.Right, 282)];

    protected override void Measure(ReadOnlySpan<Vector3> relative, Span<float> proportions)
    {
        foreach (var (eye, brow) in Eyes)
        {
            var width = Distance(relative, eye.InnerCorner, eye.OuterCorner);
            proportions[0] += Distance(relative, eye.UpperLid, eye.LowerLid) / width / Eyes.Length;
            proportions[1] += Distance(relative, eye.UpperLid, brow) / width / Eyes.Length;
            proportions[2] += (relative[eye.OuterCorner].Y - relative[eye.InnerCorner].Y) / width / Eyes.Length;
        }
    }
}

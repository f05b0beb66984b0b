using System.Numerics;
using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>
/// Estimates a shape from proportions of the landmarks relative to the head, which the head's size, place and
/// turn do not change.
/// </summary>
internal abstract class ShapeAnalysis<TShape>(ShapeModel model) : MeasuringAnalysis<EstimatesResult<TShape>>
    where TShape : unmanaged, Enum
{
    /// <param name="relative">The landmarks in metres relative to the head.</param>
    protected abstract void Measure(ReadOnlySpan<Vector3> relative, Span<float> proportions);

    protected sealed override EstimatesResult<TShape> Measure(FaceOnFrame face)
    {
        Span<float> proportions = stackalloc float[model.ProportionCount];
        Measure(face.Face.Relative, proportions);
        var result = new EstimatesResult<TShape> { Status = TrackStatus.Ok };
        model.Estimate(proportions, result.Estimates.Values);
        return result;
    }

    protected static float Distance(ReadOnlySpan<Vector3> relative, int from, int to) =>
        Vector3.Distance(relative[from], relative[to]);
}

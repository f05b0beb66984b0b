/*
 * Binds the estimate, status and frame-index handling of its base class to the library's
 * face-shape entries.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>What a <see cref="FaceShapeAnalysis"/> measured on one frame.</summary>
public class FaceShapeResult : EstimatesResult<FaceShapeEstimates>
{
    /// <summary>
    /// The order is estimates, status, frame index, then the wrapper for estimates and the delete
    /// entry; keep it when editing.
    /// </summary>
    private static readonly Entries Library = new(
        qrl_FaceShapeResult_estimates_get, qrl_FaceShapeResult_estimates_set,
        qrl_FaceShapeResult_status_get, qrl_FaceShapeResult_status_set,
        qrl_FaceShapeResult_frameIndex_get, qrl_FaceShapeResult_frameIndex_set,
        cPtr => new(cPtr, false), delete_qrl_FaceShapeResult);

    public FaceShapeResult() : this(new_qrl_FaceShapeResult(), true) { }

    internal FaceShapeResult(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

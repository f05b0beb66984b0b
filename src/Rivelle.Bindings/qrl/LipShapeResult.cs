/*
 * Binds the estimate, status and frame-index handling of its base class to the library's lip-shape
 * entries.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>What a <see cref="LipShapeAnalysis"/> measured on one frame.</summary>
public class LipShapeResult : EstimatesResult<LipShapeEstimates>
{
    /// <summary>
    /// Each entry must be the lip-shape one, because the handle passed to it points to a native
    /// lip-shape result.
    /// </summary>
    private static readonly Entries Library = new(
        qrl_LipShapeResult_estimates_get, qrl_LipShapeResult_estimates_set,
        qrl_LipShapeResult_status_get, qrl_LipShapeResult_status_set,
        qrl_LipShapeResult_frameIndex_get, qrl_LipShapeResult_frameIndex_set,
        cPtr => new(cPtr, false), delete_qrl_LipShapeResult);

    public LipShapeResult() : this(new_qrl_LipShapeResult(), true) { }

    internal LipShapeResult(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

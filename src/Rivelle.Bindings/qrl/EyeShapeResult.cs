/*
 * Binds the estimate, status and frame-index handling of its base class to the library's eye-shape
 * entries.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>What a <see cref="EyeShapeAnalysis"/> measured on one frame.</summary>
public class EyeShapeResult : EstimatesResult<EyeShapeEstimates>
{
    /// <summary>
    /// Matched by position, each getter before its setter; the lambda passes false so that the
    /// estimates proxy does not own what it wraps.
    /// </summary>
    private static readonly Entries Library = new(
        qrl_EyeShapeResult_estimates_get, qrl_EyeShapeResult_estimates_set,
        qrl_EyeShapeResult_status_get, qrl_EyeShapeResult_status_set,
        qrl_EyeShapeResult_frameIndex_get, qrl_EyeShapeResult_frameIndex_set,
        cPtr => new(cPtr, false), delete_qrl_EyeShapeResult);

    public EyeShapeResult() : this(new_qrl_EyeShapeResult(), true) { }

    internal EyeShapeResult(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

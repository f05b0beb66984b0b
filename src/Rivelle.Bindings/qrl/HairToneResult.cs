/*
 * Binds the base class's result handling to the library's hair-tone entries, with
 * HairToneEstimates as the measured value.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>What a <see cref="HairToneAnalysis"/> measured on one frame.</summary>
public class HairToneResult : EstimatesResult<HairToneEstimates>
{
    /// <summary>
    /// The lambda turns a raw estimates handle into a proxy that does not own it.
    /// </summary>
    private static readonly Entries Library = new(
        qrl_HairToneResult_estimates_get, qrl_HairToneResult_estimates_set,
        qrl_HairToneResult_status_get, qrl_HairToneResult_status_set,
        qrl_HairToneResult_frameIndex_get, qrl_HairToneResult_frameIndex_set,
        cPtr => new(cPtr, false), delete_qrl_HairToneResult);

    public HairToneResult() : this(new_qrl_HairToneResult(), true) { }

    internal HairToneResult(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

/*
 * Binds the base class's result handling to the eye-tone entries, with an HSL colour as the
 * estimates.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>What a <see cref="EyeToneAnalysis"/> measured on one frame.</summary>
public class EyeToneResult : EstimatesResult<EyeToneEstimates>
{
    /// <summary>
    /// One table serves all instances, so it holds entries and no handle; the base constructor
    /// receives the handle separately.
    /// </summary>
    private static readonly Entries Library = new(
        qrl_EyeToneResult_estimates_get, qrl_EyeToneResult_estimates_set,
        qrl_EyeToneResult_status_get, qrl_EyeToneResult_status_set,
        qrl_EyeToneResult_frameIndex_get, qrl_EyeToneResult_frameIndex_set,
        cPtr => new(cPtr, false), delete_qrl_EyeToneResult);

    public EyeToneResult() : this(new_qrl_EyeToneResult(), true) { }

    internal EyeToneResult(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

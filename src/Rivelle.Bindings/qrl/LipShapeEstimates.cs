/*
 * Reads and writes five lip-shape estimates that live in a native object; the properties go
 * straight to the library through the proxy's handle and keep no state here.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>How much a face resembles each of the lip shapes: estimates from 0 to 1 that add up to 1.</summary>
public class LipShapeEstimates : NativeProxy
{
    public LipShapeEstimates() : this(new_qrl_LipShapeEstimates(), true) { }

    internal LipShapeEstimates(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_LipShapeEstimates) { }

    /// <summary>
    /// A write changes this estimate alone: raising it from 0.2 to 0.5 leaves the other four as
    /// they were on this side, so the caller has to lower them for the sum to stay 1.
    /// </summary>
    public float Thin
    {
        get => qrl_LipShapeEstimates_Thin_get(swigCPtr);
        set => qrl_LipShapeEstimates_Thin_set(swigCPtr, value);
    }

    public float Regular
    {
        get => qrl_LipShapeEstimates_Regular_get(swigCPtr);
        set => qrl_LipShapeEstimates_Regular_set(swigCPtr, value);
    }

    public float Full
    {
        get => qrl_LipShapeEstimates_Full_get(swigCPtr);
        set => qrl_LipShapeEstimates_Full_set(swigCPtr, value);
    }

    public float HeavyUpper
    {
        get => qrl_LipShapeEstimates_HeavyUpper_get(swigCPtr);
        set => qrl_LipShapeEstimates_HeavyUpper_set(swigCPtr, value);
    }

    public float HeavyLower
    {
        get => qrl_LipShapeEstimates_HeavyLower_get(swigCPtr);
        set => qrl_LipShapeEstimates_HeavyLower_set(swigCPtr, value);
    }
}

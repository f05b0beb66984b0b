using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>A colour as hue, saturation and lightness (HSL).</summary>
public class EyeToneEstimates : NativeProxy
{
    public EyeToneEstimates() : this(new_qrl_EyeToneEstimates(), true) { }

    internal EyeToneEstimates(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_EyeToneEstimates) { }

    /// <summary>In degrees, from 0 up to 360.</summary>
    public float hue
    {
        get => qrl_EyeToneEstimates_hue_get(swigCPtr);
        set => qrl_EyeToneEstimates_hue_set(swigCPtr, value);
    }

    /// <summary>From 0 to 1.</summary>
    public float saturation
    {
        get => qrl_EyeToneEstimates_saturation_get(swigCPtr);
        set => qrl_EyeToneEstimates_saturation_set(swigCPtr, value);
    }

    /// <summary>From 0, black, to 1, white.</summary>
    public float lightness
    {
        get => qrl_EyeToneEstimates_lightness_get(swigCPtr);
        set => qrl_EyeToneEstimates_lightness_set(swigCPtr, value);
    }
}

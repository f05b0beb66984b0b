/*
 * Reads and writes four eye-shape estimates that live in a native object: each property hands the
 * proxy's handle to its own library entry, so no value is cached on the managed side.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>How much a face resembles each of the eye shapes: estimates from 0 to 1 that add up to 1.</summary>
public class EyeShapeEstimates : NativeProxy
{
    public EyeShapeEstimates() : this(new_qrl_EyeShapeEstimates(), true) { }

    internal EyeShapeEstimates(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_EyeShapeEstimates) { }

    /// <summary>
    /// Setting one estimate stores that number alone; nothing in this class checks its range or
    /// rescales the other three.
    /// </summary>
    public float Almond
    {
        get => qrl_EyeShapeEstimates_Almond_get(swigCPtr);
        set => qrl_EyeShapeEstimates_Almond_set(swigCPtr, value);
    }

    public float Hooded
    {
        get => qrl_EyeShapeEstimates_Hooded_get(swigCPtr);
        set => qrl_EyeShapeEstimates_Hooded_set(swigCPtr, value);
    }

    public float Monolid
    {
        get => qrl_EyeShapeEstimates_Monolid_get(swigCPtr);
        set => qrl_EyeShapeEstimates_Monolid_set(swigCPtr, value);
    }

    public float Round
    {
        get => qrl_EyeShapeEstimates_Round_get(swigCPtr);
        set => qrl_EyeShapeEstimates_Round_set(swigCPtr, value);
    }
}

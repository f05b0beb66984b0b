/*
 * Reads and writes five face-shape estimates that live in a native object, one pair of library
 * entries for each property, so a read fetches the current native value and not a managed copy.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>How much a face resembles each of the face shapes: estimates from 0 to 1 that add up to 1.</summary>
public class FaceShapeEstimates : NativeProxy
{
    public FaceShapeEstimates() : this(new_qrl_FaceShapeEstimates(), true) { }

    /// <summary>
    /// Pass false for a handle that something else owns, as FaceShapeResult does for the estimates
    /// it exposes.
    /// </summary>
    internal FaceShapeEstimates(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_FaceShapeEstimates) { }

    public float Heart
    {
        get => qrl_FaceShapeEstimates_Heart_get(swigCPtr);
        set => qrl_FaceShapeEstimates_Heart_set(swigCPtr, value);
    }

    public float Oblong
    {
        get => qrl_FaceShapeEstimates_Oblong_get(swigCPtr);
        set => qrl_FaceShapeEstimates_Oblong_set(swigCPtr, value);
    }

    public float Oval
    {
        get => qrl_FaceShapeEstimates_Oval_get(swigCPtr);
        set => qrl_FaceShapeEstimates_Oval_set(swigCPtr, value);
    }

    /// <summary>
    /// Separate from the eye-shape estimate of the same name, which has its own entries.
    /// </summary>
    public float Round
    {
        get => qrl_FaceShapeEstimates_Round_get(swigCPtr);
        set => qrl_FaceShapeEstimates_Round_set(swigCPtr, value);
    }

    public float Square
    {
        get => qrl_FaceShapeEstimates_Square_get(swigCPtr);
        set => qrl_FaceShapeEstimates_Square_set(swigCPtr, value);
    }
}

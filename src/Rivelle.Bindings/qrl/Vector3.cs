/*
 * Keeps no numbers on the managed side: each property calls the library through the handle from
 * the base class, and the public constructor creates the native vector and passes true as its
 * ownership flag.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>Three floats in the face-analysis library. A new vector is all zeros.</summary>
public class Vector3 : NativeProxy
{
    public Vector3() : this(new_qrl_Vector3(), true) { }

    internal Vector3(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_Vector3) { }

    public float x { get => qrl_Vector3_x_get(swigCPtr); set => qrl_Vector3_x_set(swigCPtr, value); }

    public float y { get => qrl_Vector3_y_get(swigCPtr); set => qrl_Vector3_y_set(swigCPtr, value); }

    public float z { get => qrl_Vector3_z_get(swigCPtr); set => qrl_Vector3_z_set(swigCPtr, value); }
}

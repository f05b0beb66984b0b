using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>Two floats in the face-analysis library. A new vector is all zeros.</summary>
public class Vector2 : NativeProxy
{
    public Vector2() : this(new_qrl_Vector2(), true) { }

    internal Vector2(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_Vector2) { }

    public float x { get => qrl_Vector2_x_get(swigCPtr); set => qrl_Vector2_x_set(swigCPtr, value); }

    public float y { get => qrl_Vector2_y_get(swigCPtr); set => qrl_Vector2_y_set(swigCPtr, value); }
}

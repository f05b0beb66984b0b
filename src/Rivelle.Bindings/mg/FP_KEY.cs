using static Rivelle.Bindings.Interop.MeshGeneratorsPINVOKE;

namespace mg;

/// <summary>The address of one feature point: its group, and its index within the group.</summary>
public class FP_KEY : NativeProxy
{
    public FP_KEY() : this(new_mg_FP_KEY(), true) { }

    internal FP_KEY(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_mg_FP_KEY) { }

    public uint group
    {
        get => mg_FP_KEY_group_get(swigCPtr);
        set => mg_FP_KEY_group_set(swigCPtr, value);
    }

    public uint index
    {
        get => mg_FP_KEY_index_get(swigCPtr);
        set => mg_FP_KEY_index_set(swigCPtr, value);
    }
}

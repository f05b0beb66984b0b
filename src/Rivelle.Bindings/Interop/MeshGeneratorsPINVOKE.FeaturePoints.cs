/*
 * Declares the entries for feature-point keys, the feature-point constants and index functions,
 * and the mesh generator's feature-point arrays and vertex queries. A stub is bound on its first
 * call, through the module's resolver, to the export that its attribute names. Objects go in as
 * HandleRef, arrays as bare addresses, and a returned address is left to the caller to wrap. A
 * failure that the library reports through its callbacks waits on the calling thread until Checked
 * throws it.
 */
namespace Rivelle.Bindings.Interop;

internal sealed partial class MeshGeneratorsPINVOKE
{
    [DllImport(Module, EntryPoint = "CSharp_new_mg_FP_KEY")]
    public static extern nint new_mg_FP_KEY();
    [DllImport(Module, EntryPoint = "CSharp_mg_FP_KEY_group_get")]
    public static extern uint mg_FP_KEY_group_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_FP_KEY_group_set")]
    public static extern void mg_FP_KEY_group_set(HandleRef self, uint value);
    [DllImport(Module, EntryPoint = "CSharp_mg_FP_KEY_index_get")]
    public static extern uint mg_FP_KEY_index_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_mg_FP_KEY_index_set")]
    public static extern void mg_FP_KEY_index_set(HandleRef self, uint value);
    [DllImport(Module, EntryPoint = "CSharp_delete_mg_FP_KEY")]
    public static extern void delete_mg_FP_KEY(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_FeaturePointsCount_get")]
    public static extern uint FeaturePointsCount_get();
    [DllImport(Module, EntryPoint = "CSharp_FPBufferSize_get")]
    public static extern uint FPBufferSize_get();
    [DllImport(Module, EntryPoint = "CSharp_FP_BUFFER_ORDER_get")]
    public static extern nint FP_BUFFER_ORDER_get();
    /// <summary>
    /// Exported names cannot be overloaded, so the numbered suffix tells this form, by group and
    /// index, from the next, which takes a key.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_FP_INDEX__SWIG_0")]
    public static extern uint FP_INDEX__SWIG_0(uint group, uint index);
    [DllImport(Module, EntryPoint = "CSharp_FP_INDEX__SWIG_1")]
    public static extern uint FP_INDEX__SWIG_1(HandleRef key);

    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_FPbuffer_get")]
    public static extern nint mg_MeshGenerator_FPbuffer_get();
    /// <summary>
    /// No self is passed, so the buffer is the library's and not one generator's. No length goes
    /// with the address either, so the caller must check the array's size beforehand.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_FPbuffer_set")]
    public static extern void mg_MeshGenerator_FPbuffer_set(nint values);
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_FPGroups_get")]
    public static extern nint mg_MeshGenerator_FPGroups_get();
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_FPGroups_set")]
    public static extern void mg_MeshGenerator_FPGroups_set(nint values);
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_FPIndices_get")]
    public static extern nint mg_MeshGenerator_FPIndices_get();
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_FPIndices_set")]
    public static extern void mg_MeshGenerator_FPIndices_set(nint values);
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_GetFPBufferFloat")]
    public static extern nint mg_MeshGenerator_GetFPBufferFloat();
    /// <summary>
    /// One length goes with two addresses, so groups and indices need that many elements each. A
    /// bare address keeps nothing alive: managed arrays must stay pinned until the call returns.
    /// </summary>
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_GetVerticesVec3")]
    public static extern nint mg_MeshGenerator_GetVerticesVec3(HandleRef self, nint groups, nint indices, int length);
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_GetVerticesRaw")]
    public static extern nint mg_MeshGenerator_GetVerticesRaw(HandleRef self, nint groups, nint indices, int length);
    [DllImport(Module, EntryPoint = "CSharp_mg_MeshGenerator_ConvertToV3")]
    public static extern nint mg_MeshGenerator_ConvertToV3(HandleRef floats);
}

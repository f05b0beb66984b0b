namespace Rivelle.Bindings.Interop;

internal sealed partial class QuarellPINVOKE
{
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_CorvelFDP")]
    public static extern void delete_qrl_CorvelFDP(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_Reset")]
    public static extern void qrl_CorvelFDP_Reset(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_GetPos__SWIG_0")]
    public static extern nint qrl_CorvelFDP_GetPos__SWIG_0(HandleRef self, int group, int n);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_GetPos__SWIG_1")]
    public static extern nint qrl_CorvelFDP_GetPos__SWIG_1(HandleRef self, string? name);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_GetQuality__SWIG_0")]
    public static extern float qrl_CorvelFDP_GetQuality__SWIG_0(HandleRef self, int group, int n);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_GetQuality__SWIG_1")]
    public static extern float qrl_CorvelFDP_GetQuality__SWIG_1(HandleRef self, string? name);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_IsDefined__SWIG_0")]
    public static extern bool qrl_CorvelFDP_IsDefined__SWIG_0(HandleRef self, int group, int n);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_IsDefined__SWIG_1")]
    public static extern bool qrl_CorvelFDP_IsDefined__SWIG_1(HandleRef self, string? name);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_IsDetected__SWIG_0")]
    public static extern bool qrl_CorvelFDP_IsDetected__SWIG_0(HandleRef self, int group, int n);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_IsDetected__SWIG_1")]
    public static extern bool qrl_CorvelFDP_IsDetected__SWIG_1(HandleRef self, string? name);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_IsNormalized")]
    public static extern bool qrl_CorvelFDP_IsNormalized(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_IsInitialized")]
    public static extern bool qrl_CorvelFDP_IsInitialized(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_FP_START_GROUP_INDEX_get")]
    public static extern int qrl_CorvelFDP_FP_START_GROUP_INDEX_get();
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_FP_END_GROUP_INDEX_get")]
    public static extern int qrl_CorvelFDP_FP_END_GROUP_INDEX_get();
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_FP_NUMBER_OF_GROUPS_get")]
    public static extern int qrl_CorvelFDP_FP_NUMBER_OF_GROUPS_get();
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_GetFPName")]
    public static extern string? qrl_CorvelFDP_GetFPName(int group, int n);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_FPIsValid__SWIG_0")]
    public static extern bool qrl_CorvelFDP_FPIsValid__SWIG_0(int group, int n);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_FPIsValid__SWIG_1")]
    public static extern bool qrl_CorvelFDP_FPIsValid__SWIG_1(string? name);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_GroupSize")]
    public static extern int qrl_CorvelFDP_GroupSize(int group);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFDP_GetMirrorPointIndex")]
    public static extern int qrl_CorvelFDP_GetMirrorPointIndex(int group, int index);
}

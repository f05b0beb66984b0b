namespace Rivelle.Bindings.Interop;

internal sealed partial class QuarellPINVOKE
{
    [DllImport(Module, EntryPoint = "CSharp_new_std_Uint8Array3__SWIG_0")]
    public static extern nint new_std_Uint8Array3__SWIG_0();
    [DllImport(Module, EntryPoint = "CSharp_new_std_Uint8Array3__SWIG_1")]
    public static extern nint new_std_Uint8Array3__SWIG_1(HandleRef other);
    [DllImport(Module, EntryPoint = "CSharp_std_Uint8Array3_size")]
    public static extern uint std_Uint8Array3_size(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_std_Uint8Array3_empty")]
    public static extern bool std_Uint8Array3_empty(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_std_Uint8Array3_Fill")]
    public static extern void std_Uint8Array3_Fill(HandleRef self, byte value);
    [DllImport(Module, EntryPoint = "CSharp_std_Uint8Array3_Swap")]
    public static extern void std_Uint8Array3_Swap(HandleRef self, HandleRef other);
    [DllImport(Module, EntryPoint = "CSharp_std_Uint8Array3_getitemcopy")]
    public static extern byte std_Uint8Array3_getitemcopy(HandleRef self, int index);
    [DllImport(Module, EntryPoint = "CSharp_std_Uint8Array3_getitem")]
    public static extern byte std_Uint8Array3_getitem(HandleRef self, int index);
    [DllImport(Module, EntryPoint = "CSharp_std_Uint8Array3_setitem")]
    public static extern void std_Uint8Array3_setitem(HandleRef self, int index, byte value);
    [DllImport(Module, EntryPoint = "CSharp_std_Uint8Array3_Reverse__SWIG_0")]
    public static extern void std_Uint8Array3_Reverse__SWIG_0(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_std_Uint8Array3_Reverse__SWIG_1")]
    public static extern void std_Uint8Array3_Reverse__SWIG_1(HandleRef self, int index, int count);
    [DllImport(Module, EntryPoint = "CSharp_delete_std_Uint8Array3")]
    public static extern void delete_std_Uint8Array3(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_std_FloatArray3__SWIG_0")]
    public static extern nint new_std_FloatArray3__SWIG_0();
    [DllImport(Module, EntryPoint = "CSharp_new_std_FloatArray3__SWIG_1")]
    public static extern nint new_std_FloatArray3__SWIG_1(HandleRef other);
    [DllImport(Module, EntryPoint = "CSharp_std_FloatArray3_size")]
    public static extern uint std_FloatArray3_size(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_std_FloatArray3_empty")]
    public static extern bool std_FloatArray3_empty(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_std_FloatArray3_Fill")]
    public static extern void std_FloatArray3_Fill(HandleRef self, float value);
    [DllImport(Module, EntryPoint = "CSharp_std_FloatArray3_Swap")]
    public static extern void std_FloatArray3_Swap(HandleRef self, HandleRef other);
    [DllImport(Module, EntryPoint = "CSharp_std_FloatArray3_getitemcopy")]
    public static extern float std_FloatArray3_getitemcopy(HandleRef self, int index);
    [DllImport(Module, EntryPoint = "CSharp_std_FloatArray3_getitem")]
    public static extern float std_FloatArray3_getitem(HandleRef self, int index);
    [DllImport(Module, EntryPoint = "CSharp_std_FloatArray3_setitem")]
    public static extern void std_FloatArray3_setitem(HandleRef self, int index, float value);
    [DllImport(Module, EntryPoint = "CSharp_std_FloatArray3_Reverse__SWIG_0")]
    public static extern void std_FloatArray3_Reverse__SWIG_0(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_std_FloatArray3_Reverse__SWIG_1")]
    public static extern void std_FloatArray3_Reverse__SWIG_1(HandleRef self, int index, int count);
    [DllImport(Module, EntryPoint = "CSharp_delete_std_FloatArray3")]
    public static extern void delete_std_FloatArray3(HandleRef self);
}

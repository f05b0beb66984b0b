namespace Rivelle.Bindings.Interop;

internal sealed partial class QuarellPINVOKE
{
    [DllImport(Module, EntryPoint = "CSharp_TrackImageFormat2EFormat")]
    public static extern int TrackImageFormat2EFormat(int format);
    [DllImport(Module, EntryPoint = "CSharp_readCSV__SWIG_0")]
    public static extern nint readCSV__SWIG_0(nint csvPath, byte delimiter, bool hasHeader);
    [DllImport(Module, EntryPoint = "CSharp_readCSV__SWIG_1")]
    public static extern nint readCSV__SWIG_1(nint csvPath, byte delimiter);
    [DllImport(Module, EntryPoint = "CSharp_readCSV__SWIG_2")]
    public static extern nint readCSV__SWIG_2(nint csvPath);
    [DllImport(Module, EntryPoint = "CSharp_number_of_face_shapes_get")]
    public static extern int number_of_face_shapes_get();
    [DllImport(Module, EntryPoint = "CSharp_number_of_eye_shapes_get")]
    public static extern int number_of_eye_shapes_get();
    [DllImport(Module, EntryPoint = "CSharp_number_of_lip_shapes_get")]
    public static extern int number_of_lip_shapes_get();
    [DllImport(Module, EntryPoint = "CSharp_GetFormat")]
    public static extern nint GetFormat(int format);
    [DllImport(Module, EntryPoint = "CSharp_TAG_get")]
    public static extern string TAG_get();
    [DllImport(Module, EntryPoint = "CSharp_QRL_TAG_get")]
    public static extern string QRL_TAG_get();
}

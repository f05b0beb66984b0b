namespace Rivelle.Bindings.Interop;

internal sealed partial class QuarellPINVOKE
{
    [DllImport(Module, EntryPoint = "CSharp_new_qrl_QRLProvider")]
    public static extern nint new_qrl_QRLProvider(string? trackingConfigFile);
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_QRLProvider")]
    public static extern void delete_qrl_QRLProvider(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetFrameProvider")]
    public static extern nint qrl_QRLProvider_GetFrameProvider(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetMeshGenerator")]
    public static extern nint qrl_QRLProvider_GetMeshGenerator(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetFaceTracker")]
    public static extern nint qrl_QRLProvider_GetFaceTracker(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetSkinToneAnalysis__SWIG_0")]
    public static extern nint qrl_QRLProvider_GetSkinToneAnalysis__SWIG_0(HandleRef self, string? dataPath);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetSkinToneAnalysis__SWIG_1")]
    public static extern nint qrl_QRLProvider_GetSkinToneAnalysis__SWIG_1(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetSkinToneAnalysis__SWIG_2")]
    public static extern nint qrl_QRLProvider_GetSkinToneAnalysis__SWIG_2(
        HandleRef self, int skinToneTargetQuality, string? dataPath);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetSkinToneAnalysis__SWIG_3")]
    public static extern nint qrl_QRLProvider_GetSkinToneAnalysis__SWIG_3(HandleRef self, int skinToneTargetQuality);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetFaceShapeAnalysis__SWIG_0")]
    public static extern nint qrl_QRLProvider_GetFaceShapeAnalysis__SWIG_0(HandleRef self, string? dataPath);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetFaceShapeAnalysis__SWIG_1")]
    public static extern nint qrl_QRLProvider_GetFaceShapeAnalysis__SWIG_1(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetLightConditionsAnalysis")]
    public static extern nint qrl_QRLProvider_GetLightConditionsAnalysis(
        HandleRef self, string? lightConditionsConfig, float uniformityThreshold, float backlightThreshold);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetEyeShapeAnalysis__SWIG_0")]
    public static extern nint qrl_QRLProvider_GetEyeShapeAnalysis__SWIG_0(HandleRef self, string? dataPath);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetEyeShapeAnalysis__SWIG_1")]
    public static extern nint qrl_QRLProvider_GetEyeShapeAnalysis__SWIG_1(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetLipShapeAnalysis__SWIG_0")]
    public static extern nint qrl_QRLProvider_GetLipShapeAnalysis__SWIG_0(HandleRef self, string? dataPath);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetLipShapeAnalysis__SWIG_1")]
    public static extern nint qrl_QRLProvider_GetLipShapeAnalysis__SWIG_1(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetHairToneAnalysis__SWIG_0")]
    public static extern nint qrl_QRLProvider_GetHairToneAnalysis__SWIG_0(HandleRef self, string? dataPath);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetHairToneAnalysis__SWIG_1")]
    public static extern nint qrl_QRLProvider_GetHairToneAnalysis__SWIG_1(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetEyeToneAnalysis__SWIG_0")]
    public static extern nint qrl_QRLProvider_GetEyeToneAnalysis__SWIG_0(HandleRef self, string? dataPath);
    [DllImport(Module, EntryPoint = "CSharp_qrl_QRLProvider_GetEyeToneAnalysis__SWIG_1")]
    public static extern nint qrl_QRLProvider_GetEyeToneAnalysis__SWIG_1(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_qrl_FrameProvider")]
    public static extern nint new_qrl_FrameProvider();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_FrameProvider")]
    public static extern void delete_qrl_FrameProvider(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FrameProvider_AddFrame__SWIG_0")]
    public static extern int qrl_FrameProvider_AddFrame__SWIG_0(
        HandleRef self, nint data, int width, int height, int model);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FrameProvider_AddFrame__SWIG_2")]
    public static extern int qrl_FrameProvider_AddFrame__SWIG_2(
        HandleRef self, nint data, int length, int width, int height, int model);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FrameProvider_AddFrame__SWIG_1")]
    public static extern int qrl_FrameProvider_AddFrame__SWIG_1(HandleRef self, HandleRef frame);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FrameProvider_ReuseInputFrame")]
    public static extern nint qrl_FrameProvider_ReuseInputFrame(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FrameProvider_Subscribe")]
    public static extern void qrl_FrameProvider_Subscribe(HandleRef self, HandleRef observer);
    [DllImport(Module, EntryPoint = "CSharp_qrl_FrameProvider_Unsubscribe")]
    public static extern void qrl_FrameProvider_Unsubscribe(HandleRef self, HandleRef observer);

    [DllImport(Module, EntryPoint = "CSharp_delete_fpr_IFrameObserver")]
    public static extern void delete_fpr_IFrameObserver(HandleRef self);
}

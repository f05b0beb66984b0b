namespace Rivelle.Bindings.Interop;

internal sealed partial class QuarellPINVOKE
{
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_CorvelFaceData")]
    public static extern void delete_qrl_CorvelFaceData(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_status_set")]
    public static extern void qrl_CorvelFaceData_status_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_status_get")]
    public static extern int qrl_CorvelFaceData_status_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_frameIndex_set")]
    public static extern void qrl_CorvelFaceData_frameIndex_set(HandleRef self, int value);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_frameIndex_get")]
    public static extern int qrl_CorvelFaceData_frameIndex_get(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetImage")]
    public static extern nint qrl_CorvelFaceData_GetImage(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_SetImage")]
    public static extern void qrl_CorvelFaceData_SetImage(HandleRef self, HandleRef image);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetHasMaskProbability")]
    public static extern float qrl_CorvelFaceData_GetHasMaskProbability(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetTrackingQuality")]
    public static extern float qrl_CorvelFaceData_GetTrackingQuality(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetTrackingQualityBdts")]
    public static extern float qrl_CorvelFaceData_GetTrackingQualityBdts(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFrameRate")]
    public static extern float qrl_CorvelFaceData_GetFrameRate(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceTranslation")]
    public static extern nint qrl_CorvelFaceData_GetFaceTranslation(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceTranslationCompensated")]
    public static extern nint qrl_CorvelFaceData_GetFaceTranslationCompensated(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceRotation")]
    public static extern nint qrl_CorvelFaceData_GetFaceRotation(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceRotationApparent")]
    public static extern nint qrl_CorvelFaceData_GetFaceRotationApparent(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetGazeDirection")]
    public static extern nint qrl_CorvelFaceData_GetGazeDirection(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetGazeDirectionGlobal")]
    public static extern nint qrl_CorvelFaceData_GetGazeDirectionGlobal(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetEyeClosure")]
    public static extern nint qrl_CorvelFaceData_GetEyeClosure(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetIrisRadius")]
    public static extern nint qrl_CorvelFaceData_GetIrisRadius(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFeaturePoints3D")]
    public static extern nint qrl_CorvelFaceData_GetFeaturePoints3D(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFeaturePoints3DRelative")]
    public static extern nint qrl_CorvelFaceData_GetFeaturePoints3DRelative(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFeaturePoints2D")]
    public static extern nint qrl_CorvelFaceData_GetFeaturePoints2D(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelVertexCount")]
    public static extern int qrl_CorvelFaceData_GetFaceModelVertexCount(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelVertices")]
    public static extern nint qrl_CorvelFaceData_GetFaceModelVertices(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelVerticesProjected")]
    public static extern nint qrl_CorvelFaceData_GetFaceModelVerticesProjected(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelTriangleCount")]
    public static extern int qrl_CorvelFaceData_GetFaceModelTriangleCount(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelTriangles")]
    public static extern nint qrl_CorvelFaceData_GetFaceModelTriangles(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelTextureCoords")]
    public static extern nint qrl_CorvelFaceData_GetFaceModelTextureCoords(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelTextureCoordsStatic")]
    public static extern nint qrl_CorvelFaceData_GetFaceModelTextureCoordsStatic(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceScale")]
    public static extern int qrl_CorvelFaceData_GetFaceScale(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_GetCameraFocus")]
    public static extern float qrl_CorvelFaceData_GetCameraFocus(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_CorvelFaceData_IsDataInitialized")]
    public static extern bool qrl_CorvelFaceData_IsDataInitialized(HandleRef self);

    [DllImport(Module, EntryPoint = "CSharp_new_qrl_Mesh")]
    public static extern nint new_qrl_Mesh();
    [DllImport(Module, EntryPoint = "CSharp_delete_qrl_Mesh")]
    public static extern void delete_qrl_Mesh(HandleRef self);
    [DllImport(Module, EntryPoint = "CSharp_qrl_Mesh_SWIGUpcast")]
    public static extern nint qrl_Mesh_SWIGUpcast(nint mesh);
}

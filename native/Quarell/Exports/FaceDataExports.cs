using System.Numerics;
using System.Runtime.CompilerServices;
using Quarell.Imaging;
using Quarell.Tracking;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::CorvelFaceData</c> and <c>qrl::Mesh</c>.</summary>
internal static class FaceDataExports
{
    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_status_get")]
    public static TrackStatus GetStatus(Handle<FaceData> self) => self.Get(result => result.Status);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_status_set")]
    public static void SetStatus(Handle<FaceData> self, TrackStatus status) =>
        self.Do(result => result.Status = status);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_frameIndex_get")]
    public static int GetFrameIndex(Handle<FaceData> self) => self.Get(result => result.FrameIndex);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_frameIndex_set")]
    public static void SetFrameIndex(Handle<FaceData> self, int index) => self.Do(result => result.FrameIndex = index);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetImage")]
    public static Handle<Image> GetImage(Handle<FaceData> self) => self.View(result => result.Image);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_SetImage")]
    public static void SetImage(Handle<FaceData> self, Handle<Image> image) =>
        self.Do(result => result.SetImage(image.Target));

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetHasMaskProbability")]
    public static float GetHasMaskProbability(Handle<FaceData> self) => self.Get(_ => FaceData.HasMaskProbability);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetTrackingQuality")]
    public static float GetTrackingQuality(Handle<FaceData> self) => self.Get(result => result.Face.Quality);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetTrackingQualityBdts")]
    public static float GetTrackingQualityBdts(Handle<FaceData> self) => self.Get(result => result.Face.Presence);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFrameRate")]
    public static float GetFrameRate(Handle<FaceData> self) => self.Get(result => result.FrameRate);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceTranslation")]
    public static Handle<StrongBox<Vector3>> GetFaceTranslation(Handle<FaceData> self) =>
        self.New(result => new StrongBox<Vector3>(result.Face.Translation));

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceTranslationCompensated")]
    public static Handle<StrongBox<Vector3>> GetFaceTranslationCompensated(Handle<FaceData> self) =>
        self.New(result => new StrongBox<Vector3>(result.Face.Translation));

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceRotation")]
    public static Handle<StrongBox<Vector3>> GetFaceRotation(Handle<FaceData> self) =>
        self.New(result => new StrongBox<Vector3>(result.Face.Rotation));

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceRotationApparent")]
    public static Handle<StrongBox<Vector3>> GetFaceRotationApparent(Handle<FaceData> self) =>
        self.New(result => new StrongBox<Vector3>(result.Face.ApparentRotation));

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetGazeDirection")]
    public static Handle<StrongBox<Vector2>> GetGazeDirection(Handle<FaceData> self) =>
        self.New(result => new StrongBox<Vector2>(result.Face.Gaze));

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetGazeDirectionGlobal")]
    public static Handle<StrongBox<Vector3>> GetGazeDirectionGlobal(Handle<FaceData> self) =>
        self.New(result => new StrongBox<Vector3>(result.Face.GlobalGaze));

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetEyeClosure")]
    public static Handle<StrongBox<Vector2>> GetEyeClosure(Handle<FaceData> self) =>
        self.New(result => new StrongBox<Vector2>(result.Face.EyeClosure));

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetIrisRadius")]
    public static Handle<StrongBox<Vector2>> GetIrisRadius(Handle<FaceData> self) =>
        self.New(result => new StrongBox<Vector2>(result.Face.IrisRadius));

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFeaturePoints3D")]
    public static Handle<FeaturePointSet> GetFeaturePoints3D(Handle<FaceData> self) =>
        self.New(result => result.FeaturePoints3D());

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFeaturePoints3DRelative")]
    public static Handle<FeaturePointSet> GetFeaturePoints3DRelative(Handle<FaceData> self) =>
        self.New(result => result.FeaturePoints3DRelative());

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFeaturePoints2D")]
    public static Handle<FeaturePointSet> GetFeaturePoints2D(Handle<FaceData> self) =>
        self.New(result => result.FeaturePoints2D());

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelVertexCount")]
    public static int GetFaceModelVertexCount(Handle<FaceData> self) => self.Get(result => result.VertexCount);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelVertices")]
    public static nint GetFaceModelVertices(Handle<FaceData> self) => self.Get(result => result.Vertices);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelVerticesProjected")]
    public static nint GetFaceModelVerticesProjected(Handle<FaceData> self) =>
        self.Get(result => result.ProjectedVertices);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelTriangleCount")]
    public static int GetFaceModelTriangleCount(Handle<FaceData> self) => self.Get(result => result.TriangleCount);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelTriangles")]
    public static nint GetFaceModelTriangles(Handle<FaceData> self) => self.Get(result => result.Triangles);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelTextureCoords")]
    public static nint GetFaceModelTextureCoords(Handle<FaceData> self) =>
        self.Get(result => result.TextureCoordinates);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceModelTextureCoordsStatic")]
    public static nint GetFaceModelTextureCoordsStatic(Handle<FaceData> self) =>
        self.Get(result => result.TextureCoordinates);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetFaceScale")]
    public static int GetFaceScale(Handle<FaceData> self) => self.Get(result => result.Face.Scale);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_GetCameraFocus")]
    public static float GetCameraFocus(Handle<FaceData> self) => self.Get(result => result.CameraFocus);

    [Export(EntryPoint = "CSharp_qrl_CorvelFaceData_IsDataInitialized")]
    public static CBool IsDataInitialized(Handle<FaceData> self) => self.Get(result => result.IsInitialized);

    [Export(EntryPoint = "CSharp_delete_qrl_CorvelFaceData")]
    public static void Delete(Handle<FaceData> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_Mesh")]
    public static Handle<Mesh> NewMesh() => Handle.New(() => new Mesh());

    [Export(EntryPoint = "CSharp_qrl_Mesh_SWIGUpcast")]
    public static Handle<Mesh> UpcastMesh(Handle<Mesh> self) => self.Upcast();

    [Export(EntryPoint = "CSharp_delete_qrl_Mesh")]
    public static void DeleteMesh(Handle<Mesh> self) => self.Delete();
}

using Pixara;
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>
/// What the tracker found in one frame. Vectors and point sets are copies, which the caller disposes; the image and the
/// arrays of the face model are usable only while this result lives.
/// </summary>
public class CorvelFaceData : NativeProxy
{
    internal CorvelFaceData(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_CorvelFaceData) { }

    private protected CorvelFaceData(nint cPtr, bool cMemoryOwn, Action<HandleRef> delete)
        : base(cPtr, cMemoryOwn, delete) { }

    public TrackStatus status
    {
        get => (TrackStatus)qrl_CorvelFaceData_status_get(swigCPtr);
        set => qrl_CorvelFaceData_status_set(swigCPtr, (int)value);
    }

    /// <summary>What <see cref="FrameProvider.AddFrame(Image)"/> returned for the frame.</summary>
    public int frameIndex
    {
        get => qrl_CorvelFaceData_frameIndex_get(swigCPtr);
        set => qrl_CorvelFaceData_frameIndex_set(swigCPtr, value);
    }

    /// <summary>The frame. All results of a frame share its pixels, so copy the image before you draw on it.</summary>
    public Image GetImage() => Lend(new Image(qrl_CorvelFaceData_GetImage(swigCPtr), false));

    /// <summary>Gives this result a copy of the image.</summary>
    public void SetImage(Image? image)
    {
        qrl_CorvelFaceData_SetImage(swigCPtr, getCPtr(image));
        ThrowIfPending();
    }

    /// <summary>The library cannot tell whether a face wears a mask, so this is always 0.</summary>
    public float GetHasMaskProbability() => qrl_CorvelFaceData_GetHasMaskProbability(swigCPtr);

    /// <summary>From 0 to 1.</summary>
    public float GetTrackingQuality() => qrl_CorvelFaceData_GetTrackingQuality(swigCPtr);

    /// <summary>How sure the landmark network is that it sees a face, from 0 to 1.</summary>
    public float GetTrackingQualityBdts() => qrl_CorvelFaceData_GetTrackingQualityBdts(swigCPtr);

    /// <summary>In frames a second.</summary>
    public float GetFrameRate() => qrl_CorvelFaceData_GetFrameRate(swigCPtr);

    /// <summary>The head's position relative to the camera, in metres.</summary>
    public Vector3 GetFaceTranslation() => new(qrl_CorvelFaceData_GetFaceTranslation(swigCPtr), true);

    /// <summary>The same as <see cref="GetFaceTranslation"/>.</summary>
    public Vector3 GetFaceTranslationCompensated() =>
        new(qrl_CorvelFaceData_GetFaceTranslationCompensated(swigCPtr), true);

    /// <summary>The head's pitch, yaw and roll, in radians.</summary>
    public Vector3 GetFaceRotation() => new(qrl_CorvelFaceData_GetFaceRotation(swigCPtr), true);

    /// <summary>The head's rotation relative to the line from the camera to it.</summary>
    public Vector3 GetFaceRotationApparent() => new(qrl_CorvelFaceData_GetFaceRotationApparent(swigCPtr), true);

    /// <summary>Relative to the head, in radians.</summary>
    public Vector2 GetGazeDirection() => new(qrl_CorvelFaceData_GetGazeDirection(swigCPtr), true);

    /// <summary>A unit vector, in the axes of the translation.</summary>
    public Vector3 GetGazeDirectionGlobal() => new(qrl_CorvelFaceData_GetGazeDirectionGlobal(swigCPtr), true);

    /// <summary>One value for each eye.</summary>
    public Vector2 GetEyeClosure() => new(qrl_CorvelFaceData_GetEyeClosure(swigCPtr), true);

    /// <summary>In pixels, for each eye.</summary>
    public Vector2 GetIrisRadius() => new(qrl_CorvelFaceData_GetIrisRadius(swigCPtr), true);

    /// <summary>Relative to the camera, in metres.</summary>
    public CorvelFDP GetFeaturePoints3D() => new(qrl_CorvelFaceData_GetFeaturePoints3D(swigCPtr), true);

    /// <summary>Relative to the head, in metres: x to the picture's right, y up, z out of the face.</summary>
    public CorvelFDP GetFeaturePoints3DRelative() => new(qrl_CorvelFaceData_GetFeaturePoints3DRelative(swigCPtr), true);

    /// <summary>As fractions of the image's width and height, from its bottom left.</summary>
    public CorvelFDP GetFeaturePoints2D() => new(qrl_CorvelFaceData_GetFeaturePoints2D(swigCPtr), true);

    public int GetFaceModelVertexCount() => qrl_CorvelFaceData_GetFaceModelVertexCount(swigCPtr);

    /// <summary>Three floats a vertex, relative to the head. Null without a face.</summary>
    public SWIGTYPE_p_float? GetFaceModelVertices() =>
        SWIGTYPE_p_float.At(qrl_CorvelFaceData_GetFaceModelVertices(swigCPtr));

    /// <summary>Two floats a vertex, like the 2D feature points. Null without a face.</summary>
    public SWIGTYPE_p_float? GetFaceModelVerticesProjected() =>
        SWIGTYPE_p_float.At(qrl_CorvelFaceData_GetFaceModelVerticesProjected(swigCPtr));

    public int GetFaceModelTriangleCount() => qrl_CorvelFaceData_GetFaceModelTriangleCount(swigCPtr);

    /// <summary>Three vertex indices a triangle. Null without a face.</summary>
    public SWIGTYPE_p_int? GetFaceModelTriangles() =>
        SWIGTYPE_p_int.At(qrl_CorvelFaceData_GetFaceModelTriangles(swigCPtr));

    /// <summary>Two floats a vertex. Null without a face.</summary>
    public SWIGTYPE_p_float? GetFaceModelTextureCoords() =>
        SWIGTYPE_p_float.At(qrl_CorvelFaceData_GetFaceModelTextureCoords(swigCPtr));

    /// <summary>The same as <see cref="GetFaceModelTextureCoords"/>.</summary>
    public SWIGTYPE_p_float? GetFaceModelTextureCoordsStatic() =>
        SWIGTYPE_p_float.At(qrl_CorvelFaceData_GetFaceModelTextureCoordsStatic(swigCPtr));

    /// <summary>The face's width in pixels.</summary>
    public int GetFaceScale() => qrl_CorvelFaceData_GetFaceScale(swigCPtr);

    /// <summary>The focal length in pixels.</summary>
    public float GetCameraFocus() => qrl_CorvelFaceData_GetCameraFocus(swigCPtr);

    /// <summary>Whether this is the result of a frame.</summary>
    public bool IsDataInitialized() => qrl_CorvelFaceData_IsDataInitialized(swigCPtr);
}

using qrl;
using Rivelle.Bindings.Interop;
using Rivelle.Engine;
using Vector3 = System.Numerics.Vector3;

namespace Rivelle;

/// <summary>
/// The SDK's view of the tracked face. The frame loop has it take the library's newest result once a frame, and
/// everything it offers describes that result.
/// </summary>
public sealed class Tracker : Component
{
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>Borrowed: whoever handed it in stops and deletes it.</summary>
    private qrl.MeshGenerator? meshGenerator;

    private CorvelFaceData? faceData;

    public TrackStatus Status { get; private set; }

    public bool IsTrackOk => Status == TrackStatus.ok;

    /// <summary>Where the head is, in the engine's axes and in metres.</summary>
    public Vector3 FaceTranslation { get; private set; }

    /// <summary>How the head is turned, as the engine's Euler angles in degrees.</summary>
    public Vector3 FaceRotation { get; private set; }

    /// <summary>The camera image that the result describes, usable until the next <see cref="UpdateData"/>.</summary>
    public Pixara.Image? Frame { get; private set; }

    /// <summary>Takes results from this generator from now on, and starts its analysis.</summary>
    /// <exception cref="ObjectDisposedException">The generator, or the scene, is gone. Nothing has changed.</exception>
    public void SetMeshGenerator(qrl.MeshGenerator meshGenerator)
    {
        VerifyAccess();
        ArgumentNullException.ThrowIfNull(meshGenerator);
        // Started first, so that a generator which refuses is not kept.
        meshGenerator.StartAnalysis();
        this.meshGenerator = meshGenerator;
    }

    /// <summary>Lets go of the previous result and takes the newest.</summary>
    public void UpdateData()
    {
        SetFieldsToDefault();
        // A generator whose provider is gone counts as none, as one that the library no longer knows does.
        var result = meshGenerator is { IsGone: false } ? meshGenerator.Get() : null;
        if (result is null || NativeProxy.getCPtr(result).Handle == 0)
            return;

        faceData = result;
        Status = result.status;
        FaceTranslation = Take(result.GetFaceTranslation()) * new Vector3(-1, 1, 1);
        FaceRotation = Take(result.GetFaceRotation()) * new Vector3(-1, -1, 1) * DegreesPerRadian;
        Frame = result.GetImage();
    }

    /// <summary>Has the generator forget the face and look for one afresh.</summary>
    public void Reset() =>
        (meshGenerator ?? throw new InvalidOperationException("The tracker has no mesh generator to reset.")).Reset();

    /// <summary>A copy of the result's face model, whatever its status.</summary>
    public FaceModel GetFaceModel()
    {
        if (faceData is null)
            return default;

        var (vertexCount, triangleCount) = (faceData.GetFaceModelVertexCount(), faceData.GetFaceModelTriangleCount());
        return new FaceModel
        {
            vertexNumber = vertexCount,
            vertices = OpaqueHandle.Copy<float>(faceData.GetFaceModelVertices(), 3 * vertexCount),
            triangleNumber = triangleCount,
            triangles = ReverseWinding(OpaqueHandle.Copy<int>(faceData.GetFaceModelTriangles(), 3 * triangleCount)),
            texCoords = OpaqueHandle.Copy<float>(faceData.GetFaceModelTextureCoords(), 2 * vertexCount),
        };
    }

    /// <summary>
    /// x, y and z of each point, relative to the head and in the library's axes. Empty without a face.
    /// </summary>
    public float[] GetFeaturePoints3DRel(ReadOnlySpan<(int Group, int Index)> pairs) =>
        GetFeaturePoints(pairs, face => face.GetFeaturePoints3DRelative(), dimensions: 3);

    /// <summary>x and y of each point, as fractions of the image from its bottom left. Empty without a face.</summary>
    public float[] GetFeaturePoints2D(ReadOnlySpan<(int Group, int Index)> pairs) =>
        GetFeaturePoints(pairs, face => face.GetFeaturePoints2D(), dimensions: 2);

    protected override void OnDestroyed() => SetFieldsToDefault();

    private static Vector3 Take(qrl.Vector3 vector)
    {
        using (vector)
            return new Vector3(vector.x, vector.y, vector.z);
    }

    private static int[] ReverseWinding(int[] triangles)
    {
        for (var i = 0; i < triangles.Length; i += 3)
            (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
        return triangles;
    }

    private float[] GetFeaturePoints(
        ReadOnlySpan<(int Group, int Index)> pairs, Func<CorvelFaceData, CorvelFDP> takePoints, int dimensions)
    {
        if (faceData?.status != TrackStatus.ok)
            return [];

        using var points = takePoints(faceData);
        var values = new float[dimensions * pairs.Length];
        for (var i = 0; i < pairs.Length; i++)
        {
            var position = Take(points.GetPos(pairs[i].Group, pairs[i].Index));
            for (var axis = 0; axis < dimensions; axis++)
                values[dimensions * i + axis] = position[axis];
        }

        return values;
    }

    private void SetFieldsToDefault()
    {
        Frame?.Dispose();
        faceData?.Dispose();
        (faceData, Frame, Status) = (null, null, TrackStatus.off);
        FaceTranslation = FaceRotation = Vector3.Zero;
    }
}

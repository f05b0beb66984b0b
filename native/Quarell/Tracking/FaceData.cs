using System.Numerics;
using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>One caller's copy of a tracking result. Its image and its buffers last until it is disposed.</summary>
internal class FaceData : IDisposable
{
    public const int NoFrame = -1;

    /// <summary>The tracker cannot tell whether a face wears a mask, and so never claims that one does.</summary>
    public const float HasMaskProbability = 0;

    private readonly NativeBuffer vertices = new(), projectedVertices = new(), triangles = new(), texCoords = new();

    public TrackStatus Status { get; set; } = TrackStatus.Init;

    public int FrameIndex { get; set; } = NoFrame;

    /// <summary>Whether this is the result of a frame.</summary>
    public bool IsInitialized { get; init; }

    public float FrameRate { get; init; }

    /// <summary>The focal length in pixels.</summary>
    public float CameraFocus { get; init; }

    public Face Face { get; init; } = Face.None;

    public Image Image { get; } = new();

    public int VertexCount => Face.Model?.VertexCount ?? 0;

    public int TriangleCount => Face.Model?.Triangles.Length / 3 ?? 0;

    public nint Vertices => vertices.Holding(ModelVertices);

    public nint ProjectedVertices => projectedVertices.Holding(() => Array.ConvertAll(ModelVertices(), Face.Project));

    public nint Triangles => triangles.Holding(() => Face.Model?.Triangles ?? []);

    public nint TextureCoordinates => texCoords.Holding(() => Face.Model?.TexCoords ?? []);

    public void SetImage(Image image) => Image.CopyFrom(image);

    public FeaturePointSet FeaturePoints3D() => new(Face, FeaturePointSpace.Camera);

    public FeaturePointSet FeaturePoints3DRelative() => new(Face, FeaturePointSpace.Head);

    public FeaturePointSet FeaturePoints2D() => new(Face, FeaturePointSpace.Frame);

    public void Dispose()
    {
        foreach (var part in (ReadOnlySpan<IDisposable>)[Image, vertices, projectedVertices, triangles, texCoords])
            part.Dispose();
    }

    private Vector3[] ModelVertices() => Face.Model?.VerticesOn(Face.Relative) ?? [];
}

/// <summary>The result of the mesh generator, which goes by a kind of handle of its own.</summary>
internal sealed class Mesh : FaceData;

namespace Rivelle;

/// <summary>The surface of the tracked face, relative to the head. The default value has no arrays.</summary>
public struct FaceModel
{
    public int vertexNumber;

    /// <summary>x, y and z of each vertex.</summary>
    public float[]? vertices;

    public int triangleNumber;

    /// <summary>Three vertex indices for each triangle, wound the other way round than the library's.</summary>
    public int[]? triangles;

    /// <summary>u and v of each vertex.</summary>
    public float[]? texCoords;
}

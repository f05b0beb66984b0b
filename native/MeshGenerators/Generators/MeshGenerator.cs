using System.Numerics;
using System.Runtime.InteropServices;

namespace MeshGenerators.Generators;

/// <summary>
/// Fits a mesh of fixed triangles and texture coordinates to the feature points of a face. Its three arrays never
/// move in memory, so their addresses can be handed out.
/// </summary>
internal abstract class MeshGenerator
{
    private readonly Vector3[] draft;

    protected MeshGenerator(IEnumerable<Vector2> texCoords, IEnumerable<int> triangles)
    {
        TexCoords = Pinned.Array([.. texCoords]);
        Triangles = Pinned.Array([.. triangles]);
        draft = new Vector3[TexCoords.Length];
        Vertices = Pinned.Array<Vector3>(draft);
    }

    public Vector3[] Vertices { get; }

    public int[] Triangles { get; }

    public Vector2[] TexCoords { get; }

    /// <summary>Moves the vertices to the face. Points that make no shape leave the mesh as it was.</summary>
    public void Update(ReadOnlySpan<Vector3> face)
    {
        Fit(face, draft);
        if (AreFinite(draft))
            draft.CopyTo(Vertices, 0);
    }

    protected abstract void Fit(ReadOnlySpan<Vector3> face, Span<Vector3> vertices);

    private static bool AreFinite(ReadOnlySpan<Vector3> vertices)
    {
        foreach (var coordinate in MemoryMarshal.Cast<Vector3, float>(vertices))
        {
            if (!float.IsFinite(coordinate))
                return false;
        }
        return true;
    }
}

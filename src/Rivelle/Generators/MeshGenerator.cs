using System.Numerics;

namespace Rivelle;

/// <summary>Computes the face-aligned mesh on which one or more makeup features are drawn.</summary>
internal abstract class MeshGenerator
{
    /// <summary>Relative to the head; none until an update has made a mesh.</summary>
    protected Vector3[]? Vertices { get; set; }

    protected int[] Triangles { get; set; } = [];

    protected Vector2[] TexCoords { get; set; } = [];

    /// <summary>Recomputes the mesh for the current face.</summary>
    public abstract void Update();

    /// <summary>Hands out the mesh of the last update, updating first if there has been none.</summary>
    public abstract void GetMeshData(out Vector3[] vertices, out int[] triangles, out Vector2[] texCoords);

    protected (Vector3[] Vertices, int[] Triangles) CopyGeometry()
    {
        if (Vertices is null)
            Update();
        return ([.. Vertices ?? []], [.. Triangles]);
    }
}

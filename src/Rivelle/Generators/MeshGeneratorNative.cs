using System.Numerics;
using System.Runtime.InteropServices;

namespace Rivelle;

/// <summary>Drives a generator of the mesh-generator library. Without one, its mesh is empty.</summary>
internal sealed class MeshGeneratorNative(mg.MeshGenerator? bindedMeshGenerator) : MeshGenerator
{
    public override void Update()
    {
        if (bindedMeshGenerator is null)
            return;

        bindedMeshGenerator.Update();
        Vertices = Refill(Vertices, bindedMeshGenerator.GetVertexBuffer());
        Triangles = bindedMeshGenerator.GetTriangleBuffer();
        TexCoords = Refill(TexCoords, bindedMeshGenerator.GetTexCoordBuffer());
    }

    public override void GetMeshData(out Vector3[] vertices, out int[] triangles, out Vector2[] texCoords)
    {
        (vertices, triangles) = CopyGeometry();
        texCoords = [.. TexCoords];
    }

    /// <summary>The values as vectors, in the given array if it has the right length.</summary>
    private static T[] Refill<T>(T[]? vectors, float[] values) where T : unmanaged
    {
        var source = MemoryMarshal.Cast<float, T>(values);
        Array.Resize(ref vectors, source.Length);
        source.CopyTo(vectors);
        return vectors;
    }
}

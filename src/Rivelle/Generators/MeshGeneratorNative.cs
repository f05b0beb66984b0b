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
        Vertices = AsVectors<Vector3>(bindedMeshGenerator.GetVertexBuffer());
        Triangles = bindedMeshGenerator.GetTriangleBuffer();
        TexCoords = AsVectors<Vector2>(bindedMeshGenerator.GetTexCoordBuffer());
    }

    public override void GetMeshData(out Vector3[] vertices, out int[] triangles, out Vector2[] texCoords)
    {
        (vertices, triangles) = CopyGeometry();
        texCoords = [.. TexCoords];
    }

    private static T[] AsVectors<T>(float[] values) where T : unmanaged =>
        MemoryMarshal.Cast<float, T>(values).ToArray();
}

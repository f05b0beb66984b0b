using System.Numerics;
using FaceModelBuilder;

namespace Rivelle.Tests.Generators;

/// <summary>The face model as its builder derives it, and what the face mesh generator makes of a model.</summary>
internal static class FaceModels
{
    public static FaceModelBuilder.FaceModel Built =>
        field ??= new(CanonicalFace.Read(Product.PathOf("../downloads/face_mesh_solution_packed_assets.data")));

    /// <summary>The model on the canonical face, in the form in which the tracker hands one out.</summary>
    public static FaceModel Canonical(int vertexCount = 377)
    {
        var positions = Built.Vertices.Select(vertex => vertex.Position).Take(vertexCount);
        var triangles = Built.Triangles.Where(triangle => triangle.Corners.Max() < vertexCount).ToArray();
        return new FaceModel
        {
            vertexNumber = vertexCount,
            vertices = [.. positions.SelectMany(position => (float[])[position.X, position.Y, position.Z])],
            triangleNumber = triangles.Length,
            triangles = [.. triangles.SelectMany(triangle => triangle.Reversed.Corners)],
        };
    }

    public static (Vector3[] Vertices, int[] Triangles, Vector2[] TexCoords) MeshOf(FaceModel model) =>
        new FaceMeshGenerator(() => model).UpdatedMesh();

    public static (Vector3[] Vertices, int[] Triangles, Vector2[] TexCoords) UpdatedMesh(this MeshGenerator generator)
    {
        generator.Update();
        generator.GetMeshData(out var vertices, out var triangles, out var texCoords);
        return (vertices, triangles, texCoords);
    }

    /// <summary>The triangles of the built model that turn clockwise when its vertices lie at these points.</summary>
    public static IEnumerable<Triangle<int>> FoldedAt(IEnumerable<Vector2> points)
    {
        var at = points.ToArray();
        return Built.Triangles.Where(t => Vector2.Cross(at[t.B] - at[t.A], at[t.C] - at[t.A]) <= 0);
    }
}

/*
 * Builds spheres as scene objects with a mesh filter and a mesh renderer. CreateSphere takes the
 * mesh that BuildSphere makes as a grid of rings and segments. It hands over the material without
 * copying it, so a sphere has no copy of its own until its Material is read.
 */
using System.Numerics;

namespace Rivelle.Engine;

/// <summary>Simple shapes, made as scene objects that draw themselves.</summary>
public static class Primitives
{
    private const int Rings = 6;
    private const int Segments = 12;
    private const string MaterialName = "Materials/Primitive";

    private static readonly SceneLocal<TriangleMesh> SphereMesh = new(BuildSphere);

    /// <summary>A new object that draws a plain white sphere of diameter 1.</summary>
    public static SceneObject CreateSphere(string name, SceneObject? parent = null)
    {
        var sphere = new SceneObject(name, parent);
        sphere.AddComponent<MeshFilter>().Mesh = SphereMesh.Value;
        sphere.AddComponent<MeshRenderer>().Material = Scene.Current.Assets.FindMaterial(MaterialName);
        return sphere;
    }

    private static TriangleMesh BuildSphere()
    {
        // One more than the segments: the last vertex of a ring repeats the place of the first and
        // closes the seam. 7 rings of 13 make 91 vertices.
        const int row = Segments + 1;
        Vector3[] normals =
        [
            .. from ring in Enumerable.Range(0, Rings + 1)
               from segment in Enumerable.Range(0, row)
               let down = float.SinCosPi((float)ring / Rings)
               let around = float.SinCosPi(2f * segment / Segments)
               select new Vector3(down.SinPi * around.CosPi, down.CosPi, down.SinPi * around.SinPi),
        ];
        // Two triangles for each cell: ring 1, segment 2 gives 15, 16, 28 and 16, 29, 28. In the
        // cells at the poles one of the two has no area.
        int[] triangles =
        [
            .. from ring in Enumerable.Range(0, Rings)
               from segment in Enumerable.Range(0, Segments)
               from offset in (int[])[0, 1, row, 1, row + 1, row]
               select ring * row + segment + offset,
        ];

        var mesh = new TriangleMesh
        {
            Vertices = Array.ConvertAll(normals, normal => normal / 2),
            Normals = normals,
            Triangles = triangles,
        };
        mesh.RecalculateBounds();
        return mesh;
    }
}

/*
 * Checks the OBJ text that ObjExporter writes for a single triangle under a parent object. The
 * constructor builds the triangle, and each test changes its transforms or mesh before calling
 * Export.
 */
using System.Numerics;
using Rivelle.Engine;

namespace Rivelle.Tests.Generators;

public sealed class ObjExporterTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly MeshFilter filter;

    /// <summary>
    /// The stage comes from a field initializer, so it exists before the first SceneObject is made.
    /// </summary>
    public ObjExporterTests()
    {
        var triangle = new SceneObject("Triangle", parent: new SceneObject("Parent"));
        var shader = stage.Scene.Assets.FindShader("Unlit/SimpleTexture")!;
        triangle.AddComponent<MeshRenderer>().Material = new Material("Mat", shader);
        filter = triangle.AddComponent<MeshFilter>();
        filter.Mesh = new TriangleMesh
        {
            Vertices = [new(0, 0, 1), new(1, 0, 1), new(0, 1, 1)],
            Normals = [.. Enumerable.Repeat(new Vector3(0.6f, 0.8f, 0), 3)],
            TexCoords = [new(0, 0), new(1, 0), new(0, 1)],
            Triangles = [0, 1, 2],
        };
    }

    [Fact]
    public void A_triangle_is_written_in_right_handed_space() => Assert.Equal(
        """
        v 0 0 -1
        v 1 0 -1
        v 0 1 -1

        vn -0.6 -0.8 0
        vn -0.6 -0.8 0
        vn -0.6 -0.8 0

        vt 0 0
        vt 1 0
        vt 0 1

        usemtl Mat
        usemap Mat
        f 1/1/1 2/2/2 3/3/3

        """,
        Export());

    [Fact]
    public void Vertices_follow_the_whole_hierarchy_and_normals_only_the_own_rotation()
    {
        filter.Transform.LocalRotation = new Quaternion(0, 0, 1, 0);
        filter.SceneObject.Parent!.Transform.LocalRotation = new Quaternion(0, 1, 0, 0);
        filter.SceneObject.Parent.Transform.LocalPosition = new Vector3(1 / 3f, 0.00001f, 1);

        var lines = Export().Split('\n');

        // The second vertex (1, 0, 1) turns to (-1, 0, 1) by its own rotation, to (1, 0, -1) by
        // the parent's, and moves to (1.333333, 0.00001, 0). The normal turns to (-0.6, -0.8, 0)
        // by its own rotation alone and is then negated.
        Assert.Equal(("v 1.333333 1E-05 0", "vn 0.6 0.8 0"), (lines[1], lines[4]));
    }

    [Fact]
    public void A_filter_without_a_mesh_gives_the_error_mark()
    {
        filter.Mesh = null;

        Assert.Equal("####Error####", Export());
    }

    public void Dispose() => stage.Dispose();

    private string Export() => ObjExporter.MeshToString(filter, filter.Transform);
}

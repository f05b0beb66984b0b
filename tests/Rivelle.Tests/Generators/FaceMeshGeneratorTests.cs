/*
 * Checks the mesh that FaceMeshGenerator makes of a tracked face model: the lift of the upper
 * border, models that are too small or missing, and the fixed texture coordinates. The generator
 * fetches its model through a delegate at each update, so a test changes the input by assigning
 * the captured variable.
 */
using System.Numerics;
using static Rivelle.Tests.Generators.FaceModels;

namespace Rivelle.Tests.Generators;

public class FaceMeshGeneratorTests
{
    [Theory]
    [InlineData(353, 0.01568f), InlineData(345, 0.006272f), InlineData(351, 0.006272f), InlineData(346, 0.013328f)]
    public void Upper_border_moves_up_and_back_with_the_face_width_however_often_it_is_updated(int vertex, float rise)
    {
        // With all other coordinates at zero, what remains in the result is the lift alone. The
        // face is 0.07 + 0.07 = 0.14 wide, so vertex 353 rises by 0.112 of the width, which is
        // 0.01568.
        var model = new FaceModel { vertexNumber = 377, vertices = new float[3 * 377] };
        (model.vertices[3 * 338], model.vertices[3 * 340]) = (0.07f, -0.07f);
        var generator = new FaceMeshGenerator(() => model);

        // UpdatedMesh updates once more, so a lift that piled up in the model's own array would
        // come out doubled.
        generator.Update();
        var vertices = generator.UpdatedMesh().Vertices;

        Assert.InRange(Vector3.Distance(new(0, rise, -rise / 2), vertices[vertex]), 0, 1e-7);
        Assert.Equal(13, vertices.Count(position => position.Y != 0));
    }

    [Theory]
    [InlineData(1, false), InlineData(340, false), InlineData(354, false), InlineData(355, true)]
    public void A_smaller_model_is_served_and_lifted_only_if_it_has_the_whole_border(int vertexCount, bool isLifted)
    {
        // The border reaches up to index 354, so 355 vertices are the fewest that hold all of it;
        // with 354 nothing may be lifted.
        var model = Canonical(vertexCount);

        var (vertices, triangles, texCoords) = MeshOf(model);

        Assert.Equal(isLifted, !vertices.SequenceEqual(Built.Vertices.Take(vertexCount).Select(v => v.Position)));
        Assert.Equal(model.triangles, triangles);
        Assert.Equal(Built.Vertices.Take(vertexCount).Select(vertex => vertex.TexCoord), texCoords);
    }

    [Fact]
    public void Without_a_model_the_mesh_is_empty_at_first_and_later_stays_as_it_was()
    {
        FaceModel model = default;
        var generator = new FaceMeshGenerator(() => model);
        var before = generator.UpdatedMesh();

        model = Canonical();
        var tracked = generator.UpdatedMesh();
        // A count of 377 without any data has to be treated like no model at all, leaving the last
        // mesh in place.
        model = new FaceModel { vertexNumber = 377, vertices = [], triangles = [] };
        var after = generator.UpdatedMesh();

        Assert.Equal((0, 0, 0), (before.Vertices.Length, before.Triangles.Length, before.TexCoords.Length));
        Assert.Equal((377, 377), (after.Vertices.Length, after.TexCoords.Length));
        Assert.Equal(tracked.Vertices, after.Vertices);
        Assert.Equal(tracked.Triangles, after.Triangles);
    }

    [Theory]
    [InlineData(0, 0.575135f, 0.262559f), InlineData(1, 0.6071f, 0.2455f), InlineData(228, 0.5003f, 0.01f)]
    [InlineData(337, 0.9795f, 0.4436f), InlineData(340, 0.008f, 0.5674f), InlineData(352, 0.4384f, 0.9901f)]
    [InlineData(357, 0.435393f, 0.239665f), InlineData(372, 0.70404f, 0.544379f)]
    public void Table_holds_the_fixed_coordinates(int vertex, float u, float v) =>
        Assert.Equal(new Vector2(u, v), MeshOf(Canonical()).TexCoords[vertex]);
}

/*
 * Checks the face model that FaceModelBuilder derives, which the tests share through
 * FaceModels.Built: its numbering, symmetry, borders and texture. Some tests look at the built
 * model alone, others at the mesh that the generator lifts from it, because the texture has to fit
 * that shape.
 */
using System.Numerics;
using FaceModelBuilder;
using static Rivelle.Tests.Generators.FaceModels;

namespace Rivelle.Tests.Generators;

public class FaceModelTests
{
    /// <summary>
    /// Indices that count towards the 377 vertices but that no triangle uses, which leaves 370 with
    /// a place in the texture.
    /// </summary>
    private static readonly int[] Spares = [341, 355, 356, 373, 374, 375, 376];
    /// <summary>
    /// Listed by falling X; the test compares the order as well as the members.
    /// </summary>
    private static readonly int[] UpperBorder = [345, 344, 347, 349, 350, 354, 353, 352, 348, 346, 342, 343, 351];

    private static IEnumerable<int> Textured => Enumerable.Range(0, 377).Except(Spares);

    [Fact]
    public void Vertices_that_the_sdk_names_are_the_extremes_of_the_face_and_of_the_texture()
    {
        Assert.Equal(377, Built.Vertices.Count);
        Assert.Equal(Textured, Built.Triangles.SelectMany(triangle => triangle.Corners).Distinct().Order());
        Assert.All(Spares, spare => Assert.Equal(Vector2.Zero, Built.Vertices[spare].TexCoord));

        // Runs the same checks on the texture and on the face seen from the front, so both have to
        // agree on the extremes.
        foreach (var place in (Func<int, Vector2>[])[TexCoord, vertex => Built.Vertices[vertex].Position.AsVector2()])
        {
            Assert.Equal(338, Textured.MaxBy(vertex => place(vertex).X));
            Assert.Equal(340, Textured.MinBy(vertex => place(vertex).X));
            Assert.Equal(228, Textured.MinBy(vertex => place(vertex).Y));
            Assert.Equal(UpperBorder, Textured.OrderBy(v => place(v).Y).TakeLast(13).OrderBy(v => -place(v).X));
        }
    }

    [Fact]
    public void Every_textured_vertex_has_its_mirror_image()
    {
        var bySite = Textured.Select(vertex => Built.Vertices[vertex]).ToDictionary(vertex => vertex.Site);

        Assert.All(bySite.Values, vertex =>
        {
            var mirror = bySite[Built.Face.MirrorOf(vertex.Site)].TexCoord;
            // Mirroring takes X to 1.0014 - X, so the axis lies at 0.5007 and not at one half.
            Assert.InRange(Vector2.Distance(vertex.TexCoord, mirror with { X = 1.0014f - mirror.X }), 0, 0.001);
        });
    }

    [Fact]
    public void The_only_borders_are_the_outline_the_eyes_and_the_mouth()
    {
        // Pairs each corner with the next one, which gives the directed edges A to B, B to C and C
        // to A.
        var edges = Built.Triangles.SelectMany(t => t.Corners.Zip([t.B, t.C, t.A])).ToList();
        // An inner edge occurs once in each direction, so an edge without its reverse lies on a
        // border. ToDictionary throws if two border edges leave the same vertex, hence borders may
        // not touch.
        var next = edges.Except(edges.Select(edge => (edge.Second, edge.First))).ToDictionary();

        int BorderLengthThrough(int landmark)
        {
            var start = Textured.Single(vertex => Built.Vertices[vertex].Site == landmark);
            var length = 1;
            for (var vertex = next[start]; vertex != start; vertex = next[vertex])
                length++;
            return length;
        }

        // The outline runs through 36 landmarks and the midpoints of 12 of its edges: 4 on the forehead, 8 by the jaw.
        int[] chinEyesAndMouth = [152, 33, 263, 13];
        // A directed edge found twice would mean overlapping triangles or neighbours that turn in
        // opposite directions.
        Assert.Distinct(edges);
        Assert.Equal([48, 16, 16, 20], chinEyesAndMouth.Select(BorderLengthThrough));
        // The four loops use up all 100 border edges, so there is no further hole.
        Assert.Equal(48 + 16 + 16 + 20, next.Count);
    }

    [Fact]
    public void No_triangle_is_folded_in_the_texture_or_on_the_lifted_face()
    {
        Assert.Empty(FoldedAt(Built.Vertices.Select(vertex => vertex.TexCoord)));
        Assert.Empty(FoldedAt(MeshOf(Canonical()).Vertices.Select(vertex => vertex.AsVector2())));
    }

    [Fact]
    public void Texture_keeps_lengths_on_the_lifted_face()
    {
        const float metresPerTexture = 0.22f;
        var lifted = MeshOf(Canonical()).Vertices;

        // Measures one edge of each triangle, A to B, as its relative error: 0 is a perfect fit,
        // and 0.1 is a tenth too long or too short.
        var errors = Built.Triangles.Select(t => Math.Abs(
            metresPerTexture * Vector2.Distance(TexCoord(t.A), TexCoord(t.B))
            / Vector3.Distance(lifted[t.A], lifted[t.B]) - 1));

        Assert.InRange(errors.Average(), 0, 0.12);
    }

    [Theory]
    [InlineData(291, 291, 291)] // a vertex: the corner of the mouth
    [InlineData(447, 372, 454)] // dropped, between the cheekbone and the outline
    [InlineData(352, 340, 411)] // dropped, next to the jaw
    [InlineData(85, 84, 87)] // dropped, inside the lower lip
    public void A_landmark_is_found_in_the_texture_between_its_neighbours(int landmark, int first, int second)
    {
        var (from, to) = (TexCoordOfVertexAt(first), TexCoordOfVertexAt(second));

        var found = Built.TexCoordOf(landmark);

        // The place must lie in the circle that has the two neighbours at opposite ends. For 291
        // both are the vertex itself, so the circle shrinks to a point and only rounding is
        // allowed.
        Assert.InRange(Vector2.Distance(found, (from + to) / 2), 0, Vector2.Distance(from, to) / 2 + 1e-5);
    }

    private static Vector2 TexCoord(int vertex) => Built.Vertices[vertex].TexCoord;

    private static Vector2 TexCoordOfVertexAt(Site site) => Built.Vertices.Single(v => v.Site == site).TexCoord;
}

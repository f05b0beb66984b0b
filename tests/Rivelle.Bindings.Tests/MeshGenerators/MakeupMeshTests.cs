/*
 * Fits the makeup meshes to the face tracked in one head shot and compares them with its feature
 * points, partly in pixels and partly in head-relative coordinates. The fixture tracks the picture
 * once; the tests share its result and points, so a test that needs another face shape works on a
 * clone. A fit writes the points into the static buffer of the generators, updates a new generator
 * and then copies its mesh out, so writing must come before updating. The helpers at the end turn
 * point names into slots, closed outlines and altered faces.
 */
using System.Numerics;
using Rivelle.Bindings.Interop;
using Rivelle.Bindings.Tests.Tracking;
using Rivelle.Native;
using static Rivelle.Bindings.Tests.MeshGenerators.FittedMesh;

namespace Rivelle.Bindings.Tests.MeshGenerators;

/// <summary>The makeup meshes on the smiling head shot, whose teeth show.</summary>
public sealed class MakeupMeshTests(MakeupMeshTests.HeadShot headShot)
    : LibraryTest, IClassFixture<MakeupMeshTests.HeadShot>
{
    /// <summary>Pixels this close to a tracked outline may fall either way.</summary>
    private const float Leeway = 1.5f;

    /// <summary>
    /// Hides the dictionary of the same name that the static using brings in, which is why the
    /// tests below write FittedMesh.Kinds when they need the factories.
    /// </summary>
    public static TheoryData<string> Kinds => [.. FittedMesh.Kinds.Keys];

    private qrl.Mesh Result => headShot.Result;

    [Theory, MemberData(nameof(Kinds))]
    public void No_triangle_is_folded_on_a_frontal_face(string kind) =>
        Assert.Empty(Fit(kind, Result).Folded());

    [Fact]
    public void Lipstick_covers_both_lips_and_keeps_off_the_teeth()
    {
        var (outer, mouth) = (Lips("outer_lip"), Lips("inner_lip"));
        // DistanceToEdges has no sign, so IsInside has to tell the lips from the mouth. A pixel
        // counts as lip only when it lies at least 1.5 pixels inside the outer outline and as far
        // outside the inner one.
        var lips = PixelsWithin(outer, Leeway).Where(pixel => !IsInside(mouth, pixel)
            && DistanceToEdges(mouth, pixel) >= Leeway).ToList();
        var teeth = PixelsWithin(mouth, Leeway);

        var mesh = Fit("Lipstick", Result);

        // Assert.All passes on an empty list, so the least counts make sure that there are pixels
        // to judge.
        Assert.InRange(lips.Count, 400, int.MaxValue);
        Assert.InRange(teeth.Count, 500, int.MaxValue);
        Assert.All(lips, pixel => Assert.True(mesh.Covers(pixel), $"The lip at {pixel} is bare."));
        Assert.All(teeth, pixel => Assert.False(mesh.Covers(pixel), $"The tooth at {pixel} is painted."));
    }

    [Fact]
    public void Lipstick_on_an_open_smile_reaches_past_the_tracked_inner_edge_of_the_lower_lip()
    {
        // On this smile, as on others, the tracked edge lies short of the lower teeth. Near the corners the lips'
        // gap narrows, and with it the reach.
        const float nearEdge = 0.7f, middleShare = 0.5f;
        var mouth = Lips("inner_lip");
        var lowerEdge = Contour(Result, [
            "left_inner_lip_corner", .. Row("left_inner_lip_lower"), "inner_lip_bottom",
            .. Row("right_inner_lip_lower").Reverse(), "right_inner_lip_corner"]);
        var (left, right) = (lowerEdge[0].X, lowerEdge[^1].X);
        // A quarter of the width is cut off at each end: with corners at x = 100 and 180 the
        // margin is 20, and pixels between 120 and 160 remain.
        var margin = (1 - middleShare) / 2 * (right - left);
        // The equality drops pixels that lie nearer to the upper lip than to the lower contour. It
        // also drops those near only the line by which DistanceToEdges joins the contour's last
        // point back to its first, since the mouth's outline has no such edge.
        var alongEdge = PixelsWithin(mouth, 0).Where(pixel => DistanceToEdges(lowerEdge, pixel) < nearEdge
            && DistanceToEdges(mouth, pixel) == DistanceToEdges(lowerEdge, pixel)
            && pixel.X > left + margin && pixel.X < right - margin).ToList();

        var mesh = Fit("Lipstick", Result);

        Assert.InRange(alongEdge.Count, 8, int.MaxValue);
        Assert.All(alongEdge, pixel => Assert.True(mesh.Covers(pixel), $"The lip's edge at {pixel} is bare."));
    }

    [Theory]
    [InlineData("Eyeliner"), InlineData("Eyeshadow"), InlineData("Mascara")]
    public void Eye_mesh_keeps_off_the_opening_of_both_eyes(string kind)
    {
        // One mesh holds both eyes, so a single fit serves both sides.
        var mesh = Fit(kind, Result);

        Assert.All(["left", "right"], side =>
        {
            var opening = PixelsWithin(Eye(side), Leeway);
            Assert.InRange(opening.Count, 200, int.MaxValue);
            Assert.All(opening, pixel => Assert.False(mesh.Covers(pixel), $"The eye at {pixel} is painted."));
        });
    }

    [Fact]
    public void Lower_liner_lies_on_the_roots_of_the_lashes_below_the_bare_rim_of_the_lid()
    {
        // The first number is the v of a row in the liner's texture, the second a height in
        // head-relative coordinates, where y points up.
        const float lowerLashLine = 0.45f, thinnestRim = 0.0005f;
        // For a paired mesh Row returns only the first half of the vertices, the eye on the
        // picture's right, so it is measured against the right lid alone.
        var liner = Fit("Eyeliner", Result).Row(lowerLashLine);
        var lid = Row("right_eye_lower").Select(name => headShot.Points[Readings.Slot(name)]).ToList();

        // The rim narrows into the corners, so only the middle half of the lid is measured.
        var (inner, outer) = (lid.Min(point => point.X), lid.Max(point => point.X));
        // A quarter of the width to each side of the centre makes the middle half: a lid from x =
        // 0.02 to 0.06 keeps its points between 0.03 and 0.05.
        var middle = lid.Where(point => MathF.Abs(point.X - (inner + outer) / 2) < (outer - inner) / 4).ToList();

        Assert.InRange(middle.Count, 2, lid.Count);
        Assert.All(middle, point =>
        {
            // Vertices and lid points do not share x positions, so each point is compared with the
            // vertex nearest to it in x.
            var below = liner.MinBy(vertex => MathF.Abs(vertex.X - point.X));
            Assert.True(below.Y < point.Y - thinnestRim, $"The lower liner at {below} lies on the rim above {point}.");
        });
    }

    [Theory]
    [InlineData("Eyeliner", "eye_upper", "eye_lower")]
    [InlineData("Eyeshadow", "lid_upper", "socket_upper", "lid_outer_corner", "socket_outer_corner")]
    [InlineData("Eyebrows", "brow_upper", "brow_lower")]
    [InlineData("Eyebrows_2", "brow_upper", "brow_lower")]
    public void Mesh_covers_the_points_of_its_feature_on_both_sides(string kind, params string[] rows)
    {
        var mesh = Fit(kind, Result);
        var points = Result.Pixels();

        var names = from side in (string[])["left", "right"] from row in rows select $"{side}_{row}";
        // A name that starts a numbered row expands to the points of that row. One without such
        // points, as a single corner, stands for itself through DefaultIfEmpty.
        var slots = names.SelectMany(name => Row(name).DefaultIfEmpty(name)).Select(Readings.Slot).ToList();
        if (kind.StartsWith("Eyebrows", StringComparison.Ordinal))
            slots = [.. slots.Where(slot => !Names[slot].EndsWith('5'))]; // The tails are narrowed.

        // The lower bound catches rows that expand to too few points, which would leave the next
        // check with little to prove.
        Assert.InRange(slots.Count, 8, 60);
        Assert.All(slots, slot => Assert.True(mesh.Covers(points[slot]), $"{Names[slot]} is bare."));
    }

    [Theory]
    [InlineData("Eyebrows_1", 0.125f), InlineData("Eyebrows_2", 0.145f), InlineData("Eyebrows_3", 0.165f)]
    public void Shaped_brow_is_its_thickness_times_its_length_high_at_its_head(string kind, float thickness)
    {
        // At looks texture coordinates up by exact equality, so these must be values that the mesh
        // really uses; any other gives index -1 and throws.
        const float head = 0.1f, tail = 0.9f, lowerEdge = 0.25f, upperEdge = 0.75f;
        var mesh = Fit(kind, Result);

        // The height is measured in all three dimensions, while Middle drops z for the length. At
        // a thickness of 0.145, a brow 0.04 long has to be 0.0058 high. The tolerance of 0.01 is
        // half the step between two kinds, so a neighbouring thickness fails.
        var height = Vector3.Distance(mesh.At(new(head, lowerEdge)), mesh.At(new(head, upperEdge)));
        var (headMiddle, tailMiddle) = (Middle(head), Middle(tail));

        // The length as seen from the front, which is how a brow is judged.
        Assert.Equal(thickness, height / Vector2.Distance(headMiddle, tailMiddle), tolerance: 0.01);

        Vector2 Middle(float u) => ((mesh.At(new(u, lowerEdge)) + mesh.At(new(u, upperEdge))) / 2).AsVector2();
    }

    [Fact]
    public void Closed_mouth_leaves_no_gap_between_the_lips()
    {
        var points = headShot.Points;
        // The fixture's array serves the other tests too, so only a clone may be changed.
        var closed = (Vector3[])points.Clone();
        // Both points of a pair move to their midpoint, read from the untouched array: heights of
        // 0.010 and -0.020 both become -0.005.
        foreach (var (upper, lower) in InnerLipPairs())
            closed[upper] = closed[lower] = (points[upper] + points[lower]) / 2;

        var (open, shut) = (Fit("Lipstick", points, Result), Fit("Lipstick", closed, Result));

        // The inner edges of the two lips meet, and so do the bands along them.
        var (edges, bands) = (shut.Row(0.5f).Chunk(2), shut.Row(0.55f).Zip(shut.Row(0.45f)));
        // The row at v = 0.5 has two vertices at each u, one for each lip. Row sorts by u with a
        // stable sort, so they stay neighbours and Chunk(2) pairs them.
        Assert.All(edges, pair => Assert.Equal(pair[0], pair[1]));
        Assert.All(bands, pair => Assert.Equal(pair.First, pair.Second));
        Assert.Empty(shut.Folded());
        // The same row on the open mouth must show a real gap, or the equalities above would prove
        // nothing about closing.
        Assert.InRange(open.Row(0.5f).Chunk(2).Max(pair => Vector3.Distance(pair[0], pair[1])), 0.003f, 0.03f);
    }

    [Fact]
    public void Upper_lashes_swing_down_and_lower_ones_withdraw_as_the_eye_closes()
    {
        var open = Fit("Mascara", headShot.Points, Result);
        var shut = Fit("Mascara", WithEyesShut(headShot.Points), Result);

        // Rise takes the upper tips from the row at v = 1, the lower tips from v = 0 and the two
        // roots at each u from v = 0.5. A tip at y = 0.012 over a root at 0.004 rises by 0.008,
        // which is within the range.
        Assert.All(Rise(open), rise => Assert.InRange(rise.Upper, 0.001f, 0.02f));
        Assert.All(Rise(open), rise => Assert.InRange(rise.Lower, -0.01f, -0.0005f));
        Assert.All(Rise(shut), rise => Assert.InRange(rise.Upper, -0.02f, -0.001f));
        // Withdrawn lower lashes have their tips almost level with their roots, on either side of
        // zero.
        Assert.All(Rise(shut), rise => Assert.InRange(rise.Lower, -0.0005f, 0.0005f));

        // How far each lash's tip lies above its root.
        static IEnumerable<(float Upper, float Lower)> Rise(FittedMesh mesh) =>
            from lash in mesh.Row(1).Zip(mesh.Row(0.5f).Chunk(2), mesh.Row(0))
            select (lash.First.Y - lash.Second[1].Y, lash.Third.Y - lash.Second[0].Y);
    }

    [Theory]
    [InlineData("all zero"), InlineData("not a number"), InlineData("eyes shut"), InlineData("collapsed")]
    public void Points_that_make_no_shape_never_fail_a_generator(string fixture)
    {
        var points = headShot.Points;
        Vector3[] broken = fixture switch
        {
            "all zero" => new Vector3[points.Length],
            "not a number" => [.. points.Select((p, slot) => slot == Readings.Slot("nose_tip") ? new(float.NaN) : p)],
            "eyes shut" => WithEyesShut(points),
            _ => [.. points.Select(_ => points[0])],
        };

        Assert.All(FittedMesh.Kinds.Keys, kind =>
        {
            // The generator first gets a good face, so that the broken points meet one that
            // already holds a mesh.
            Write(points);
            using var generator = FittedMesh.Kinds[kind]();
            generator.Update();
            var before = generator.GetVertexBuffer();

            Write(broken);
            generator.Update();
            var after = generator.GetVertexBuffer();

            Assert.Null(MeshGeneratorsPINVOKE.SWIGPendingException.Retrieve());
            Assert.All(after, coordinate => Assert.True(float.IsFinite(coordinate)));
            // A single NaN among the points must leave the earlier vertices exactly as they were.
            // The other fixtures may move them, as long as they stay finite.
            if (fixture == "not a number")
                Assert.Equal(before, after);
        });
    }

    [Fact]
    public void Shared_buffer_refuses_more_points_than_it_holds_and_keeps_what_it_had()
    {
        var size = (int)Rivelle.Bindings.MeshGenerators.FPBufferSize;
        // Distinct values show any slot that changes. They stay in the static buffer after the
        // test, so no test may rely on what it finds there before writing its own points.
        var values = Enumerable.Range(0, size).Select(i => (float)i).ToArray();
        mg.MeshGenerator.SetFPBuffer(values);

        var error = Assert.Throws<ArgumentException>(() => mg.MeshGenerator.SetFPBuffer(new float[size + 1]));
        // An empty array is accepted and changes nothing, as the comparison at the end shows.
        mg.MeshGenerator.SetFPBuffer([]);

        Assert.Contains($"{size}", error.Message);
        Assert.Equal(values, OpaqueHandle.Copy<float>(mg.MeshGenerator.GetFPBufferFloat(), size));
    }

    /// <summary>
    /// Filled on first use. The index of a name is its slot, because the slots follow the order of
    /// the catalogue.
    /// </summary>
    private static string[] Names => field ??= [.. FeaturePointCatalog.Points.Select(point => point.Name)];

    /// <summary>
    /// The middle points carry no side in their names, so Pairs cannot yield them and they are
    /// appended.
    /// </summary>
    private static IEnumerable<(int Upper, int Lower)> InnerLipPairs() =>
        from pair in Pairs("inner_lip_upper", "inner_lip_lower")
            .Append((Upper: "inner_lip_top", Lower: "inner_lip_bottom"))
        select (Readings.Slot(pair.Upper), Readings.Slot(pair.Lower));

    /// <summary>The points of the upper and the lower rows, side by side.</summary>
    private static IEnumerable<(string Upper, string Lower)> Pairs(string upper, string lower) =>
        from side in (string[])["left", "right"]
        from pair in Row($"{side}_{upper}").Zip(Row($"{side}_{lower}"))
        select (pair.First, pair.Second);

    /// <summary>The upper lids come down onto the lower ones.</summary>
    private static Vector3[] WithEyesShut(Vector3[] points)
    {
        var shut = (Vector3[])points.Clone();
        // Only the upper points move, and the corners stay. Pairs zips the two rows, so a point
        // without a partner would be left where it is.
        foreach (var (upper, lower) in Pairs("eye_upper", "eye_lower"))
            shut[Readings.Slot(upper)] = shut[Readings.Slot(lower)];
        return shut;
    }

    /// <summary>
    /// The outline runs from the left corner over the upper edge to the right corner and back along
    /// the lower one. IsInside and DistanceToEdges join neighbouring points and close the last to
    /// the first, so the order of the names decides the shape.
    /// </summary>
    private Vector2[] Lips(string contour) => Contour(Result,
    [
        $"left_{contour}_corner", .. Row($"left_{contour}_upper").Reverse(), $"{contour}_top",
        .. Row($"right_{contour}_upper"), $"right_{contour}_corner",
        .. Row($"right_{contour}_lower").Reverse(), $"{contour}_bottom", .. Row($"left_{contour}_lower"),
    ]);

    /// <summary>
    /// The lower row is reversed so that the outline returns from the outer corner to the inner one
    /// instead of crossing itself.
    /// </summary>
    private Vector2[] Eye(string side) => Contour(Result,
    [
        $"{side}_eye_inner_corner", .. Row($"{side}_eye_upper"), $"{side}_eye_outer_corner",
        .. Row($"{side}_eye_lower").Reverse(),
    ]);

    /// <summary>One tracked result for all the tests of the class.</summary>
    public sealed class HeadShot : IDisposable
    {
        /// <summary>
        /// Property initializers run before the constructor's body, so Result is already tracked
        /// when its points are read.
        /// </summary>
        public HeadShot() => Points = PointsOf(Result);

        public qrl.Mesh Result { get; } = TrackingRig.FirstResult(Pictures.HeadShot());

        public Vector3[] Points { get; }

        public void Dispose() => Result.Dispose();
    }
}

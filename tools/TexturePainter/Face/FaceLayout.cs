using FaceModelBuilder;

namespace TexturePainter;

/// <summary>
/// Where the parts of a face lie in the texture of the face model. Lengths are in texture units, which are close to
/// lengths on the skin everywhere but at the sides.
/// </summary>
internal sealed class FaceLayout
{
    // Landmarks on the picture's left; those on the right are their mirror images.
    private static readonly int[] EyeRim =
        [33, 246, 161, 160, 159, 158, 157, 173, 133, 155, 154, 153, 145, 144, 163, 7];
    private static readonly int[] MirroredEyeRim =
        [263, 466, 388, 387, 386, 385, 384, 398, 362, 382, 381, 380, 374, 373, 390, 249];

    // From the tail over the top to the head, whose upper corner is the fifth, and back below to the tail.
    private const int BrowHeadTop = 4;
    private static readonly int[] BrowOutline = [70, 63, 105, 66, 107, 55, 65, 52, 53, 46];
    private static readonly int[] MirroredBrowOutline = [300, 293, 334, 296, 336, 285, 295, 282, 283, 276];

    private static readonly int[] LipOutline =
        [61, 185, 40, 39, 37, 0, 267, 269, 270, 409, 291, 375, 321, 405, 314, 17, 84, 181, 91, 146];

    private const float EyeWidth = 0.028f; // of the average face, in metres
    private const float MidlineU = 0.5007f;

    private readonly FaceModel model;

    public FaceLayout(FaceModel model)
    {
        this.model = model;
        Eyes = [Outline(EyeRim), Outline(MirroredEyeRim)];
        Brows = [Outline(BrowOutline), Outline(MirroredBrowOutline)];
        BrowHeads = [.. Brows.Select(brow => (brow[BrowHeadTop] + brow[BrowHeadTop + 1]) / 2)];
        BrowTails = [.. Brows.Select(brow => (brow[0] + brow[^1]) / 2)];
        Lips = Outline(LipOutline);
        Border = [.. BorderEdges()];
        Millimetre = Vector2.Distance(TexCoordOf(33), TexCoordOf(133)) / (EyeWidth * 1000);
    }

    /// <summary>The length of a millimetre of skin at the front of the face.</summary>
    public float Millimetre { get; }

    /// <summary>The rims of the openings of the eyes, on the picture's left and right.</summary>
    public Vector2[][] Eyes { get; }

    public Vector2[][] Brows { get; }

    /// <summary>The middle of each brow's end nearest the nose.</summary>
    public Vector2[] BrowHeads { get; }

    /// <summary>The middle of each brow's outer end.</summary>
    public Vector2[] BrowTails { get; }

    /// <summary>The outer contour of both lips.</summary>
    public Vector2[] Lips { get; }

    /// <summary>The edges of the mesh: its outline and the rims of its openings.</summary>
    public (Vector2 Start, Vector2 End)[] Border { get; }

    public Vector2 TexCoordOf(int landmark) => model.TexCoordOf(landmark);

    /// <summary>The same place on the other side of the face.</summary>
    public static Vector2 Mirror(Vector2 uv) => uv with { X = 2 * MidlineU - uv.X };

    /// <summary>How far a point lies inside the mesh, from its nearest edge.</summary>
    public float DepthInside(Vector2 uv) =>
        Border.Min(edge => DistanceToSegment(uv, edge.Start, edge.End));

    private Vector2[] Outline(int[] landmarks) => [.. landmarks.Select(TexCoordOf)];

    private IEnumerable<(Vector2, Vector2)> BorderEdges()
    {
        var edges = model.Triangles
            .SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
            .GroupBy(edge => (Math.Min(edge.Item1, edge.Item2), Math.Max(edge.Item1, edge.Item2)))
            .Where(sharing => sharing.Count() == 1)
            .Select(sharing => sharing.Key);
        return edges.Select(edge => (model.Vertices[edge.Item1].TexCoord, model.Vertices[edge.Item2].TexCoord));
    }
}

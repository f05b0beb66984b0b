using System.Numerics;
using System.Runtime.InteropServices;
using Rivelle.Bindings.Interop;
using Rivelle.Bindings.Tests.Tracking;
using Rivelle.Native;

namespace Rivelle.Bindings.Tests.MeshGenerators;

/// <summary>A makeup mesh fitted to the points of a tracked face, and seen in the face's frame.</summary>
internal sealed class FittedMesh
{
    public static readonly Dictionary<string, Func<mg.MeshGenerator>> Kinds = new()
    {
        ["Lipstick"] = () => new mg.LipstickGenerator(),
        ["Eyeliner"] = () => new mg.EyelinerMeshGenerator(),
        ["Eyeshadow"] = () => new mg.EyeshadowGenerator(),
        ["Mascara"] = () => new mg.CurvedMascaraGenerator(),
        ["Eyebrows"] = () => new mg.EyebrowsGenerator(),
        ["Eyebrows_1"] = () => new mg.OldEyebrowsGenerator(0.125f),
        ["Eyebrows_2"] = () => new mg.OldEyebrowsGenerator(0.145f),
        ["Eyebrows_3"] = () => new mg.OldEyebrowsGenerator(0.165f),
    };

    private readonly Vector2[] pixels;
    private readonly int[] triangles;
    private readonly Vector2[] texCoords;

    private FittedMesh(mg.MeshGenerator generator, Func<Vector3, Vector2> project)
    {
        Vertices = MemoryMarshal.Cast<float, Vector3>(generator.GetVertexBuffer()).ToArray();
        triangles = generator.GetTriangleBuffer();
        texCoords = MemoryMarshal.Cast<float, Vector2>(generator.GetTexCoordBuffer()).ToArray();
        pixels = [.. Vertices.Select(project)];
        IsPair = generator is not mg.LipstickGenerator;
    }

    /// <summary>Relative to the head.</summary>
    public Vector3[] Vertices { get; }

    /// <summary>Both eyes or both brows, the one on the picture's left mirrored.</summary>
    public bool IsPair { get; }

    private IEnumerable<(int A, int B, int C)> Triangles =>
        triangles.Chunk(3).Select(corners => (corners[0], corners[1], corners[2]));

    /// <summary>The face's points in the order of the library's buffer.</summary>
    public static Vector3[] PointsOf(qrl.CorvelFaceData result)
    {
        using var points = result.GetFeaturePoints3DRelative();
        var slots = mg.MeshGenerator.GetGroups().Zip(mg.MeshGenerator.GetIndices());
        return [.. slots.Select(slot => points.GetPos(slot.First, slot.Second).Read())];
    }

    public static void Write(Vector3[] points) =>
        mg.MeshGenerator.SetFPBuffer(MemoryMarshal.Cast<Vector3, float>(points).ToArray());

    /// <summary>Fits a new generator to these points. A generator that reports an error fails the test.</summary>
    public static FittedMesh Fit(string kind, Vector3[] points, qrl.CorvelFaceData result)
    {
        Write(points);
        using var generator = Kinds[kind]();
        generator.Update();
        Assert.Null(MeshGeneratorsPINVOKE.SWIGPendingException.Retrieve());
        return new FittedMesh(generator, result.PixelOfRelative);
    }

    public static FittedMesh Fit(string kind, qrl.CorvelFaceData result) => Fit(kind, PointsOf(result), result);

    /// <summary>The pixel centres inside a polygon that lie at least this far from its edges.</summary>
    public static List<Vector2> PixelsWithin(Vector2[] polygon, float margin)
    {
        var (low, high) = (polygon.Aggregate(Vector2.Min), polygon.Aggregate(Vector2.Max));
        return
        [
            .. from y in Enumerable.Range((int)low.Y, (int)(high.Y - low.Y) + 1)
            from x in Enumerable.Range((int)low.X, (int)(high.X - low.X) + 1)
            let centre = new Vector2(x + 0.5f, y + 0.5f)
            where IsInside(polygon, centre) && DistanceToEdges(polygon, centre) >= margin
            select centre,
        ];
    }

    public static bool IsInside(Vector2[] polygon, Vector2 point) =>
        Edges(polygon).Count(edge => (edge.From.Y > point.Y) != (edge.To.Y > point.Y)
            && point.X < edge.From.X + (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y) * (edge.To.X - edge.From.X))
        % 2 == 1;

    public static float DistanceToEdges(Vector2[] polygon, Vector2 point) => Edges(polygon).Min(edge =>
    {
        var along = edge.To - edge.From;
        var t = Math.Clamp(Vector2.Dot(point - edge.From, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, edge.From + t * along);
    });

    public bool Covers(Vector2 pixel) => Triangles.Any(t =>
    {
        var (a, b, c) = (Side(pixels[t.A], pixels[t.B], pixel), Side(pixels[t.B], pixels[t.C], pixel),
            Side(pixels[t.C], pixels[t.A], pixel));
        return (a >= 0 && b >= 0 && c >= 0) || (a <= 0 && b <= 0 && c <= 0);
    });

    /// <summary>
    /// The triangles that turn the other way on the face than in the texture. Seen from the front with y up, each
    /// mesh keeps the turn of its texture, and a mirrored one reverses it. A triangle of no area is not folded.
    /// </summary>
    public List<(Vector2 A, Vector2 B, Vector2 C)> Folded() =>
    [
        .. from t in Triangles
        let mirrored = IsPair && t.A >= Vertices.Length / 2
        let onFace = Turn(Upright(pixels[t.A]), Upright(pixels[t.B]), Upright(pixels[t.C]))
        let inTexture = Turn(texCoords[t.A], texCoords[t.B], texCoords[t.C])
        where onFace != 0 && MathF.Sign(onFace) != MathF.Sign(inTexture) * (mirrored ? -1 : 1)
        select (texCoords[t.A], texCoords[t.B], texCoords[t.C]),
    ];

    /// <summary>The vertices at each u of a row, from u = 0 on.</summary>
    public Vector3[] Row(float v) => [.. Enumerable.Range(0, Vertices.Length)
        .Where(vertex => MathF.Abs(texCoords[vertex].Y - v) < 1e-6f && (!IsPair || vertex < Vertices.Length / 2))
        .OrderBy(vertex => texCoords[vertex].X)
        .Select(vertex => Vertices[vertex])];

    /// <summary>The vertex of the mesh of the eye or brow on the picture's right at a place in its texture.</summary>
    public Vector3 At(Vector2 texCoord) => Vertices[Array.IndexOf(texCoords, texCoord)];

    /// <summary>A contour of the face's outline in pixels, from the named points in their order.</summary>
    public static Vector2[] Contour(qrl.CorvelFaceData result, params IEnumerable<string> names)
    {
        var points = result.Pixels();
        return [.. names.Select(name => points[Readings.Slot(name)])];
    }

    public static IEnumerable<string> Row(string name) => FeaturePointCatalog.Points
        .Select(point => point.Name)
        .Where(member => member.StartsWith($"{name}_", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] polygon) =>
        polygon.Zip([.. polygon[1..], polygon[0]]);

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private static Vector2 Upright(Vector2 pixel) => pixel with { Y = -pixel.Y };
}

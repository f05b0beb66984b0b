using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// The mesh of the features that are drawn on the skin: the tracked face model, with its upper border lifted over the
/// forehead. <c>docs/face-model.md</c> describes the model and its texture layout.
/// </summary>
internal sealed class FaceMeshGenerator : MeshGenerator
{
    private const int RightmostVertex = 338, LeftmostVertex = 340;

    /// <summary>The forehead curves away, so the border moves back as it rises.</summary>
    private const float z_y_translate_ratio = -0.5f;

    /// <summary>The upper border, from the picture's right to its left.</summary>
    private static readonly int[] vertices_to_change =
        [345, 344, 347, 349, 350, 354, 353, 352, 348, 346, 342, 343, 351];

    /// <summary>How far each vertex of the border rises, in face widths.</summary>
    private static readonly float[] translate_coefficient =
    [
        0.0448f, 0.0672f, 0.0896f, 0.0952f, 0.1008f, 0.1064f,
        0.112f,
        0.1064f, 0.1008f, 0.0952f, 0.0896f, 0.0672f, 0.0448f,
    ];

    private static readonly int LastVertexOfLift = vertices_to_change.Max();

    private readonly Func<FaceModel> getFaceModel;
    private readonly Vector2[] table = GetTexCoordsFromString(GetTexCoordsString());

    public FaceMeshGenerator(Tracker tracker) : this(tracker.GetFaceModel) { }

    public FaceMeshGenerator(Func<FaceModel> getFaceModel) => (this.getFaceModel, TexCoords) = (getFaceModel, table);

    /// <summary>Without a face model the mesh stays as it was, which at first is empty.</summary>
    public override void Update()
    {
        var model = getFaceModel();
        if (model.vertices is not { Length: > 0 })
            return;

        Vertices = CommonExtensions.convertToV3(model.vertices);
        Triangles = model.triangles ?? [];
        if (Vertices.Length > LastVertexOfLift)
            LiftUpperBorder(Vertices);
    }

    /// <param name="texCoords">The generator's own array, not a copy.</param>
    public override void GetMeshData(out Vector3[] vertices, out int[] triangles, out Vector2[] texCoords)
    {
        (vertices, triangles) = CopyGeometry();

        using var sample = Profiler.Sample("Reduce take");
        var count = Math.Min(vertices.Length, table.Length);
        if (TexCoords.Length != count)
            TexCoords = table[..count];
        texCoords = TexCoords;
    }

    private static void LiftUpperBorder(Vector3[] vertices)
    {
        var faceWidth = Math.Abs(vertices[RightmostVertex].X - vertices[LeftmostVertex].X);
        var step = new Vector3(0, faceWidth, faceWidth * z_y_translate_ratio);
        for (var i = 0; i < vertices_to_change.Length; i++)
            vertices[vertices_to_change[i]] += step * translate_coefficient[i];
    }

    private static string GetTexCoordsString()
    {
        using var text = new StreamReader(
            typeof(FaceMeshGenerator).Assembly.GetManifestResourceStream("FaceTexCoords.txt")!);
        return text.ReadToEnd();
    }

    private static Vector2[] GetTexCoordsFromString(string vt)
    {
        NumberText.UseInvariantCulture();
        var fields = vt.Split(' ');
        return fields.Length % 2 == 0
            ? [.. fields.Select(NumberText.ParseFloat).Chunk(2).Select(pair => new Vector2(pair))]
            : [];
    }
}

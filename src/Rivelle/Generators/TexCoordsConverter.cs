using Rivelle.Engine;
using static Rivelle.NumberText;

namespace Rivelle;

/// <summary>
/// A development tool. In a scene, it turns the textured mesh "foundation uv.obj" in <see cref="DebugAssets"/> into a
/// table such as that of <see cref="FaceMeshGenerator"/>, anew in every frame.
/// </summary>
internal sealed class TexCoordsConverter : Component
{
    protected override void Update() =>
        StoreTexCoords(GetTexCoordsArray(TextureModelParser(DebugAssets.PathOf("foundation uv.obj"))));

    private static TexturedModel TextureModelParser(string fileName)
    {
        UseInvariantCulture();
        var model = new TexturedModel([], [], []);
        foreach (var fields in File.ReadLines(fileName).Select(line => line.Split(' ')))
        {
            switch (fields[0])
            {
                case "v":
                    model.v.Add(new Point3D(ParseFloat(fields[1]), ParseFloat(fields[2]), ParseFloat(fields[3])));
                    break;
                case "vt":
                    model.vt.Add(new Point(ParseFloat(fields[1]), ParseFloat(fields[2])));
                    break;
                case "f":
                    model.faces.Add(ParseFace(fields[1], fields[2], fields[3]));
                    break;
            }
        }

        return model;
    }

    private static Face ParseFace(params string[] corners)
    {
        return new Face(NumbersAt(0), NumbersAt(1));

        int[] NumbersAt(int place) => [.. corners.Select(corner => ParseInt(corner.Split('/')[place]))];
    }

    /// <summary>The last corner that uses a vertex decides its coordinate; an unused vertex gets (0, 0).</summary>
    private static float[] GetTexCoordsArray(TexturedModel model)
    {
        var texCoords = new Point[model.v.Count];
        foreach (var (vertex, texCoord) in model.faces.SelectMany(face => face.indexPoints.Zip(face.texIndexPoints)))
            texCoords[vertex - 1] = model.vt[texCoord - 1];
        return [.. texCoords.SelectMany(point => (float[])[point.x, point.y])];
    }

    private static void StoreTexCoords(IEnumerable<float> texCoords) => File.WriteAllText(
        DebugAssets.PathOf("TexCoordResult.txt"), string.Concat(texCoords.Select(value => $"{Format(value)} ")));

    private readonly record struct Point3D(float x, float y, float z);

    private readonly record struct Point(float x, float y);

    /// <summary>The numbers of each corner's vertex and texture coordinate, counted from 1.</summary>
    private readonly record struct Face(int[] indexPoints, int[] texIndexPoints);

    private readonly record struct TexturedModel(List<Point3D> v, List<Point> vt, List<Face> faces);
}

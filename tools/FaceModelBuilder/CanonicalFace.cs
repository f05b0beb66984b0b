using System.Numerics;
using Google.Protobuf;

namespace FaceModelBuilder;

/// <summary>The average, exactly symmetric face on which the 468 landmarks are defined.</summary>
public sealed class CanonicalFace
{
    private const int MeshField = 1, VertexValueField = 3, TriangleIndexField = 4;
    private const int ValuesPerVertex = 5;
    private const float CentimetresPerMetre = 100;

    private static readonly Range PlaceInPackedAssets = 3737848..3757224;

    private CanonicalFace(List<float> vertexValues, List<int> triangleIndices)
    {
        Landmarks =
        [
            .. vertexValues.Chunk(ValuesPerVertex).Select(v => new Vector3(v[0], v[1], v[2]) / CentimetresPerMetre),
        ];
        Triangles = [.. triangleIndices.Chunk(3).Select(t => new Triangle<Site>(t[0], t[1], t[2]))];
    }

    /// <summary>In metres: x to the picture's right, y up, z out of the face.</summary>
    public IReadOnlyList<Vector3> Landmarks { get; }

    /// <summary>A closed mask: triangles span the eyes and the mouth too.</summary>
    internal IReadOnlyList<Triangle<Site>> Triangles { get; }

    /// <summary>Reads the face from the downloaded file that also holds the networks.</summary>
    public static CanonicalFace Read(string packedAssets)
    {
        var message = new CodedInputStream(File.ReadAllBytes(packedAssets)[PlaceInPackedAssets]);
        while (WireFormat.GetTagFieldNumber(message.ReadTag()) != MeshField)
            message.SkipLastField();
        return ReadMesh(message.ReadBytes().CreateCodedInput());
    }

    public Vector3 PositionOf(Site site) => (Landmarks[site.First] + Landmarks[site.Second]) / 2;

    /// <summary>The same place on the other side of the face; on the midline, the site itself.</summary>
    public Site MirrorOf(Site site) => new(MirrorOf(Landmarks[site.First]), MirrorOf(Landmarks[site.Second]));

    internal bool IsOnMidline(Site site) => PositionOf(site).X == 0;

    internal bool IsOnLeft(Site site) => PositionOf(site).X < 0;

    private ushort MirrorOf(Vector3 landmark) =>
        (ushort)Landmarks.Index().First(other => other.Item == landmark with { X = -landmark.X }).Index;

    private static CanonicalFace ReadMesh(CodedInputStream mesh)
    {
        List<float> vertexValues = [];
        List<int> triangleIndices = [];
        while (!mesh.IsAtEnd)
        {
            switch (WireFormat.GetTagFieldNumber(mesh.ReadTag()))
            {
                case VertexValueField:
                    vertexValues.Add(mesh.ReadFloat());
                    break;
                case TriangleIndexField:
                    triangleIndices.Add(mesh.ReadInt32());
                    break;
                default:
                    mesh.SkipLastField();
                    break;
            }
        }

        return new CanonicalFace(vertexValues, triangleIndices);
    }
}

using System.Numerics;

namespace FaceModelBuilder;

/// <param name="Position">On the canonical face in metres, before the SDK lifts the forehead.</param>
/// <param name="TexCoord">u grows to the picture's right, v upwards.</param>
public readonly record struct Vertex(Site Site, Vector3 Position, Vector2 TexCoord);

/// <summary>The mesh on which foundation, blush and the other features of the skin are drawn.</summary>
public sealed class FaceModel
{
    public FaceModel(CanonicalFace face)
    {
        var half = new HalfFace(face);
        var layout = new TextureLayout(face, half);
        Triangle<Site>[] skin = [.. half.Skin, .. half.Skin.Select(t => t.Select(face.MirrorOf).Reversed)];
        var textured = skin.SelectMany(triangle => triangle.Corners).ToHashSet();
        var sites = Numbered(textured);

        Face = face;
        Vertices = [.. sites.Select(VertexAt)];
        Triangles = [.. skin.OrderBy(Protrusion).Select(triangle => triangle.Select(sites.IndexOf))];

        float Protrusion(Triangle<Site> triangle) => triangle.Corners.Sum(site => face.PositionOf(site).Z);

        Vertex VertexAt(Site site) =>
            new(site, face.PositionOf(site), textured.Contains(site) ? layout[site] : Vector2.Zero);
    }

    public CanonicalFace Face { get; }

    public IReadOnlyList<Vertex> Vertices { get; }

    /// <summary>
    /// Indices into <see cref="Vertices"/>, from the ears to the tip of the nose: drawn in this order, what is nearer
    /// covers what it hides even without a depth test.
    /// </summary>
    public IReadOnlyList<Triangle<int>> Triangles { get; }

    /// <summary>Where any of the 468 landmarks lies in the texture, whether or not it is a vertex.</summary>
    public Vector2 TexCoordOf(int landmark) => TexCoordAt(Face.Landmarks[landmark].AsVector2());

    /// <summary>
    /// Where the point (x, y) of the canonical face, seen from the front, lies in the texture. In an opening or
    /// beyond the outline, a nearby triangle is extended.
    /// </summary>
    public Vector2 TexCoordAt(Vector2 point)
    {
        var (corners, weights) = Triangles
            .Select(triangle => triangle.Select(index => Vertices[index]))
            .Select(t => (Corners: t, Weights: SeenFromTheFront(t).WeightsOf(new Complex(point.X, point.Y))))
            .MaxBy(candidate => candidate.Weights.Corners.Min());
        return (float)weights.A * corners.A.TexCoord
            + (float)weights.B * corners.B.TexCoord
            + (float)weights.C * corners.C.TexCoord;
    }

    private static Triangle<Complex> SeenFromTheFront(Triangle<Vertex> triangle) =>
        triangle.Select(vertex => PlaneGeometry.FromTheFront(vertex.Position));

    /// <summary>Anchors and spares have their fixed numbers; the rest fill the gaps in the landmarks' order.</summary>
    private static List<Site> Numbered(HashSet<Site> textured)
    {
        var fixedSites = Blueprint.Anchors.Select(a => (a.Number, a.Site)).Concat(Blueprint.Spares).ToList();
        var sites = textured.Except(fixedSites.Select(entry => entry.Site)).OrderBy(site => site.First).ToList();
        foreach (var (number, site) in fixedSites.OrderBy(entry => entry.Number))
            sites.Insert(number, site);
        return sites;
    }
}

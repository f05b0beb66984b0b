namespace FaceModelBuilder;

/// <summary>The model's half on the picture's right, cut from the canonical face as the blueprint says.</summary>
internal sealed class HalfFace
{
    private readonly CanonicalFace face;

    public HalfFace(CanonicalFace face)
    {
        this.face = face;
        var bySpan = face.Triangles.Where(triangle => !triangle.Corners.Any(face.IsOnLeft)).ToLookup(SpansAnOpening);
        Skin = [.. bySpan[false]];
        Openings = [.. bySpan[true]];

        foreach (var midpoint in Blueprint.Midpoints)
            SplitEdge(midpoint);
        foreach (var site in Blueprint.Dropped)
            Drop(site);
    }

    public List<Triangle<Site>> Skin { get; private set; }

    /// <summary>The triangles across the eye and the mouth, which the model leaves out.</summary>
    public List<Triangle<Site>> Openings { get; }

    private static bool SpansAnOpening(Triangle<Site> triangle) =>
        Blueprint.Openings.Any(rim => triangle.Corners.All(rim.Contains));

    private void SplitEdge(Site midpoint)
    {
        foreach (var whole in Skin.FindAll(triangle => triangle.Has(midpoint.First) && triangle.Has(midpoint.Second)))
        {
            Skin.Remove(whole);
            Skin.AddRange(whole.Replace(midpoint.First, midpoint), whole.Replace(midpoint.Second, midpoint));
        }
    }

    /// <summary>Merges a vertex into the neighbour that leaves the best triangles. Other edges all survive.</summary>
    private void Drop(Site site)
    {
        var fan = Skin.FindAll(triangle => triangle.Has(site));
        var patch = fan.SelectMany(triangle => triangle.Corners)
            .Where(neighbor => neighbor != site && (face.IsOnMidline(neighbor) || !face.IsOnMidline(site)))
            .Select(neighbor => fan.Where(t => !t.Has(neighbor)).Select(t => t.Replace(site, neighbor)).ToList())
            .MaxBy(candidate => candidate.Min(FrontalQuality))!;
        Skin = [.. Skin.Except(fan), .. patch];
    }

    private double FrontalQuality(Triangle<Site> triangle) =>
        triangle.Select(face.PositionOf).Select(PlaneGeometry.FromTheFront).Quality;
}

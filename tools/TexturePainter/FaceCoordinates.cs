namespace TexturePainter;

/// <summary>
/// The texture coordinates themselves, as a picture: u in red, v in green and blue 1. Drawn on a face mesh as a mask,
/// they tell glitter and shimmer where on the face each pixel lies, so that these move with it.
/// </summary>
internal static class FaceCoordinates
{
    private const string AreaFolder = "Area/", Folder = "Coordinates/";

    // One texel for each step of an 8-bit channel.
    private const int Size = 256;

    /// <summary>One beside each area mask, under the same feature type and area, since glitter may cover any.</summary>
    public static IEnumerable<Painting> ForAreasOf(IEnumerable<Painting> paintings) => paintings
        .Where(painting => painting.Name.StartsWith(AreaFolder, StringComparison.Ordinal))
        .Select(area => new Painting(
            Folder + area.Name[AreaFolder.Length..], Size, Size, uv => new Vector4(uv.X, uv.Y, 1, 1)));
}

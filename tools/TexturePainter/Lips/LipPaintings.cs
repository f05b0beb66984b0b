namespace TexturePainter;

/// <summary>Textures in the layout of the lip mesh.</summary>
internal static class LipPaintings
{
    // Distances in v from the opening of the mouth.
    private const float InnerBand = 0.05f, Outline = 0.4f, Feather = 0.03f;

    // A liner's line, inside the outline and a little beyond it.
    private const float LineInside = 0.05f, LineOutside = 0.025f;

    public static IEnumerable<Painting> All =>
    [
        Painting.Mask("Area/Lipstick/Lips", 256, 256, Lips),
        Painting.Mask("Area/Lipliner/Outline", 256, 256, Liner),
    ];

    private static float Lips(Vector2 uv)
    {
        var fromMouth = MathF.Abs(uv.Y - 0.5f);
        return Fade(0, InnerBand, fromMouth) * Fade(Outline + Feather, Outline - Feather, fromMouth);
    }

    /// <summary>A line along the outline, which fades into the lip and ends sharper outside it.</summary>
    private static float Liner(Vector2 uv) => Band(
        Outline - LineInside - Feather, Outline - LineInside, Outline, Outline + LineOutside, MathF.Abs(uv.Y - 0.5f));
}

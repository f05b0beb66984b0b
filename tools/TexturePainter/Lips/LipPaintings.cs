namespace TexturePainter;

/// <summary>Textures in the layout of the lip mesh.</summary>
internal static class LipPaintings
{
    // Distances in v from the opening of the mouth.
    private const float InnerBand = 0.05f, Outline = 0.4f, Feather = 0.03f;

    public static IEnumerable<Painting> All => [Painting.Mask("Area/Lipstick/Lips", 256, 256, Lips)];

    private static float Lips(Vector2 uv)
    {
        var fromMouth = MathF.Abs(uv.Y - 0.5f);
        return Fade(0, InnerBand, fromMouth) * Fade(Outline + Feather, Outline - Feather, fromMouth);
    }
}

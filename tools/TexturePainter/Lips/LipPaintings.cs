namespace TexturePainter;

/// <summary>Textures in the layout of the lip mesh.</summary>
internal static class LipPaintings
{
    // Distances in v from the opening of the mouth.
    private const float InnerBand = 0.05f, Outline = 0.4f;

    // The lipstick's edge, which is at half strength a little inside the outline. Inside the outline a share of v is a
    // share of the lip's height; beyond it, of a margin of fixed width, so that the edge stays soft where the lips
    // narrow towards the corners. The tracked outline lies as often a little outside the lip as inside it.
    private const float EdgeInside = 0.1f, EdgeOutside = 0.06f;

    // In u, from either corner: the lipstick fades into the crease of the corner instead of ending in a point.
    private const float CornerFade = 0.06f;

    // A liner's line. Inside the outline it is at full strength for a share of its width and then blends into the lip,
    // reaching further in at the middle of each lip than at the corners; beyond the outline it ends within a short
    // fade, crisp but not hard.
    private const float LineInsideAtCorners = 0.07f, LineInsideAtMiddle = 0.15f, LineFullShare = 0.25f;
    private const float LineOutsideFull = 0.005f, LineOutside = 0.03f;

    public static IEnumerable<Painting> All =>
    [
        Painting.Mask("Area/Lipstick/Lips", 256, 256, Lips),
        Painting.Mask("Area/Lipliner/Outline", 256, 256, Liner),
    ];

    private static float Lips(Vector2 uv)
    {
        var fromMouth = MathF.Abs(uv.Y - 0.5f);
        var fromCorner = MathF.Min(uv.X, 1 - uv.X);
        return Fade(0, InnerBand, fromMouth) * Fade(Outline + EdgeOutside, Outline - EdgeInside, fromMouth)
            * Fade(0, CornerFade, fromCorner);
    }

    /// <summary>A line along the outline, which blends into the lip and ends sharper outside it.</summary>
    private static float Liner(Vector2 uv)
    {
        var fromMiddle = 2 * MathF.Abs(uv.X - 0.5f);
        var inside = float.Lerp(LineInsideAtMiddle, LineInsideAtCorners, fromMiddle * fromMiddle);
        var fromMouth = MathF.Abs(uv.Y - 0.5f);
        var (fullFrom, fullTo) = (Outline - LineFullShare * inside, Outline + LineOutsideFull);
        return Band(Outline - inside, fullFrom, fullTo, Outline + LineOutside, fromMouth);
    }
}

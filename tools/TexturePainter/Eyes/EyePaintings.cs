namespace TexturePainter;

/// <summary>Textures in the layouts of the eyeliner, eyeshadow and mascara meshes, which share the eye's u.</summary>
internal static class EyePaintings
{
    // Along u, from the nose to the temple.
    private const float InnerCorner = 0.1f, OuterCorner = 0.7f, WingPoint = 0.9f;

    // The eyeliner's d, from the opening.
    private const float LashLine = 0.05f, WingedEdge = 0.25f;

    // The eyeshadow's v.
    private const float Slit = 0.5f, Crease = 0.7f, Brow = 1;

    private const int LashCount = 60, LowerLashCount = 30;

    // Of a lower lash at its fullest, against 1 for an upper one.
    private const float LowerLashDarkness = 0.9f;

    /// <summary>The line under the lower lashes is fainter than the one above the upper ones.</summary>
    private const float LowerLine = 0.6f;

    public static IEnumerable<Painting> All =>
    [
        Painting.Mask("Area/Eyeliner/Winged", 512, 256, Winged),
        Painting.Mask("Area/Eyeliner/Line", 512, 256, Line),
        Painting.Mask("Area/Eyeshadow/Lid", 256, 256, Lid),
        Painting.Mask("Area/Eyeshadow/Smoky", 256, 256, Smoky),
        Painting.Mask("Area/Mascara/Lashes", 1024, 256, Lashes),
    ];

    /// <summary>
    /// Above the lashes up to the mesh's winged edge, and a fainter line under the lower lashes. Beyond the outer
    /// corner the slit is the wing's lower edge, which the lower half softens.
    /// </summary>
    private static float Winged(Vector2 uv)
    {
        var fromOpening = MathF.Abs(uv.Y - Slit);
        var open = Opening(uv.X);
        var alongEye = FromInnerCorner(uv.X) * Fade(WingPoint + 0.02f, WingPoint - 0.05f, uv.X);
        if (uv.Y > Slit)
            return alongEye * float.Lerp(1, Fade(0, LashLine, fromOpening), open)
                * Fade(WingedEdge, WingedEdge - 0.04f, fromOpening);
        // The mesh squeezes the band between these rows into a few pixels, and what lies on a screen pixel is
        // averaged over many texels: a line that fills its band stays whole, where a thinner one breaks into dots.
        var underLashes = LowerLine * Fade(InnerCorner, 0.4f, uv.X)
            * Band(LashLine - 0.02f, LashLine, WingedEdge - 0.03f, WingedEdge + 0.12f, fromOpening);
        var underWing = Fade(WingedEdge, LashLine, fromOpening) * Fade(OuterCorner - 0.02f, OuterCorner + 0.02f, uv.X);
        return alongEye * float.Lerp(underWing, underLashes, open);
    }

    /// <summary>A line along the upper lashes that thickens towards the outer corner, without a wing.</summary>
    private static float Line(Vector2 uv)
    {
        if (uv.Y < Slit)
            return 0;
        var fromOpening = uv.Y - Slit;
        var width = float.Lerp(0.12f, 0.17f, Fade(InnerCorner, OuterCorner, uv.X));

        // Near the inner corner the lid's band is narrower than a pixel: the line fades there instead of breaking up.
        var alongEye = Fade(InnerCorner - 0.01f, InnerCorner + 0.15f, uv.X)
            * Fade(OuterCorner + 0.06f, OuterCorner - 0.02f, uv.X);
        return alongEye * Band(0, LashLine - 0.02f, width - 0.05f, width, fromOpening);
    }

    /// <summary>A liner begins right at the inner corner: towards the nose it would draw a line on the skin.</summary>
    private static float FromInnerCorner(float u) => Fade(InnerCorner - 0.01f, InnerCorner + 0.06f, u);

    /// <summary>The lid up to the crease, strongest at the lashes and fading out upwards and at the ends.</summary>
    private static float Lid(Vector2 uv) =>
        Fade(0, InnerCorner + 0.05f, uv.X) * Fade(0.95f, OuterCorner + 0.05f, uv.X)
        * Fade(Slit, Slit + 0.06f, uv.Y) * Fade(Crease + 0.12f, Slit + 0.08f, uv.Y);

    /// <summary>The lid and the crease, drawn out towards the temple, and smudged under the lower lashes.</summary>
    private static float Smoky(Vector2 uv)
    {
        var alongEye = Fade(0, InnerCorner + 0.05f, uv.X) * Fade(1, OuterCorner + 0.1f, uv.X);
        if (uv.Y < Slit)
        {
            // It begins a little way under the lashes: where the tracked lid lies low, the rim of the mesh is on the
            // white of the eye, and there even a faint shadow shows as a grey line. Beyond the outer corner it meets
            // the upper half at the slit, as strong.
            var underLashes = 0.7f * Fade(InnerCorner, OuterCorner, uv.X) * Fade(Slit - 0.02f, Slit - 0.2f, uv.Y);
            return alongEye * Fade(Slit - 0.3f, Slit - 0.12f, uv.Y) * float.Lerp(1, underLashes, Opening(uv.X));
        }

        var top = float.Lerp(Crease + 0.08f, Brow - 0.12f, Fade(0.3f, 1, uv.X));
        return alongEye * OffTheOpening(uv) * Fade(top, Slit + 0.05f, uv.Y);
    }

    /// <summary>
    /// A shadow ends softly at the rim of the eye, where its mesh is cut open. Beyond the corners both halves meet.
    /// </summary>
    private static float OffTheOpening(Vector2 uv) =>
        float.Lerp(1, Fade(0, 0.06f, MathF.Abs(uv.Y - Slit)), Opening(uv.X));

    /// <summary>1 along the opening of the eye, and 0 beyond its corners, where the slit is closed.</summary>
    private static float Opening(float u) =>
        Band(InnerCorner - 0.02f, InnerCorner, OuterCorner, OuterCorner + 0.02f, u);

    /// <summary>
    /// Single strokes, which the mesh curls and fans. Between them the texture is clear. The lower lashes are finer,
    /// sparser towards the nose and slant towards the temple, so that they read as hairs and not as a row of dots.
    /// </summary>
    private static float Lashes(Vector2 uv)
    {
        var upper = uv.Y > Slit;
        var alongLash = MathF.Abs(uv.Y - Slit) / 0.5f;
        var place = uv.X * (upper ? LashCount : LowerLashCount);
        var strength = 0f;
        // A slanting lash reaches into its neighbours' cells.
        var cell = (int)MathF.Floor(place);
        for (var lash = cell - 1; lash <= cell + 1; lash++)
        {
            var stroke = upper ? UpperLash(lash, place, alongLash) : LowerLash(lash, place, alongLash);
            strength = MathF.Max(strength, stroke);
        }

        return strength * Fade(0, 0.08f, uv.X) * Fade(1, 0.92f, uv.X);
    }

    private static float UpperLash(int lash, float place, float alongLash)
    {
        var length = float.Lerp(0.65f, 1, Random(lash, 1));
        var centre = lash + 0.5f + 0.5f * (Random(lash, 3) - 0.5f);
        // A lash is widest at its root and ends in a point.
        var halfWidth = 0.2f * (1 - alongLash / length);
        return Fade(halfWidth + 0.08f, halfWidth, MathF.Abs(place - centre)) * Fade(length, length - 0.1f, alongLash);
    }

    private static float LowerLash(int lash, float place, float alongLash)
    {
        var u = (lash + 0.5f) / LowerLashCount;
        var length = float.Lerp(0.75f, 1, Random(lash, 2)) * float.Lerp(0.7f, 1, Fade(InnerCorner, 0.5f, u));
        // Towards the temple, and curving as it goes: by the tip up to this many cells aside.
        var slant = float.Lerp(0.2f, 1.1f, u) * (0.7f + 0.6f * Random(lash, 5));
        var centre = lash + 0.5f + 0.4f * (Random(lash, 4) - 0.5f) + slant * alongLash * alongLash;
        var halfWidth = 0.12f * (1 - alongLash / length);
        // Sparse and faint at the inner corner. They grow from the rim of the mesh, whose edge must not show.
        var darkness = LowerLashDarkness * float.Lerp(0.3f, 1, Fade(InnerCorner, 0.45f, u));
        return darkness * Fade(0, 0.05f, alongLash) * Fade(halfWidth + 0.06f, halfWidth, MathF.Abs(place - centre))
            * Fade(length, length - 0.15f, alongLash);
    }
}

namespace TexturePainter;

/// <summary>Masks in the layout of the face model, for the features that lie on the skin.</summary>
internal sealed class FacePaintings(FaceLayout face)
{
    private const int Side = 512;

    // Landmarks on the picture's left: the middle of the lower lid and the outer corner of the eye.
    private readonly Vector2 lowerLid = face.TexCoordOf(145), outerCorner = face.TexCoordOf(33);

    // Landmarks on the midline.
    private readonly Vector2 bridge = face.TexCoordOf(6), noseTip = face.TexCoordOf(4);
    private readonly Vector2 upperLipMiddle = face.TexCoordOf(0), chin = face.TexCoordOf(199);

    // Where the hair begins on a low forehead, in v.
    private const float HairlineFull = 0.8f, HairlineNone = 0.9f;

    private readonly float mm = face.Millimetre;

    // The foundation is lighter over the brows, not absent: the hairs keep their own darkness through its shading, and
    // the landmarks outline a thin brow far wider than its hairs, so a full hole would leave a sleeve of bare skin.
    private const float FoundationOverBrows = 0.65f;

    // The mesh's outline, without the rims of the eyes and the mouth, whose holes hug them more closely.
    private readonly (Vector2, Vector2)[] outline = [.. face.Border.Where(edge =>
        !face.Eyes.Append(face.Lips).Any(rim => NearOpening(rim, edge, face.Millimetre)))];

    public IEnumerable<Painting> All =>
    [
        Painting.Mask("Area/Foundation/Face", Side, Side, Foundation),
        Painting.Mask("Area/Concealer/UnderEyes", Side, Side, Concealer),
        Painting.Mask("Area/Blush/Cheeks", Side, Side, Blush),
        Painting.Mask("Area/Highlighter/Glow", Side, Side, Highlighter),
        Painting.Mask("Area/EyebrowLine/Brows", Side, Side, BrowLine),
    ];

    /// <summary>
    /// All the skin, fading out towards the hair and where the face turns away. It reaches the rims of the eyes and
    /// meets a lipstick's fading edge, so that a shade which does not match the skin leaves no ring of it bare.
    /// </summary>
    private float Foundation(Vector2 uv) =>
        Fade(0, 14 * mm, outline.Min(edge => DistanceToSegment(uv, edge.Item1, edge.Item2)))
        * Fade(HairlineNone, HairlineFull, uv.Y)
        * SparingEyes(uv, 0, 1 * mm)
        * float.Lerp(FoundationOverBrows, 1, SparingBrows(uv, -1.5f * mm, 1 * mm))
        * Fade(-0.25f * mm, 0.75f * mm, SignedDistance(uv, face.Lips));

    /// <summary>A crescent under each eye, from its inner corner to below the outer one.</summary>
    private float Concealer(Vector2 uv) => BothSides(uv, side =>
        Glow(side, lowerLid - new Vector2(0, 6 * mm), new(20 * mm, 10 * mm), -0.15f))
        * SparingEyes(uv, 0.5f * mm, 2.5f * mm);

    /// <summary>The apples of the cheeks, drawn out a little towards the temples.</summary>
    private float Blush(Vector2 uv) => BothSides(uv, side =>
        Glow(side, lowerLid + new Vector2(-10 * mm, -30 * mm), new(36 * mm, 24 * mm), -0.35f))
        * SparingEyes(uv, 6 * mm, 18 * mm)
        * Fade(2 * mm, 10 * mm, SignedDistance(uv, face.Lips));

    /// <summary>Where light falls: the cheekbones, the bridge of the nose, the cupid's bow and the chin.</summary>
    private float Highlighter(Vector2 uv)
    {
        var cheekbone = BothSides(uv, side =>
            Glow(side, outerCorner + new Vector2(-4 * mm, -15 * mm), new(24 * mm, 10 * mm), -0.45f));
        float[] spots =
        [
            cheekbone,
            Glow(uv, Vector2.Lerp(bridge, noseTip, 0.45f), new(4 * mm, 22 * mm)),
            0.7f * Glow(uv, upperLipMiddle + new Vector2(0, 2.5f * mm), new(6 * mm, 3 * mm)),
            0.6f * Glow(uv, chin, new(9 * mm, 6 * mm)),
        ];
        return spots.Max() * SparingEyes(uv, 1 * mm, 4 * mm) * Fade(0, 1 * mm, SignedDistance(uv, face.Lips));
    }

    /// <summary>The brows filled in softly, as a pencil does: faint at the heads, to a point at the tails.</summary>
    private float BrowLine(Vector2 uv) => Enumerable.Range(0, face.Brows.Length).Max(brow =>
        Fade(0.3f * mm, -1.5f * mm, SignedDistance(uv, face.Brows[brow]))
        * float.Lerp(0.3f, 1, Fade(0, 12 * mm, Vector2.Distance(uv, face.BrowHeads[brow])))
        * Fade(2 * mm, 10 * mm, Vector2.Distance(uv, face.BrowTails[brow])));

    private float SparingEyes(Vector2 uv, float none, float full) =>
        face.Eyes.Min(eye => Fade(none, full, SignedDistance(uv, eye)));

    private float SparingBrows(Vector2 uv, float none, float full) =>
        face.Brows.Min(brow => Fade(none, full, SignedDistance(uv, brow)));

    /// <summary>
    /// A shape drawn for the picture's left, and its mirror image on the right. There a negative angle raises the outer
    /// end, towards the temple.
    /// </summary>
    private static float BothSides(Vector2 uv, Func<Vector2, float> onLeft) =>
        MathF.Max(onLeft(uv), onLeft(FaceLayout.Mirror(uv)));

    private static bool NearOpening(Vector2[] rim, (Vector2 Start, Vector2 End) edge, float mm) =>
        SignedDistance((edge.Start + edge.End) / 2, rim) < 2 * mm;
}

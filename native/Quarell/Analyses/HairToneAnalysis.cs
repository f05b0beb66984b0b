using System.Numerics;

namespace Quarell.Analyses;

/// <summary>
/// Measures the colour of the hair: that of a patch above the forehead, leaving out what looks like the forehead's
/// skin. Where little of the patch differs from the skin, on a bald or shaved head or under hair of the skin's colour,
/// the colour is that of the scalp.
/// </summary>
internal sealed class HairToneAnalysis : ToneAnalysis<HairTone>
{
    // The patch's centre lies this share of the face's height above the forehead. Its radius, and that of the disc
    // on the forehead whose skin the patch leaves out, are shares of the face's width.
    private const float Rise = 0.2f, RadiusShare = 0.12f, SkinRadiusShare = 0.08f;
    private const int SamplesAcross = 14;

    // The CIELAB distance from the skin within which a colour is taken for skin, and the share of the patch that
    // must lie beyond it to be hair rather than strands, shadows or blemishes on a bare scalp.
    private const float LikeSkin = 15, HairShare = 0.25f;

    // Hair shines: a good part of what is lightest is the sheen of the light, not the colour of the hair.
    protected override (float Dark, float Light) Outliers => (0.1f, 0.4f);

    protected override void Sample(FaceOnFrame face, List<Vector3> colours)
    {
        if (face.TypicalColour(face.Pixel(FaceOnFrame.Forehead), SkinRadiusShare * face.Width) is not { } skinColour)
            return;

        var skin = Colour.ToLab(skinColour);
        var centre = face.Pixel(FaceOnFrame.ForeheadTop) + Rise * face.Height * face.Up;
        var patch = new List<Vector3>();
        face.Colours.AddDisc(centre, RadiusShare * face.Width, SamplesAcross, patch);
        var isHair = patch.Count(IsHair) >= HairShare * patch.Count;
        colours.AddRange(patch.Where(colour => IsHair(colour) == isHair));

        bool IsHair(Vector3 colour) => Vector3.Distance(Colour.ToLab(colour), skin) > LikeSkin;
    }
}

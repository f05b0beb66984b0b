using System.Numerics;

namespace Quarell.Analyses;

/// <summary>
/// Measures the colour of the hair: that of a patch above the forehead, leaving out what looks like the forehead's
/// skin.
/// </summary>
internal sealed class HairToneAnalysis : ToneAnalysis<HairTone>
{
    // The patch's centre lies this share of the face's height above the forehead. Its radius, and that of the disc
    // on the forehead whose skin the patch leaves out, are shares of the face's width.
    private const float Rise = 0.2f, RadiusShare = 0.12f, SkinRadiusShare = 0.08f;
    private const int SamplesAcross = 14;

    // The CIELAB distance from the skin within which a colour is taken for skin.
    private const float LikeSkin = 15;

    // Hair shines: a good part of what is lightest is the sheen of the light, not the colour of the hair.
    protected override (float Dark, float Light) Outliers => (0.1f, 0.4f);

    protected override void Sample(FaceOnFrame face, List<Vector3> colours)
    {
        if (face.TypicalColour(face.Pixel(FaceOnFrame.Forehead), SkinRadiusShare * face.Width) is not { } skinColour)
            return;

        var skin = Colour.ToLab(skinColour);
        var centre = face.Pixel(FaceOnFrame.ForeheadTop) + Rise * face.Height * face.Up;
        face.Colours.AddDisc(centre, RadiusShare * face.Width, SamplesAcross, colours);
        colours.RemoveAll(colour => Vector3.Distance(Colour.ToLab(colour), skin) <= LikeSkin);
    }
}

/*
 * One call to Measure handles one frame: it gathers colours from three discs into a single list,
 * reduces them to one colour, and derives the scale place, the bytes and the HSL values from that
 * colour. The base class calls it only for frames with a face and stamps the frame index on what
 * it returns. The constructor fixes how densely the discs are sampled, for the life of the
 * analysis.
 */
using System.Numerics;
using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>Measures the typical colour of both cheeks and the forehead, and places it on the Monk scale.</summary>
internal sealed class SkinToneAnalysis : MeasuringAnalysis<SkinToneResult>
{
    // Shares of the face's width.
    private const float CheekRadius = 0.09f, ForeheadRadius = 0.08f;

    private readonly int samplesAcross;

    public SkinToneAnalysis(SkinToneQuality quality) =>
        samplesAcross = quality switch
        {
            SkinToneQuality.MoreSpeed => 8,
            SkinToneQuality.MoreAccuracy => 16,
            _ => throw new ArgumentOutOfRangeException(nameof(quality), $"Qualities are 0 and 1, not {quality}."),
        };

    protected override SkinToneResult Measure(FaceOnFrame face)
    {
        var colours = new List<Vector3>();
        var frame = face.Colours;
        frame.AddDisc(face.Pixel(FaceOnFrame.LeftCheek), CheekRadius * face.Width, samplesAcross, colours);
        frame.AddDisc(face.Pixel(FaceOnFrame.RightCheek), CheekRadius * face.Width, samplesAcross, colours);
        frame.AddDisc(face.Pixel(FaceOnFrame.Forehead), ForeheadRadius * face.Width, samplesAcross, colours);

        // Pores, brows and shadows are darker than skin, and shine is lighter.
        if (Colour.Typical(colours, darkShare: 0.25f, lightShare: 0.15f) is not { } skin)
            return Nothing(TrackStatus.Recovering);

        // The place runs from 1 to 10, so rounding always lands on a real shade and never on
        // Undefined, for which MonkShades.Of would index -1. Halves round to the even shade: 4.5
        // gives Monk4 and 5.5 gives Monk6.
        var place = MonkShades.Place(Colour.ToLab(skin));
        var result = new SkinToneResult
        {
            Status = TrackStatus.Ok,
            DecimalMonk = place,
            Monk = (MonkScale)(int)MathF.Round(place),
        };
        Write(result.Rgb, skin);
        Write(result.RenderRgb, MonkShades.Of(result.Monk));
        Colour.ToHsl(skin).CopyTo(result.Hsl.Items);
        return result;
    }

    /// <summary>
    /// Fills the result's own array in place, since Rgb and RenderRgb have no setter.
    /// </summary>
    private static void Write(FixedArray<byte> array, Vector3 rgb) =>
        (array[0], array[1], array[2]) = Colour.ToBytes(rgb);
}

internal enum SkinToneQuality { MoreSpeed, MoreAccuracy }

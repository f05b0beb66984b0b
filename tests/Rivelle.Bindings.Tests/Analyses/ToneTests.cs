/*
 * Checks the tones of skin, hair and eyes on the sample portrait and on copies recoloured by
 * Retouch. Measure and Estimates use a new provider for each picture, so no reading influences the
 * next. Estimates are addressed by position; those of hair are compared with the hue in degrees,
 * saturation and brightness of System.Drawing.Color.
 */
using System.Drawing;
using qrl;
using static Rivelle.Bindings.Tests.Analyses.Measuring;

namespace Rivelle.Bindings.Tests.Analyses;

/// <summary>Colours of skin and eyes, measured on retouched copies of the sample portrait.</summary>
public sealed class ToneTests : LibraryTest
{
    [Fact]
    public void Darker_skin_lies_further_up_the_Monk_scale()
    {
        var places = new List<float>();
        // The factors run from the untouched skin to the darkest, so the places on the scale must
        // come out ascending.
        foreach (var factor in (float[])[1, 0.8f, 0.6f, 0.4f])
        {
            using var result = Measure(Retouch.DarkerSkin(factor), p => p.GetSkinToneAnalysis());
            Assert.Equal(TrackStatus.ok, result.status);
            // The shade is the decimal place rounded: 5.3 must go with the MonkScale member whose
            // value is 5.
            Assert.Equal((MonkScale)(int)MathF.Round(result.decimalMonk), result.monk);
            places.Add(result.decimalMonk);
        }

        Assert.Equal(places.Order(), places);
        // Sorting tolerates ties, so this makes the rise strict.
        Assert.Equal(places.Count, places.Distinct().Count());
        Assert.InRange(places[^1] - places[0], 2, 9);
    }

    [Fact]
    public void Skin_of_the_sample_is_a_light_medium_shade_whatever_the_quality()
    {
        using var fast = Measure(Pictures.Portrait, p => p.GetSkinToneAnalysis(SkinToneTargetQuality.MORE_SPEED));
        using var fine = Measure(Pictures.Portrait, p => p.GetSkinToneAnalysis(SkinToneTargetQuality.MORE_ACCURACY));

        Assert.Equal((MonkScale.Monk_5, MonkScale.Monk_5), (fast.monk, fine.monk));
        Assert.Equal(fast.decimalMonk, fine.decimalMonk, tolerance: 0.3f);
        Assert.Equal([0xd7, 0xbd, 0x96], fine.renderRGB!.ToArray());
        var (rgb, hsl) = (fine.RGB!.ToArray(), fine.HSL!.ToArray());
        Assert.True(rgb[0] > rgb[1] && rgb[1] > rgb[2], $"Skin is redder than green: {string.Join(",", rgb)}.");
        Assert.InRange(hsl[0], 10, 40);
        // HSL lightness is the mean of the largest and smallest channel over 255. For 215, 189,
        // 150 that is 182.5 / 255, about 0.716.
        Assert.Equal((rgb.Max() + rgb.Min()) / 2f / 255, hsl[2], tolerance: 0.01f);
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            new QRLProvider(Product.TrackerConfiguration).GetSkinToneAnalysis((SkinToneTargetQuality)2));
    }

    [Fact]
    public void Greyed_hair_loses_its_saturation_but_not_its_lightness()
    {
        var (brown, grey) = (Hair(Pictures.Portrait), Hair(Retouch.GreyAroundTheFace()));

        // The untouched hair must have clear saturation first, or the low value of the grey copy
        // would prove nothing.
        Assert.InRange(brown[1], 0.15f, 1);
        Assert.InRange(grey[1], 0, 0.05f);
        // Greying keeps a weighted luma rather than HSL lightness, so the two agree only roughly.
        Assert.Equal(brown[2], grey[2], tolerance: 0.1f);

        static float[] Hair(Picture picture) => Estimates(picture, p => p.GetHairToneAnalysis());
    }

    [Fact]
    public void Shaved_head_is_tracked_and_gives_the_colour_of_its_scalp()
    {
        using var skin = Measure(Pictures.Portrait, p => p.GetSkinToneAnalysis(SkinToneTargetQuality.MORE_ACCURACY));
        var rgb = skin.RGB!.ToArray();

        // The scalp is painted in the skin colour just measured, which makes the expected hair
        // tone known in advance.
        var hair = Estimates(Retouch.ShavedHead(new(rgb[0], rgb[1], rgb[2])), p => p.GetHairToneAnalysis());

        var expected = Color.FromArgb(rgb[0], rgb[1], rgb[2]);
        Assert.Equal(expected.GetHue(), hair[0], tolerance: 1);
        Assert.Equal(expected.GetSaturation(), hair[1], tolerance: 0.01f);
        Assert.Equal(expected.GetBrightness(), hair[2], tolerance: 0.01f);
    }

    [Fact]
    public void Recoloured_irises_change_the_eye_tone_and_nothing_else()
    {
        var (brown, blue) = (Tone(Pictures.Portrait), Tone(Retouch.BlueIrises()));

        Assert.InRange(brown[0], 10, 50);
        // The irises are painted in the ratio 0.45 : 0.75 : 1.7, which has a hue of about 226
        // degrees while no channel is clipped.
        Assert.InRange(blue[0], 200, 240);
        Assert.Equal(Skin(Pictures.Portrait), Skin(Retouch.BlueIrises()), tolerance: 0.05f);

        static float[] Tone(Picture picture) => Estimates(picture, p => p.GetEyeToneAnalysis());
    }

    private static float Skin(Picture picture)
    {
        using var result = Measure(picture, p => p.GetSkinToneAnalysis(SkinToneTargetQuality.MORE_ACCURACY));
        return result.decimalMonk;
    }
}

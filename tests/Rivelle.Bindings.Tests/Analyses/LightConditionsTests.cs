/*
 * Checks the verdicts and statuses of the light analysis on the sample portrait and on altered
 * copies of it. Each row of the picture theories carries a key that the test turns into a picture.
 * Measure then runs that picture as the first frame of a new provider, using the thresholds set in
 * Analysis.
 */
using qrl;
using static Rivelle.Bindings.Tests.Analyses.Measuring;

namespace Rivelle.Bindings.Tests.Analyses;

/// <summary>Verdicts on the light, on retouched copies of the sample portrait.</summary>
public sealed class LightConditionsTests : LibraryTest
{
    /// <summary>
    /// The flags after the key are hasNoBacklight and isUniform, so true stands for good light in
    /// both.
    /// </summary>
    public static TheoryData<string, bool, bool> Lightings => new()
    {
        { "as taken", true, true }, { "shadow on the left", true, false }, { "bright surround", false, true },
    };

    public static TheoryData<string, LightConditionsAnalysisStatus> Framings => new()
    {
        { "whole", LightConditionsAnalysisStatus.ok },
        { "no face", LightConditionsAnalysisStatus.trackerFailed },
        { "cut at the left", LightConditionsAnalysisStatus.negativeCoords },
        { "cut at the right cheek", LightConditionsAnalysisStatus.cheekNotVisible },
    };

    [Theory, MemberData(nameof(Lightings))]
    public void Shadow_over_one_half_is_uneven_and_a_bright_surround_is_a_backlight(
        string lighting, bool hasNoBacklight, bool isUniform)
    {
        // A new row needs its own arm here, since any other key yields the untouched portrait.
        var picture = lighting switch
        {
            "shadow on the left" => Retouch.ShadowOnTheLeft(),
            "bright surround" => Retouch.BrightSurround(),
            _ => Pictures.Portrait,
        };

        using var result = Measure(picture, Analysis);

        Assert.Equal(
            (LightConditionsAnalysisStatus.ok, hasNoBacklight, isUniform),
            (result.status, result.hasNoBacklight, result.isFaceUniformlyLit));
        // Flag and probability must agree about 0.5 for both verdicts, although the uniformity
        // threshold passed in is 0.4.
        Assert.Equal(hasNoBacklight, result.hasNoBacklightProbability > 0.5f);
        Assert.Equal(isUniform, result.isFaceUniformlyLitProbability > 0.5f);
    }

    [Theory, MemberData(nameof(Framings))]
    public void Status_says_why_a_face_cannot_be_judged(string framing, LightConditionsAnalysisStatus status)
    {
        // The shifts put one edge of the face just outside the frame: the left edge lands at x =
        // -15, the right edge at the width plus 25.
        var picture = framing switch
        {
            "no face" => Pictures.Plain(Rgba.White, 512, 512),
            "cut at the left" => Retouch.Placed(new(-Retouch.LeftEdge.X - 15, 0)),
            "cut at the right cheek" => Retouch.Placed(new(Retouch.Portrait.Width - Retouch.RightEdge.X + 25, 0)),
            _ => Pictures.Portrait,
        };

        using var result = Measure(picture, Analysis);

        Assert.Equal((status, 0), (result.status, result.frameIndex));
    }

    /// <summary>
    /// The limits themselves are refused, as are NaN and negative values. Each row spoils one
    /// argument only, so the other cannot be the cause.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f), InlineData(0.4f, 1), InlineData(float.NaN, 0.5f), InlineData(0.4f, -0.5f)]
    public void Thresholds_lie_between_0_and_1(float uniformity, float backlight)
    {
        using var provider = new QRLProvider(Product.TrackerConfiguration);

        Assert.Throws<ArgumentOutOfRangeException>(() =>
            provider.GetLightConditionsAnalysis("", uniformity, backlight));
    }

    private static LightConditionsAnalysis Analysis(QRLProvider provider) =>
        provider.GetLightConditionsAnalysis("", uniformityThreshold: 0.4f, backlightThreshold: 0.5f);
}

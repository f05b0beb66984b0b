using System.Numerics;

namespace Quarell.Analyses;

/// <summary>
/// Compares the light on one cheek with that on the other, and looks for surroundings of the head that the camera
/// shows near white while the face is darker.
/// </summary>
internal sealed class LightConditionsAnalysis : MeasuringAnalysis<LightConditionsResult>
{
    // Shares of the face's width.
    private const float CheekRadius = 0.09f;
    private const int CheekSamplesAcross = 8;

    // A head turned further than this hides one cheek behind the nose.
    private const float MaxYawRadians = 40 * MathF.PI / 180;

    // CIELAB lightness of what a camera shows as blown out, and by how much it must outshine the face.
    private const float NearWhite = 95, LighterThanFace = 10;

    private readonly float uniformityThreshold, backlightThreshold;

    /// <param name="uniformityThreshold">
    /// The largest share of the lighter cheek's luminance that the darker may lack, on a uniformly lit face.
    /// </param>
    /// <param name="backlightThreshold">
    /// The least share of the surroundings, above and beside the head, that must be near white and clearly lighter
    /// than the face for a backlight.
    /// </param>
    public LightConditionsAnalysis(float uniformityThreshold, float backlightThreshold)
    {
        RefuseOutsideOpenUnit(uniformityThreshold, nameof(uniformityThreshold));
        RefuseOutsideOpenUnit(backlightThreshold, nameof(backlightThreshold));
        (this.uniformityThreshold, this.backlightThreshold) = (uniformityThreshold, backlightThreshold);
    }

    protected override LightConditionsResult Measure(FaceOnFrame face)
    {
        foreach (var pixel in face.Face.Pixels)
        {
            if (pixel.X < 0 || pixel.Y < 0)
                return new() { Status = LightConditionsStatus.NegativeCoords };
        }

        var (radius, camera) = (CheekRadius * face.Width, face.Colours.Camera);
        Vector2[] cheeks = [face.Pixel(FaceOnFrame.LeftCheek), face.Pixel(FaceOnFrame.RightCheek)];
        var corner = new Vector2(radius);
        if (MathF.Abs(face.Face.Rotation.Y) > MaxYawRadians
            || !Array.TrueForAll(cheeks, cheek => camera.Sees(cheek - corner) && camera.Sees(cheek + corner)))
            return new() { Status = LightConditionsStatus.CheekNotVisible };

        var (left, right) = (Cheek(face, cheeks[0], radius), Cheek(face, cheeks[1], radius));
        var unevenness = 1 - Luminance(MathF.Min(left, right)) / Luminance(MathF.Max(left, right));
        var backlight = BlownOutShare(face, faceLightness: (left + right) / 2);
        var uniform = Probability(uniformityThreshold - unevenness, uniformityThreshold);
        var unlit = Probability(backlightThreshold - backlight, backlightThreshold);
        return new()
        {
            Status = LightConditionsStatus.Ok,
            IsFaceUniformlyLit = uniform > 0.5f,
            IsFaceUniformlyLitProbability = uniform,
            HasNoBacklight = unlit > 0.5f,
            HasNoBacklightProbability = unlit,
        };
    }

    /// <summary>The CIELAB lightness of the typical colour of a cheek.</summary>
    private static float Cheek(FaceOnFrame face, Vector2 centre, float radius) =>
        Colour.ToLab(face.TypicalColour(centre, radius, CheekSamplesAcross)!.Value).X;

    /// <summary>Relative luminance from CIELAB lightness, with a floor that keeps black from dividing by 0.</summary>
    private static float Luminance(float lightness) => MathF.Max(MathF.Pow((lightness + 16) / 116, 3), 1e-3f);

    /// <summary>
    /// The share of the surroundings above and beside the head that is near white and lighter than the face. None
    /// when the surroundings lie wholly beyond the frame.
    /// </summary>
    private static float BlownOutShare(FaceOnFrame face, float faceLightness)
    {
        var lightness = face.Surroundings(0, MathF.PI).ConvertAll(colour => Colour.ToLab(colour).X);
        var blownOut = lightness.Count(value => value >= NearWhite && value >= faceLightness + LighterThanFace);
        return lightness.Count == 0 ? 0 : (float)blownOut / lightness.Count;
    }

    /// <summary>One half at no margin, and 0.98 at a margin as large as the threshold.</summary>
    private static float Probability(float margin, float threshold) => 1 / (1 + MathF.Exp(-4 * margin / threshold));

    private static void RefuseOutsideOpenUnit(float threshold, string name)
    {
        if (!(threshold > 0 && threshold < 1))
            throw new ArgumentOutOfRangeException(name, $"A threshold lies between 0 and 1, not at {threshold}.");
    }
}

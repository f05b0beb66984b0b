namespace TexturePainter;

/// <summary>What paintings are made of: strengths from 0 to 1, which multiply to intersect.</summary>
internal static class Shapes
{
    /// <summary>Rises from 0 at one bound to 1 at the other without corners. Either bound may be the larger.</summary>
    public static float Fade(float none, float full, float value)
    {
        var ramp = Math.Clamp((value - none) / (full - none), 0, 1);
        return ramp * ramp * (3 - 2 * ramp);
    }
}

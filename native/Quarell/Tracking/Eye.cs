using System.Numerics;

namespace Quarell.Tracking;

/// <summary>The landmarks of one eye, and what can be measured between them.</summary>
/// <param name="Iris">The centre of the iris. Four points of its rim follow: right, top, left, bottom.</param>
internal sealed record Eye(int InnerCorner, int OuterCorner, int UpperLid, int LowerLid, int Iris)
{
    public const int IrisPointCount = 5;

    // The gap between the lids, as a share of the eye's width.
    private const float OpenGap = 0.25f, ClosedGap = 0.08f;

    // An iris that looks straight ahead lies a little above the line between the corners.
    private const float RestingIrisHeightMeters = 0.002f;
    private const float EyeballRadiusMeters = 0.012f;

    /// <summary>The eye on the picture's left.</summary>
    public static Eye Left { get; } = new(InnerCorner: 133, OuterCorner: 33, UpperLid: 159, LowerLid: 145, Iris: 468);

    public static Eye Right { get; } = new(InnerCorner: 362, OuterCorner: 263, UpperLid: 386, LowerLid: 374, Iris: 473);

    /// <summary>From 0, open, to 1, shut.</summary>
    public float Closure(ReadOnlySpan<Vector3> relative)
    {
        var width = Vector3.Distance(relative[InnerCorner], relative[OuterCorner]);
        var gap = (relative[UpperLid].Y - relative[LowerLid].Y) / width;
        return Math.Clamp((OpenGap - gap) / (OpenGap - ClosedGap), 0, 1);
    }

    /// <summary>Measured from side to side, where the lids do not hide the rim.</summary>
    public float IrisRadius(ReadOnlySpan<Vector3> landmarks) =>
        (landmarks[Iris + 1] - landmarks[Iris + 3]).AsVector2().Length() / 2;

    /// <summary>How far the eye is turned in the head, in radians to the right and upwards.</summary>
    public Vector2 Gaze(ReadOnlySpan<Vector3> relative)
    {
        var rest = (relative[InnerCorner] + relative[OuterCorner]) / 2 + new Vector3(0, RestingIrisHeightMeters, 0);
        var sines = Vector3.Clamp((relative[Iris] - rest) / EyeballRadiusMeters, -Vector3.One, Vector3.One);
        return new(MathF.Asin(sines.X), MathF.Asin(sines.Y));
    }
}

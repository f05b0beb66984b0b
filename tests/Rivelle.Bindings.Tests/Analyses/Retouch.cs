using System.Numerics;
using Rivelle.Bindings.Tests.Tracking;

namespace Rivelle.Bindings.Tests.Analyses;

/// <summary>Changes to the sample portrait, placed by the points that the tracker finds on it.</summary>
internal static class Retouch
{
    private static readonly Vector2[] Points = TrackingRig.FirstResult(Pictures.Portrait).Pixels();

    public static Picture Portrait => Pictures.Portrait;

    public static Vector2 LeftEdge => Point("left_face_edge");

    public static Vector2 RightEdge => Point("right_face_edge");

    /// <summary>Between the face's edges, at the height of the cheekbones.</summary>
    public static Vector2 FaceCentre => (LeftEdge + RightEdge) / 2;

    public static float FaceWidth => Vector2.Distance(LeftEdge, RightEdge);

    public static Vector2 Point(string name) => Points[Readings.Slot(name)];

    /// <summary>Scales the colour of everything inside the face's outline.</summary>
    public static Picture DarkerSkin(float factor) =>
        Paint((x, y, colour) => IsOnFace(x, y) ? Scaled(colour, factor) : colour);

    /// <summary>Turns everything outside the face's outline, and so the hair, grey.</summary>
    public static Picture GreyAroundTheFace() => Paint((x, y, colour) =>
    {
        var luma = (byte)(0.3f * colour.R + 0.6f * colour.G + 0.1f * colour.B);
        return IsOnFace(x, y) ? colour : new(luma, luma, luma);
    });

    /// <summary>Paints the hair above and beside the forehead, out to most of the face's width, in a colour.</summary>
    public static Picture ShavedHead(Rgba scalp) => Paint((x, y, colour) =>
        !IsOnFace(x, y) && Vector2.Distance(new(x, y), Point("forehead")) < 0.8f * FaceWidth ? scalp : colour);

    /// <summary>Turns the irises blue, keeping their lightness.</summary>
    public static Picture BlueIrises() => Paint((x, y, colour) =>
    {
        var isIris = new[] { "left", "right" }.Any(side =>
            Vector2.Distance(new(x, y), Point($"{side}_iris_center"))
            < Vector2.Distance(Point($"{side}_iris_inner"), Point($"{side}_iris_outer")) / 2);
        var luma = 0.3f * colour.R + 0.6f * colour.G + 0.1f * colour.B;
        return isIris ? Rgba.From(new Vector4(0.45f * luma, 0.75f * luma, 1.7f * luma, 255)) : colour;
    });

    /// <summary>Halves the light on the picture's left of the middle of the face.</summary>
    public static Picture ShadowOnTheLeft() =>
        Paint((x, _, colour) => x < FaceCentre.X ? Scaled(colour, 0.5f) : colour);

    /// <summary>Whitens everything further from the face's middle than the given share of its width.</summary>
    public static Picture BrightSurround(float share = 0.85f) =>
        Paint((x, y, colour) => Vector2.Distance(new(x, y), FaceCentre) > share * FaceWidth ? Rgba.White : colour);

    /// <summary>Moves, turns and scales the picture about the face, within a frame of the portrait's size.</summary>
    public static Picture Placed(Vector2 shift, float rollDegrees = 0, float scale = 1, float stretch = 1) =>
        Portrait.Transform(
            Matrix3x2.CreateTranslation(-FaceCentre)
            * Matrix3x2.CreateScale(scale, scale * stretch)
            * Matrix3x2.CreateRotation(rollDegrees * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(FaceCentre + shift),
            Portrait.Width,
            Portrait.Height);

    /// <summary>Whether a pixel lies in the ellipse from forehead to chin and from edge to edge of the face.</summary>
    private static bool IsOnFace(int x, int y)
    {
        var (top, chin) = (Point("forehead"), Point("chin"));
        var (centre, radii) = ((top + chin) / 2, new Vector2(FaceWidth / 2, Vector2.Distance(top, chin) / 2));
        return ((new Vector2(x, y) - centre) / radii).Length() < 1;
    }

    private static Picture Paint(Func<int, int, Rgba, Rgba> change) =>
        Picture.Paint(Portrait.Width, Portrait.Height, (x, y) => change(x, y, Portrait[x, y]));

    private static Rgba Scaled(Rgba colour, float factor) =>
        Rgba.From(colour.ToVector() * new Vector4(factor, factor, factor, 1));
}

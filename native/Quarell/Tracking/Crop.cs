using System.Numerics;

namespace Quarell.Tracking;

/// <summary>A turned square on a frame. Positions are in pixels from the frame's top left corner.</summary>
/// <param name="Angle">Radians, clockwise on the picture.</param>
internal readonly record struct Crop(Vector2 Center, float Side, float Angle)
{
    // The framing that the landmark network was trained on.
    private const float SidePerFaceSize = 1.5f;

    public float FaceSize => Side / SidePerFaceSize;

    /// <summary>How far the corners reach from the centre along the frame's axes.</summary>
    public float Extent => Side / 2 * (MathF.Abs(MathF.Cos(Angle)) + MathF.Abs(MathF.Sin(Angle)));

    /// <summary>The square around a face's box in which the line between the eyes is level.</summary>
    public static Crop AroundFace(Vector2 center, Vector2 size, Vector2 eyeLine) =>
        new(center, SidePerFaceSize * MathF.Max(size.X, size.Y), MathF.Atan2(eyeLine.Y, eyeLine.X));

    public static Crop AroundFace(ReadOnlySpan<Vector3> landmarks)
    {
        var eyeLine = (landmarks[Eye.Right.OuterCorner] - landmarks[Eye.Left.OuterCorner]).AsVector2();
        var turn = Matrix3x2.CreateRotation(MathF.Atan2(eyeLine.Y, eyeLine.X));
        Matrix3x2.Invert(turn, out var level);

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var landmark in landmarks)
        {
            var point = Vector2.Transform(landmark.AsVector2(), level);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return AroundFace(Vector2.Transform((min + max) / 2, turn), max - min, eyeLine);
    }

    /// <summary>Takes positions on a picture of this crop, so many pixels wide, to the frame.</summary>
    public Matrix3x2 ToFrame(int resolution) =>
        Matrix3x2.CreateTranslation(new Vector2(-resolution / 2f))
        * Matrix3x2.CreateScale(Side / resolution)
        * Matrix3x2.CreateRotation(Angle)
        * Matrix3x2.CreateTranslation(Center);
}

using System.Numerics;

namespace Quarell.Tracking;

/// <summary>
/// The pinhole camera that a frame of this size is taken to come from, and that the engine draws the face with.
/// It stands at the origin of the world: x right, y up, z ahead.
/// </summary>
internal readonly record struct Camera(int Width, int Height)
{
    private const float FocalLengthPerShorterSide = 1.5f;

    /// <summary>In pixels.</summary>
    public float FocalLength => FocalLengthPerShorterSide * Math.Min(Width, Height);

    /// <summary>The point at z = 1 that falls on a pixel position.</summary>
    public Vector3 RayThrough(Vector2 pixel) =>
        new((pixel.X - Width / 2f) / FocalLength, (Height / 2f - pixel.Y) / FocalLength, 1);

    /// <summary>Where a point falls, from (0, 0) at the frame's bottom left to (1, 1) at its top right.</summary>
    public Vector2 Project(Vector3 point) =>
        new Vector2(0.5f) + FocalLength / point.Z * point.AsVector2() / new Vector2(Width, Height);

    public bool Sees(Vector2 pixel) => pixel.X >= 0 && pixel.X < Width && pixel.Y >= 0 && pixel.Y < Height;
}

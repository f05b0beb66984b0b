using System.Numerics;

namespace Rivelle;

/// <summary>The part of the picture to which an effect is confined, within the unit square. Y runs upwards.</summary>
public sealed class BoundingBox
{
    public float x_lowerLeft;
    public float y_lowerLeft;
    public float x_upperRight = 1;
    public float y_upperRight = 1;

    /// <summary>The box as the passes take it: lower left in x and y, upper right in z and w.</summary>
    internal Vector4 Corners => new(x_lowerLeft, y_lowerLeft, x_upperRight, y_upperRight);

    internal static BoundingBox FromCorners(Vector4 corners) => new()
    {
        x_lowerLeft = corners.X,
        y_lowerLeft = corners.Y,
        x_upperRight = corners.Z,
        y_upperRight = corners.W,
    };
}

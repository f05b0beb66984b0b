namespace Rivelle;

/// <summary>The part of the picture to which an effect is confined, within the unit square. Y runs upwards.</summary>
public sealed class BoundingBox
{
    public float x_lowerLeft;
    public float y_lowerLeft;
    public float x_upperRight = 1;
    public float y_upperRight = 1;
}

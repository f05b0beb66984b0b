/*
 * Checks a size once, on construction; the properties have no setters, so it holds from then on.
 * Zero is allowed.
 */
namespace Quarell.Imaging;

/// <summary>A width and a height, neither negative.</summary>
internal sealed record Dimensions
{
    public Dimensions(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        (Width, Height) = (width, height);
    }

    public int Width { get; }

    public int Height { get; }
}

using System.Numerics;

namespace Rivelle.Testing;

/// <summary>The pictures that tests start from.</summary>
public static class Pictures
{
    /// <summary>The sample portrait at its full 512 × 512.</summary>
    public static Picture Portrait => field ??= Picture.Load(Product.PathOf("samples/portrait.png"));

    /// <summary>The head of the sample portrait, enlarged to fill a square.</summary>
    public static Picture HeadShot(int size = 480) =>
        Portrait.Transform(Matrix3x2.CreateTranslation(-105, -5) * Matrix3x2.CreateScale(size / 240f), size, size);

    /// <summary>Red and green above, blue and yellow below: no flip, turn or exchange of channels keeps it.</summary>
    public static Picture FourCorners(int width = 64, int height = 48) =>
        Picture.Paint(width, height, (x, y) => (2 * x < width, 2 * y < height) switch
        {
            (true, true) => Rgba.Red,
            (false, true) => Rgba.Green,
            (true, false) => Rgba.Blue,
            (false, false) => Rgba.Yellow,
        });

    public static Picture Plain(Rgba colour, int width = 64, int height = 48) =>
        Picture.Paint(width, height, (_, _) => colour);
}

using System.Numerics;

namespace Rivelle.Testing;

/// <summary>The pictures that tests start from.</summary>
public static class Pictures
{
    /// <summary>The sample portrait at its full 512 × 512.</summary>
    public static Picture Portrait => field ??= Picture.Load(Product.PathOf("samples/portrait.png"));

    /// <summary>The head of the sample portrait, enlarged to fill a square.</summary>
    public static Picture HeadShot(int size = 480) => Portrait.Transform(ToHeadShot(size), size, size);

    /// <summary>
    /// A head seen from afar: the head shot shrunk to a part of the side of a grey square frame, in its middle, and
    /// turned clockwise about it.
    /// </summary>
    public static Picture FarHead(int frameSide, float part, float rollDegrees)
    {
        var side = (int)MathF.Round(frameSide * part);
        var head = HeadShot(side);
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-rollDegrees), new Vector2(frameSide / 2f))
            * Matrix3x2.CreateTranslation(new Vector2((side - frameSide) / 2f));
        var grey = new Rgba(180, 184, 185);
        return Picture.Paint(frameSide, frameSide, (x, y) =>
        {
            var at = Vector2.Transform(new(x + 0.5f, y + 0.5f), back);
            return at.X >= 0 && at.Y >= 0 && at.X < side && at.Y < side ? head.Sample(at) : grey;
        });
    }

    /// <summary>Where a point of the sample portrait lies on <see cref="FarHead"/>.</summary>
    public static Vector2 OnFarHead(Vector2 onPortrait, int frameSide, float part, float rollDegrees)
    {
        var side = MathF.Round(frameSide * part);
        return Vector2.Transform(onPortrait, ToHeadShot(side)
            * Matrix3x2.CreateTranslation(new Vector2((frameSide - side) / 2))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(rollDegrees), new Vector2(frameSide / 2f)));
    }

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

    /// <summary>Takes points of the sample portrait to a head shot so many pixels wide.</summary>
    private static Matrix3x2 ToHeadShot(float size) =>
        Matrix3x2.CreateTranslation(-105, -5) * Matrix3x2.CreateScale(size / 240f);
}

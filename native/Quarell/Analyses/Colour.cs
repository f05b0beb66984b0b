using System.Globalization;
using System.Numerics;

namespace Quarell.Analyses;

/// <summary>Conversions of sRGB colours, whose channels run from 0 to 1.</summary>
internal static class Colour
{
    // The white point D65, and the linear RGB to XYZ matrix of sRGB, one row a channel of XYZ.
    private static readonly Vector3 White = new(0.95047f, 1, 1.08883f);
    private static readonly Vector3 ToX = new(0.4124564f, 0.3575761f, 0.1804375f);
    private static readonly Vector3 ToY = new(0.2126729f, 0.7151522f, 0.0721750f);
    private static readonly Vector3 ToZ = new(0.0193339f, 0.1191920f, 0.9503041f);

    private const float DegreesPerTurn = 360;

    /// <summary>From "rrggbb".</summary>
    public static Vector3 FromHex(string hex)
    {
        var value = int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Vector3(value >> 16, (value >> 8) & 0xff, value & 0xff) / byte.MaxValue;
    }

    public static (byte Red, byte Green, byte Blue) ToBytes(Vector3 rgb)
    {
        var bytes = Vector3.Round(Vector3.Clamp(rgb, Vector3.Zero, Vector3.One) * byte.MaxValue);
        return ((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z);
    }

    /// <summary>CIELAB under D65: lightness from 0 to 100, and the two opponent axes.</summary>
    public static Vector3 ToLab(Vector3 rgb)
    {
        var linear = new Vector3(Linear(rgb.X), Linear(rgb.Y), Linear(rgb.Z));
        var xyz = new Vector3(Vector3.Dot(ToX, linear), Vector3.Dot(ToY, linear), Vector3.Dot(ToZ, linear)) / White;
        var (x, y, z) = (Compressed(xyz.X), Compressed(xyz.Y), Compressed(xyz.Z));
        return new(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    /// <summary>Hue in degrees from 0 up to 360; saturation and lightness from 0 to 1.</summary>
    public static Vector3 ToHsl(Vector3 rgb)
    {
        var (max, min) = (MathF.Max(rgb.X, MathF.Max(rgb.Y, rgb.Z)), MathF.Min(rgb.X, MathF.Min(rgb.Y, rgb.Z)));
        var (range, lightness) = (max - min, (max + min) / 2);
        if (range == 0)
            return new(0, 0, lightness);

        var sixths = max == rgb.X ? (rgb.Y - rgb.Z) / range
            : max == rgb.Y ? 2 + (rgb.Z - rgb.X) / range
            : 4 + (rgb.X - rgb.Y) / range;
        var hue = (sixths * DegreesPerTurn / 6 + DegreesPerTurn) % DegreesPerTurn;
        return new(hue, range / (1 - MathF.Abs(2 * lightness - 1)), lightness);
    }

    /// <summary>
    /// The colour of most of the samples: those between two shares of the darkest and the lightest are averaged.
    /// Shadows, pores and lashes fall below, highlights above.
    /// </summary>
    /// <returns>Null when there are no samples.</returns>
    public static Vector3? Typical(List<Vector3> samples, float darkShare, float lightShare)
    {
        if (samples.Count == 0)
            return null;

        samples.Sort((a, b) => Luma(a).CompareTo(Luma(b)));
        var first = (int)(darkShare * samples.Count);
        var count = Math.Max(1, (int)((1 - lightShare) * samples.Count) - first);
        var sum = Vector3.Zero;
        foreach (var sample in samples.GetRange(Math.Min(first, samples.Count - 1), count))
            sum += sample;
        return sum / count;
    }

    private static float Luma(Vector3 rgb) => Vector3.Dot(ToY, rgb);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static float Compressed(float share) =>
        share > 216f / 24389 ? MathF.Cbrt(share) : (24389f / 27 * share + 16) / 116;
}

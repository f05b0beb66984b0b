using System.Numerics;

namespace Rivelle.Testing;

/// <summary>One pixel, in the byte order of a 32-bit RGBA image.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Red = new(255, 0, 0);
    public static readonly Rgba Green = new(0, 255, 0);
    public static readonly Rgba Blue = new(0, 0, 255);
    public static readonly Rgba Yellow = new(255, 255, 0);

    /// <summary>Rounds and clamps channels that run from 0 to 255.</summary>
    public static Rgba From(Vector4 channels)
    {
        var c = Vector4.Round(Vector4.Clamp(channels, Vector4.Zero, new Vector4(255)));
        return new((byte)c.X, (byte)c.Y, (byte)c.Z, (byte)c.W);
    }

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The largest difference in red, green or blue.</summary>
    public int DistanceTo(Rgba other) =>
        Math.Max(Math.Abs(R - other.R), Math.Max(Math.Abs(G - other.G), Math.Abs(B - other.B)));
}

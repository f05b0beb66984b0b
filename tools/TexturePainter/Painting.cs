using StbImageWriteSharp;

namespace TexturePainter;

/// <summary>A texture, given by its colour at each texture coordinate. v runs upwards.</summary>
/// <param name="Name">Its path below the texture folder, as templates and features name it.</param>
/// <param name="ColorAt">Red, green, blue and alpha from 0 to 1, not premultiplied.</param>
internal sealed record Painting(string Name, int Width, int Height, Func<Vector2, Vector4> ColorAt)
{
    /// <summary>An opaque grey picture: shaders take a mask's strength from its colour.</summary>
    public static Painting Mask(string name, int width, int height, Func<Vector2, float> strengthAt) =>
        new(name, width, height, uv => new Vector4(new Vector3(strengthAt(uv)), 1));

    /// <summary>Writes a PNG file. It has no extension, because the SDK adds none to the paths that it forms.</summary>
    public void SaveIn(string folder)
    {
        var path = Path.Combine(folder, Name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(Paint(), Width, Height, ColorComponents.RedGreenBlueAlpha, file);
    }

    private byte[] Paint()
    {
        const int channels = 4;
        var bytes = new byte[Width * Height * channels];
        Parallel.For(0, Width * Height, texel =>
        {
            var color = ColorAt(new((texel % Width + 0.5f) / Width, 1 - (texel / Width + 0.5f) / Height));
            for (var channel = 0; channel < channels; channel++)
                bytes[texel * channels + channel] = byte.CreateSaturating(MathF.Round(color[channel] * byte.MaxValue));
        });
        return bytes;
    }
}

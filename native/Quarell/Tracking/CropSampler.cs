using System.Numerics;
using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>Makes a network's RGB input straight from the planes of a frame in any standard layout.</summary>
internal static class CropSampler
{
    // An interpolated tap takes in two pixels each way. A cell that covers more gets a grid of taps.
    private const float PixelsPerTap = 2;
    private const int MaxTapsAcross = 4;

    /// <param name="picture">Receives a square of RGB cells, whose width is a multiple of four.</param>
    /// <param name="black">The value that stands for black, which also surrounds the frame. White is 1.</param>
    public static void Sample(Image frame, Crop crop, Span<Vector3> picture, float black)
    {
        var resolution = (int)MathF.Sqrt(picture.Length);
        var toFrame = crop.ToFrame(resolution);
        var encoding = ColorEncoding.Of(frame.Format);
        var taps = Math.Clamp((int)MathF.Ceiling(crop.Side / resolution / PixelsPerTap), 1, MaxTapsAcross);
        var colorTaps = encoding.HasHalvedColor ? (taps + 1) / 2 : taps;

        var first = Channel.Of(frame, encoding.Letters[0]);
        var second = Channel.Of(frame, encoding.Letters[1]);
        var third = Channel.Of(frame, encoding.Letters[2]);
        Span<float> firsts = stackalloc float[resolution];
        Span<float> seconds = stackalloc float[resolution];
        Span<float> thirds = stackalloc float[resolution];
        var bounds = new Camera(frame.Width, frame.Height);

        for (var y = 0; y < resolution; y++)
        {
            AverageRow(first, toFrame, y, taps, firsts);
            AverageRow(second, toFrame, y, colorTaps, seconds);
            AverageRow(third, toFrame, y, colorTaps, thirds);
            for (var x = 0; x < resolution; x++)
            {
                var isInside = bounds.Sees(Vector2.Transform(new(x + 0.5f, y + 0.5f), toFrame));
                var color = isInside ? encoding.ToRgb(new(firsts[x], seconds[x], thirds[x])) : Vector3.Zero;
                picture[y * resolution + x] = new Vector3(black) + color * (1 - black);
            }
        }
    }

    private static void AverageRow(in Channel channel, Matrix3x2 toFrame, int y, int taps, Span<float> row)
    {
        row.Clear();
        var step = Vector2.TransformNormal(Vector2.UnitX, toFrame);
        for (var tap = 0; tap < taps * taps; tap++)
        {
            var withinCell = new Vector2(tap % taps + 0.5f, tap / taps + 0.5f) / taps;
            channel.AddAlong(Vector2.Transform(withinCell + new Vector2(0, y), toFrame), step, 1f / (taps * taps), row);
        }
    }
}

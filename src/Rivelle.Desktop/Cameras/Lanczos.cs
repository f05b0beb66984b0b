using System.Numerics;
using System.Runtime.CompilerServices;

namespace Rivelle.Desktop.Cameras;

/// <summary>Resizes pictures with a windowed sinc, which keeps an enlargement crisp and a reduction smooth.</summary>
internal static class Lanczos
{
    private const int Lobes = 3;

    /// <returns>Three bytes a pixel, whatever the picture had.</returns>
    public static RgbPicture Resize(RgbPicture picture, Size size) =>
        size == picture.Size && picture.PixelStride == RgbPicture.BytesPerPixel
            ? picture
            : ResizeRowsIntoColumns(ResizeRowsIntoColumns(picture, size.Width), size.Height);

    // The result is transposed, so the same step taken twice resizes both ways and restores the orientation.
    private static RgbPicture ResizeRowsIntoColumns(RgbPicture source, int length)
    {
        var result = new RgbPicture(new Size(source.Size.Height, length));
        float step = (float)source.Size.Width / length;
        Parallel.For(0, length, x =>
        {
            var (first, weights) = Taps((x + 0.5f) * step - 0.5f, Math.Max(step, 1), source.Size.Width);
            Convolve(source, first, weights, result.Row(x));
        });
        return result;
    }

    private static (int First, float[] Weights) Taps(float center, float spread, int sourceLength)
    {
        int first = Math.Max(0, (int)MathF.Ceiling(center - Lobes * spread));
        int last = Math.Min(sourceLength - 1, (int)MathF.Floor(center + Lobes * spread));
        float[] weights = [.. Enumerable.Range(first, last - first + 1).Select(x => Kernel((x - center) / spread))];
        float sum = weights.Sum();
        return (first, Array.ConvertAll(weights, weight => weight / sum));
    }

    private static float Kernel(float distance) => Sinc(distance) * Sinc(distance / Lobes);

    private static float Sinc(float x) => x == 0 ? 1 : float.SinPi(x) / (MathF.PI * x);

    // All its work is done at start-up, before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Convolve(RgbPicture source, int first, float[] weights, Span<byte> column)
    {
        for (int y = 0; y < source.Size.Height; y++)
        {
            var taps = source.Row(y)[(first * source.PixelStride)..];
            var sum = Vector3.Zero;
            foreach (float weight in weights)
            {
                sum += weight * new Vector3(taps[0], taps[1], taps[2]);
                taps = taps[source.PixelStride..];
            }

            for (int channel = 0; channel < RgbPicture.BytesPerPixel; channel++)
                column[y * RgbPicture.BytesPerPixel + channel] = byte.CreateSaturating(sum[channel] + 0.5f);
        }
    }
}

using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quarell.Tracking;

/// <summary>Rows of samples laid over a frame: one of its planes, or a softened part of one.</summary>
internal readonly ref struct SampleGrid(
    ReadOnlySpan<byte> bytes, int width, int height, int sampleStride, Matrix3x2 frameToGrid)
{
    // Sampling is the tracker's hottest loop, and whole numbers take it a fraction of the time that floats do.
    private const int FractionBits = 16, WeightBits = 8;

    /// <summary>How many steps of an interpolated value make one level of a byte.</summary>
    public const int Precision = 1 << (2 * WeightBits);

    private readonly ReadOnlySpan<byte> bytes = bytes;

    private int RowStride => width * sampleStride;

    public static SampleGrid Of(Imaging.Plane plane)
    {
        // A sample belongs to the middle of its block of pixels.
        var block = plane.Details.Sampling;
        var frameToGrid = Matrix3x2.CreateScale(1f / block.Width, 1f / block.Height) * Shift(new(0.5f));
        return new(plane.Bytes, plane.Width, plane.Height, plane.BytesPerPixel, frameToGrid);
    }

    /// <summary>
    /// The part under a crop, each sample averaged with three others that lie <paramref name="reach"/> away.
    /// One reading of that is as good as four of this grid, and making it costs less than one.
    /// </summary>
    /// <param name="scratch">Holds the result. It must be as long as this grid.</param>
    public SampleGrid Softened(Crop crop, int reach, Span<byte> scratch)
    {
        var (left, top) = Within(crop.Center - new Vector2(crop.Extent + reach));
        var (right, bottom) = Within(crop.Center + new Vector2(crop.Extent + reach));
        var (columns, rows) = (right - left + 1 - reach, bottom - top + 1 - reach);
        var length = columns * sampleStride;
        if (reach == 0 || rows <= 0 || length < Vector128<byte>.Count)
            return this;

        for (var row = 0; row < rows; row++)
        {
            var upper = bytes[((top + row) * RowStride + left * sampleStride)..];
            Average(upper, upper[(reach * RowStride)..], reach * sampleStride, scratch.Slice(row * length, length));
        }

        return new(scratch, columns, rows, sampleStride, frameToGrid * Shift(new(left + reach / 2f, top + reach / 2f)));
    }

    /// <summary>Finds evenly spaced positions of the frame on this grid. Those outside it move to its border.</summary>
    public void Locate(Vector2 start, Vector2 step, Span<Tap> taps)
    {
        var (x, y) = ToFixedPoint(Vector2.Transform(start, frameToGrid));
        var (stepX, stepY) = ToFixedPoint(Vector2.TransformNormal(step, frameToGrid));
        var (lastX, lastY, across, down) = (Limit(width), Limit(height), sampleStride, RowStride);
        foreach (ref var tap in taps)
        {
            var (column, row) = (Math.Max(0, Math.Min(x, lastX)), Math.Max(0, Math.Min(y, lastY)));
            tap = new(Whole(row) * down + Whole(column) * across, Weight(column), Weight(row));
            (x, y) = (x + stepX, y + stepY);
        }
    }

    /// <summary>Interpolates one byte of each sample at located positions.</summary>
    public void Read(ReadOnlySpan<Tap> taps, int byteOfSample, Span<int> values)
    {
        var channel = bytes[byteOfSample..];
        var (right, below) = (width > 1 ? sampleStride : 0, height > 1 ? RowStride : 0);
        for (var i = 0; i < taps.Length; i++)
        {
            var (at, across, down) = taps[i];
            values[i] = Mix(
                Mix(channel[at], channel[at + right], across),
                Mix(channel[at + below], channel[at + below + right], across),
                down);
        }
    }

    private static Matrix3x2 Shift(Vector2 newOrigin) => Matrix3x2.CreateTranslation(-newOrigin);

    private static (long X, long Y) ToFixedPoint(Vector2 position) =>
        ((long)(position.X * (1 << FractionBits)), (long)(position.Y * (1 << FractionBits)));

    // Just short of the last sample, so that every position has a sample after it.
    private static long Limit(int count) => ((count - 1L) << FractionBits) - 1;

    private static int Whole(long position) => (int)(position >> FractionBits);

    private static byte Weight(long position) => (byte)(position >> (FractionBits - WeightBits));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Mix(int from, int to, int weight) => (from << WeightBits) + (to - from) * weight;

    private static void Average(ReadOnlySpan<byte> upper, ReadOnlySpan<byte> lower, int right, Span<byte> averages)
    {
        for (var next = 0; next < averages.Length; next += Vector128<byte>.Count)
        {
            var i = Math.Min(next, averages.Length - Vector128<byte>.Count);
            var above = Mean(Vector128.Create(upper[i..]), Vector128.Create(upper[(i + right)..]));
            var beneath = Mean(Vector128.Create(lower[i..]), Vector128.Create(lower[(i + right)..]));
            Mean(above, beneath).CopyTo(averages[i..]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<byte> Mean(Vector128<byte> a, Vector128<byte> b) => (a & b) + ((a ^ b) >>> 1);

    private (int Column, int Row) Within(Vector2 position)
    {
        var sample = Vector2.Transform(position, frameToGrid);
        return (Math.Clamp((int)sample.X, 0, width - 1), Math.Clamp((int)sample.Y, 0, height - 1));
    }

    /// <summary>The sample above and left of a position, and the weights of its two neighbours.</summary>
    public readonly record struct Tap(int Offset, byte Across, byte Down);
}

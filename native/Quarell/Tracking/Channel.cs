using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>One colour channel of a frame, read where it lies among the bytes of its plane.</summary>
internal readonly ref struct Channel
{
    private readonly ReadOnlySpan<byte> bytes;
    private readonly int width, height, sampleStride;
    private readonly Matrix3x2 frameToSamples;

    private Channel(Imaging.Plane plane, int offset)
    {
        bytes = plane.Bytes[offset..];
        (width, height, sampleStride) = (plane.Width, plane.Height, plane.BytesPerPixel);
        // A sample belongs to the middle of its block of pixels.
        frameToSamples = Matrix3x2.CreateScale(1f / plane.Details.Sampling.Width, 1f / plane.Details.Sampling.Height)
            * Matrix3x2.CreateTranslation(-0.5f, -0.5f);
    }

    /// <summary>The channel that this letter stands for in the name of one of the frame's planes.</summary>
    public static Channel Of(Image frame, char letter)
    {
        var plane = frame.Format.Planes.Index().First(plane => plane.Item.Name.Contains(letter));
        return new(frame.GetPlane(plane.Index), plane.Item.Name.IndexOf(letter));
    }

    /// <summary>
    /// Adds the channel, interpolated and weighted, at evenly spaced positions on the frame to the sums, whose count
    /// is a multiple of four. Beyond the border the border's samples repeat.
    /// </summary>
    public void AddAlong(Vector2 start, Vector2 step, float weight, Span<float> sums)
    {
        (start, step) = (Vector2.Transform(start, frameToSamples), Vector2.TransformNormal(step, frameToSamples));
        var counts = Vector128<float>.Indices;
        foreach (ref var sum in MemoryMarshal.Cast<float, Vector128<float>>(sums))
        {
            sum += weight * At(Vector128.Create(start.X) + counts * step.X, Vector128.Create(start.Y) + counts * step.Y);
            counts += Vector128.Create((float)Vector128<float>.Count);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector128<float> At(Vector128<float> x, Vector128<float> y)
    {
        var (left, right, across) = Neighbors(x, width, sampleStride);
        var (top, bottom, down) = Neighbors(y, height, width * sampleStride);
        return Vector128.Lerp(
            Vector128.Lerp(Read(top + left), Read(top + right), across),
            Vector128.Lerp(Read(bottom + left), Read(bottom + right), across),
            down);
    }

    /// <summary>The offsets of the samples on either side of each position, and the share of the second.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector128<int>, Vector128<int>, Vector128<float>) Neighbors(
        Vector128<float> positions, int count, int stride)
    {
        var floor = Vector128.Floor(positions);
        var (before, last) = (Vector128.ConvertToInt32Native(floor), Vector128.Create(count - 1));
        return (
            Vector128.Clamp(before, Vector128<int>.Zero, last) * stride,
            Vector128.Clamp(before + Vector128<int>.One, Vector128<int>.Zero, last) * stride,
            positions - floor);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector128<float> Read(Vector128<int> offsets) => Vector128.ConvertToSingle(
        Vector128.Create((int)bytes[offsets[0]], bytes[offsets[1]], bytes[offsets[2]], bytes[offsets[3]]));
}

using System.Buffers;
using System.Numerics;
using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>Makes a network's RGB input straight from the planes of a frame in any standard layout.</summary>
internal readonly ref struct CropSampler
{
    private readonly Camera camera;
    private readonly ColorEncoding encoding;
    private readonly SampleGrid first, second, third;

    private CropSampler(Image frame, Crop crop, int resolution, Span<byte> scratch)
    {
        camera = new(frame.Width, frame.Height);
        encoding = ColorEncoding.Of(frame.Format);

        // A cell that covers several pixels must take in all of them. Planes of halved colour are soft already.
        var pixelsPerCell = crop.Side / resolution;
        first = SampleGrid.Of(frame.GetPlane(0)).Softened(crop, (int)(pixelsPerCell / 2), scratch);
        second = encoding.IsPacked ? first : SampleGrid.Of(frame.GetPlane(encoding.Second.Plane));
        third = encoding.IsPacked ? first : SampleGrid.Of(frame.GetPlane(encoding.Third.Plane));
    }

    /// <param name="picture">Receives a square of RGB cells.</param>
    /// <param name="black">The value that stands for black, which also surrounds the frame. White is 1.</param>
    public static void Sample(Image frame, Crop crop, Span<Vector3> picture, float black)
    {
        var resolution = (int)MathF.Sqrt(picture.Length);
        var toFrame = crop.ToFrame(resolution);
        var step = Vector2.TransformNormal(Vector2.UnitX, toFrame);
        using var scratch = MemoryPool<byte>.Shared.Rent(frame.GetPlane(0).Size);
        var sampler = new CropSampler(frame, crop, resolution, scratch.Memory.Span);
        for (var y = 0; y < resolution; y++)
        {
            var start = Vector2.Transform(new(0.5f, y + 0.5f), toFrame);
            sampler.SampleRow(start, step, picture.Slice(y * resolution, resolution), black);
        }
    }

    private void SampleRow(Vector2 start, Vector2 step, Span<Vector3> row, float black)
    {
        Span<SampleGrid.Tap> taps = stackalloc SampleGrid.Tap[row.Length];
        Span<int> a = stackalloc int[row.Length], b = stackalloc int[row.Length], c = stackalloc int[row.Length];
        first.Locate(start, step, taps);
        first.Read(taps, encoding.First.Byte, a);
        if (!encoding.IsPacked)
            second.Locate(start, step, taps);
        second.Read(taps, encoding.Second.Byte, b);
        third.Read(taps, encoding.Third.Byte, c);

        var toRgb = Matrix4x4.CreateScale(1f / SampleGrid.Precision) * encoding.ToRgb;
        var (perA, perB, perC, ofZero) = (toRgb.X, toRgb.Y, toRgb.Z, toRgb.W);
        var (offset, gain) = (new Vector4(black), new Vector4(1 - black));
        var isAllInside = camera.Sees(start) && camera.Sees(start + row.Length * step);
        for (var x = 0; x < row.Length; x++)
        {
            var rgb = Vector4.ClampNative(a[x] * perA + b[x] * perB + c[x] * perC + ofZero, Vector4.Zero, Vector4.One);
            row[x] = (isAllInside || camera.Sees(start + x * step) ? offset + rgb * gain : offset).AsVector3();
        }
    }
}

using System.Runtime.InteropServices;
using qrl;

namespace Rivelle.Bench;

/// <summary>
/// What a 1080p camera frame costs to take in, with no analysis behind it: by its bare address, whose planes are
/// first probed at their ends for memory that cannot be read, and with its length, as the host passes its frames,
/// which nothing probes. The copy alone of the same bytes is what the second should cost.
/// </summary>
internal static class FrameInput
{
    private const int Width = 1920, Height = 1080, Runs = 300;

    public static void Print()
    {
        Print(ColorModel.RGBA, 4 * Width * Height);
        Print(ColorModel.YUV420p, Width * Height * 3 / 2);
    }

    private static void Print(ColorModel model, int bytes)
    {
        using var frames = new FrameProvider();
        var pixels = GC.AllocateArray<byte>(bytes, pinned: true);
        var copy = new byte[bytes];
        var data = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
        void ByAddress() => frames.AddFrame(data, Width, Height, model);
        void WithLength() => frames.AddFrame(pixels, Width, Height, model);
        var (bare, withLength) = Timing.Medians(Runs, ByAddress, WithLength);
        var (_, copyAlone) = Timing.Medians(Runs, WithLength, () => pixels.CopyTo(copy, 0));
        Console.WriteLine(
            $"a {Width} × {Height} {model} frame taken in by its address: {bare:0.000} ms, with its length as the "
            + $"host takes it: {withLength:0.000} ms, the copy alone: {copyAlone:0.000} ms; the probe: "
            + $"{bare - withLength:0.000} ms");
    }
}

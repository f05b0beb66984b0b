using Pixara;
using Rivelle.Bindings.Interop;

namespace Assets;

/// <summary>
/// Converts packed RGB to YUV 4:2:0 with the 8-bit integer form of BT.601, limited range, rounding down.
/// </summary>
internal static class YuvUtils
{
    private const int BytesPerPixel = 3;
    private const int ChromaBlock = 2;

    private static readonly Channel Y = new(66, 129, 25, Offset: 16);
    private static readonly Channel U = new(-38, -74, 112, Offset: 128);
    private static readonly Channel V = new(112, -94, -18, Offset: 128);

    /// <summary>
    /// A new image, which the caller disposes. Each block of 2 × 2 has its top left pixel's chroma. The luma is
    /// written before the target is looked at, so a picture too short for its size fails as such in any format.
    /// </summary>
    public static Image RGB2YUV(EFormat targetFormat, int w, int h, byte[] rgb)
    {
        var image = new Image(w, h, targetFormat);
        try
        {
            QuarellPINVOKE.ThrowIfPending();
            Fill(0, [Y], step: 1);
            foreach (var (index, channels) in ChromaPlanesOf(targetFormat).Index())
                Fill(1 + index, channels, ChromaBlock);
            return image;
        }
        catch
        {
            image.Dispose();
            throw;
        }

        void Fill(int planeIndex, ReadOnlySpan<Channel> channels, int step)
        {
            using var plane = image.GetPlane(planeIndex);
            var samples = plane.AsSpan();
            var next = 0;
            for (var y = 0; y < h; y += step)
            {
                for (var x = 0; x < w; x += step)
                {
                    foreach (var channel in channels)
                        samples[next++] = channel.Of(rgb, BytesPerPixel * (x + y * w));
                }
            }
        }
    }

    private static Channel[][] ChromaPlanesOf(EFormat format) => format switch
    {
        EFormat.YUV420p => [[U], [V]],
        EFormat.YUV420i => [[U, V]],
        EFormat.YVU420i => [[V, U]],
        _ => throw new ArgumentException($"Got invalid target format '${format}', expected some YUV."),
    };

    /// <summary>The weights of red, green and blue in 256ths.</summary>
    private readonly record struct Channel(int Red, int Green, int Blue, int Offset)
    {
        public byte Of(byte[] rgb, int at) =>
            (byte)(((Red * rgb[at] + Green * rgb[at + 1] + Blue * rgb[at + 2]) >> 8) + Offset);
    }
}

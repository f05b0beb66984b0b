using qrl;

namespace Rivelle.Desktop.Cameras;

internal static class FrameProviderExtensions
{
    /// <summary>Tracks one image, whose rows are tightly packed and run from the top down.</summary>
    public static void Add(this FrameProvider frames, ReadOnlySpan<byte> pixels, Size size, ColorModel model) =>
        frames.AddFrame(pixels, size.Width, size.Height, model);
}

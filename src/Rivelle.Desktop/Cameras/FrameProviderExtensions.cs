using qrl;

namespace Rivelle.Desktop.Cameras;

internal static class FrameProviderExtensions
{
    /// <summary>Tracks one image, whose rows are tightly packed and run from the top down.</summary>
    public static unsafe void Add(this FrameProvider frames, ReadOnlySpan<byte> pixels, Size size, ColorModel model)
    {
        fixed (byte* address = pixels)
            frames.AddFrame((nint)address, size.Width, size.Height, model);
    }
}

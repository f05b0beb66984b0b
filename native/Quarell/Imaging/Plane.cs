using System.Runtime.CompilerServices;

namespace Quarell.Imaging;

/// <summary>One plane of an image: rows of samples with no bytes between them.</summary>
internal sealed class Plane(Image image, int index)
{
    public PlaneDetails Details => image.Format.GetPlane(index);

    public int Width => Details.SamplesAcross(image.Width);

    public int Height => Details.SamplesDown(image.Height);

    public int BytesPerPixel => Details.BytesPerPixel;

    public int Size => Details.ByteCount(image.Width, image.Height);

    public Span<byte> Bytes => image.Bytes.Slice(image.Format.OffsetOfPlane(index, image.Width, image.Height), Size);

    /// <summary>The address of the first byte, or zero when the plane is empty.</summary>
    public unsafe nint Buffer => Size == 0 ? 0 : (nint)Unsafe.AsPointer(ref Bytes[0]);

    /// <summary>Fills the plane with the bytes at an address.</summary>
    public unsafe void CopyFrom(nint data) => new ReadOnlySpan<byte>((void*)Address.Checked(data), Size).CopyTo(Bytes);
}

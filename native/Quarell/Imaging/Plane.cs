using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quarell.Imaging;

/// <summary>One plane of an image: rows of samples with no bytes between them.</summary>
internal sealed class Plane(Image image, int index)
{
    public PlaneDetails Details => image.Format.GetPlane(index);

    public int Width => Details.SamplesAcross(image.Width);

    public int Height => Details.SamplesDown(image.Height);

    public int BytesPerPixel => Details.BytesPerPixel;

    public int Size => Details.ByteCount(image.Width, image.Height);

    public ReadOnlySpan<byte> Bytes => image.Bytes.Slice(Offset, Size);

    /// <summary>
    /// The address of the first byte, to read, or zero when the plane is empty. The first write to an image that
    /// shares its pixels moves them.
    /// </summary>
    public nint Buffer => AddressOf(Bytes);

    private int Offset => image.Format.OffsetOfPlane(index, image.Width, image.Height);

    /// <inheritdoc cref="Image.BytesToWrite"/>
    public Span<byte> BytesToWrite() => image.BytesToWrite().Slice(Offset, Size);

    /// <summary>
    /// The address of the first byte, to write, or zero when the plane is empty. The pixels are the image's own from
    /// then on, until it shares them again.
    /// </summary>
    public nint BufferToWrite() => AddressOf(BytesToWrite());

    /// <summary>Fills the plane with the bytes at an address.</summary>
    public unsafe void CopyFrom(nint data) =>
        new ReadOnlySpan<byte>((void*)Address.Checked(data), Size).CopyTo(BytesToWrite());

    // The pixels are pinned, so their address holds while the image keeps them.
    private static unsafe nint AddressOf(ReadOnlySpan<byte> bytes) =>
        bytes.IsEmpty ? 0 : (nint)Unsafe.AsPointer(ref MemoryMarshal.GetReference(bytes));
}

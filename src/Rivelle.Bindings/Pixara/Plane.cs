using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace Pixara;

/// <summary>
/// One plane of an <see cref="Image"/>: packed rows of samples. It is usable while its image lives; after that, each
/// call throws <see cref="ObjectDisposedException"/>.
/// </summary>
public class Plane : NativeProxy
{
    internal Plane(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_Pixara_Plane) { }

    /// <summary>In bytes.</summary>
    public virtual int GetSize() => Pixara_Plane_GetSize(swigCPtr);

    /// <summary>In samples.</summary>
    public virtual int GetWidth() => Pixara_Plane_GetWidth(swigCPtr);

    /// <summary>In samples.</summary>
    public virtual int GetHeight() => Pixara_Plane_GetHeight(swigCPtr);

    public virtual float GetBytesPerPixel() => Pixara_Plane_GetBytesPerPixel(swigCPtr);

    /// <summary>The byte at an offset, from 0 to 255.</summary>
    public virtual char GetByte(int index) => (char)Pixara_Plane_GetByte(swigCPtr, index);

    /// <summary>Writes the low eight bits of <paramref name="byte_"/> at an offset.</summary>
    public virtual void SetByte(int index, char byte_) => Pixara_Plane_SetByte(swigCPtr, index, (byte)byte_);

    /// <summary>A copy, which the caller disposes.</summary>
    public virtual PlaneDetails GetDetails() => new(Pixara_Plane_GetDetails(swigCPtr), true);

    /// <summary>
    /// The address of the first byte, to read and write, or zero when the plane is empty. An image whose pixels are
    /// shared, as those of the results of one frame are, first takes a copy of its own, so that writing changes no
    /// other image. To read alone, <see cref="AsReadOnlySpan"/> costs no copy.
    /// </summary>
    public virtual nint GetBuffer() => Pixara_Plane_GetBuffer(swigCPtr);

    /// <summary>Copies as much of <paramref name="data"/> as fits to the start of the plane.</summary>
    public void SetBuffer(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var bytes = AsSpan();
        data.AsSpan(0, Math.Min(data.Length, bytes.Length)).CopyTo(bytes);
    }

    /// <summary>
    /// The library's own memory, to read and write: see <see cref="GetBuffer"/>. Keep the image alive and undisposed
    /// for as long as the span is used.
    /// </summary>
    public unsafe Span<byte> AsSpan() => GetBuffer() is var buffer and not 0 ? new((void*)buffer, GetSize()) : [];

    /// <summary>
    /// The library's own memory, to read. It is valid while the image lives and nothing writes to it: a write may
    /// give the image a copy of its own, elsewhere.
    /// </summary>
    public unsafe ReadOnlySpan<byte> AsReadOnlySpan() =>
        Pixara_Plane_GetReadOnlyBuffer(swigCPtr) is var buffer and not 0 ? new((void*)buffer, GetSize()) : [];

    /// <summary>Has the library fill the whole plane from an address.</summary>
    internal void SetBufferInternal(nint data) => Pixara_Plane_SetBufferInternal(swigCPtr, data);
}

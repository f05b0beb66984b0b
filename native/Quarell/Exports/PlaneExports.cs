using Quarell.Imaging;

namespace Quarell.Exports;

/// <summary>The entries of <c>Pixara::Plane</c>.</summary>
internal static class PlaneExports
{
    [Export(EntryPoint = "CSharp_Pixara_Plane_GetSize")]
    public static int GetSize(Handle<Plane> self) => self.Get(plane => plane.Size);

    [Export(EntryPoint = "CSharp_Pixara_Plane_GetWidth")]
    public static int GetWidth(Handle<Plane> self) => self.Get(plane => plane.Width);

    [Export(EntryPoint = "CSharp_Pixara_Plane_GetHeight")]
    public static int GetHeight(Handle<Plane> self) => self.Get(plane => plane.Height);

    [Export(EntryPoint = "CSharp_Pixara_Plane_GetBytesPerPixel")]
    public static float GetBytesPerPixel(Handle<Plane> self) => self.Get(plane => plane.BytesPerPixel);

    [Export(EntryPoint = "CSharp_Pixara_Plane_GetByte")]
    public static byte GetByte(Handle<Plane> self, int index) => self.Get(index, (plane, index) => plane.Bytes[index]);

    [Export(EntryPoint = "CSharp_Pixara_Plane_SetByte")]
    public static void SetByte(Handle<Plane> self, int index, byte value) =>
        self.Do((index, value), (plane, write) => plane.BytesToWrite()[write.index] = write.value);

    [Export(EntryPoint = "CSharp_Pixara_Plane_GetDetails")]
    public static Handle<PlaneDetails> GetDetails(Handle<Plane> self) => self.New(plane => plane.Details);

    /// <summary>The caller may write through this address, so the image takes pixels of its own first.</summary>
    [Export(EntryPoint = "CSharp_Pixara_Plane_GetBuffer")]
    public static nint GetBuffer(Handle<Plane> self) => self.Get(plane => plane.BufferToWrite());

    /// <summary>An address to read through, which costs no copy of pixels that the image shares.</summary>
    [Export(EntryPoint = "CSharp_Pixara_Plane_GetReadOnlyBuffer")]
    public static nint GetReadOnlyBuffer(Handle<Plane> self) => self.Get(plane => plane.Buffer);

    [Export(EntryPoint = "CSharp_Pixara_Plane_SetBufferInternal")]
    public static void SetBuffer(Handle<Plane> self, nint data) => self.Do(plane => plane.CopyFrom(data));

    [Export(EntryPoint = "CSharp_delete_Pixara_Plane")]
    public static void Delete(Handle<Plane> self) => self.Delete();
}

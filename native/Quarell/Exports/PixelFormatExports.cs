using Quarell.Imaging;

namespace Quarell.Exports;

/// <summary>The entries of <c>Pixara::IFormat</c>, and the shared formats of the standard layouts.</summary>
internal static class PixelFormatExports
{
    [Export(EntryPoint = "CSharp_GetFormat")]
    public static Handle<PixelFormat> GetShared(PixelLayout layout) => Handle.Shared(() => PixelFormat.Of(layout));

    [Export(EntryPoint = "CSharp_new_Pixara_IFormat__SWIG_0")]
    public static Handle<PixelFormat> New(Handle<PlaneDetails> details, int count) =>
        details.New(count, PixelFormat.Repeating);

    [Export(EntryPoint = "CSharp_new_Pixara_IFormat__SWIG_1")]
    public static Handle<PixelFormat> New() => Handle.New(() => PixelFormat.Repeating(PlaneDetails.Default, 0));

    [Export(EntryPoint = "CSharp_Pixara_IFormat_Equals")]
    public static CBool AreEqual(Handle<PixelFormat> self, Handle<PixelFormat> other) =>
        self.Get(other, (format, other) => format.Matches(other.Target));

    [Export(EntryPoint = "CSharp_Pixara_IFormat_NotEquals")]
    public static CBool AreUnequal(Handle<PixelFormat> self, Handle<PixelFormat> other) =>
        self.Get(other, (format, other) => !format.Matches(other.Target));

    [Export(EntryPoint = "CSharp_Pixara_IFormat_GetNumberOfPlanes")]
    public static int GetNumberOfPlanes(Handle<PixelFormat> self) => self.Get(format => format.Planes.Length);

    [Export(EntryPoint = "CSharp_Pixara_IFormat_GetPlaneDetails")]
    public static Handle<PlaneDetails> GetPlaneDetails(Handle<PixelFormat> self, int index) =>
        self.New(format => format.GetPlane(index));

    [Export(EntryPoint = "CSharp_Pixara_IFormat_CalculateSizeForPlane")]
    public static Handle<Dimensions> SizeOfPlane(Handle<PixelFormat> self, int index, int width, int height) =>
        self.New(format => format.SizeOfPlane(index, new Dimensions(width, height)));

    [Export(EntryPoint = "CSharp_delete_Pixara_IFormat")]
    public static void Delete(Handle<PixelFormat> self) => self.Delete();
}

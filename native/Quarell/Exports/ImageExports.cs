using Quarell.Imaging;

namespace Quarell.Exports;

/// <summary>The entries of <c>Pixara::Image</c>.</summary>
internal static class ImageExports
{
    [Export(EntryPoint = "CSharp_new_Pixara_Image__SWIG_0")]
    public static Handle<Image> New() => Handle.New(() => new Image());

    [Export(EntryPoint = "CSharp_new_Pixara_Image__SWIG_1")]
    public static Handle<Image> New(int width, int height, Handle<PixelFormat> format) =>
        Handle.New(() => new Image(width, height, format.Target));

    [Export(EntryPoint = "CSharp_new_Pixara_Image__SWIG_2")]
    public static Handle<Image> New(int width, int height, PixelLayout layout) =>
        Handle.New(() => new Image(width, height, PixelFormat.Of(layout)));

    [Export(EntryPoint = "CSharp_new_Pixara_Image__SWIG_3")]
    public static Handle<Image> New(Handle<Image> original) => original.New(image => new Image(image));

    /// <summary>Callers only borrow a clone, so it belongs to its original and ends with it.</summary>
    [Export(EntryPoint = "CSharp_Pixara_Image_Clone")]
    public static Handle<Image> Clone(Handle<Image> self) => self.View(image => new Image(image));

    [Export(EntryPoint = "CSharp_Pixara_Image_GetSize")]
    public static int GetSize(Handle<Image> self) => self.Get(image => image.Bytes.Length);

    [Export(EntryPoint = "CSharp_Pixara_Image_GetPlaneCount")]
    public static int GetPlaneCount(Handle<Image> self) => self.Get(image => image.Format.Planes.Length);

    [Export(EntryPoint = "CSharp_Pixara_Image_GetPlane__SWIG_0")]
    public static Handle<Plane> GetPlane(Handle<Image> self, int index) =>
        self.View(index, (image, index) => image.GetPlane(index));

    [Export(EntryPoint = "CSharp_Pixara_Image_GetPlane__SWIG_1")]
    public static Handle<Plane> GetPlane(Handle<Image> self, CText name) =>
        self.View(image => image.GetPlane(image.Format.IndexOfPlane(name.Read())));

    [Export(EntryPoint = "CSharp_Pixara_Image_GetFormat")]
    public static Handle<PixelFormat> GetFormat(Handle<Image> self) => self.New(image => image.Format);

    [Export(EntryPoint = "CSharp_delete_Pixara_Image")]
    public static void Delete(Handle<Image> self) => self.Delete();
}

/*
 * Lets native callers make, read and delete a width and height through a handle. Callers bind to
 * the EntryPoint strings, so those must stay as they are, while the C# method names may change.
 */
using Quarell.Imaging;

namespace Quarell.Exports;

/// <summary>The entries of <c>Pixara::Dimensions</c>.</summary>
internal static class DimensionsExports
{
    [Export(EntryPoint = "CSharp_new_Pixara_Dimensions__SWIG_0")]
    public static Handle<Dimensions> New(int width, int height) => Handle.New(() => new Dimensions(width, height));

    /// <summary>
    /// Starts at 0 by 0, and no entry here changes the size later.
    /// </summary>
    [Export(EntryPoint = "CSharp_new_Pixara_Dimensions__SWIG_1")]
    public static Handle<Dimensions> New() => Handle.New(() => new Dimensions(0, 0));

    [Export(EntryPoint = "CSharp_Pixara_Dimensions_GetWidth")]
    public static int GetWidth(Handle<Dimensions> self) => self.Get(size => size.Width);

    [Export(EntryPoint = "CSharp_Pixara_Dimensions_GetHeight")]
    public static int GetHeight(Handle<Dimensions> self) => self.Get(size => size.Height);

    [Export(EntryPoint = "CSharp_delete_Pixara_Dimensions")]
    public static void Delete(Handle<Dimensions> self) => self.Delete();
}

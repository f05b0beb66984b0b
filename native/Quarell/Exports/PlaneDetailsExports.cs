using Quarell.Imaging;

namespace Quarell.Exports;

/// <summary>The entries of <c>Pixara::PlaneDetails</c>.</summary>
internal static class PlaneDetailsExports
{
    [Export(EntryPoint = "CSharp_new_Pixara_PlaneDetails__SWIG_0")]
    public static Handle<PlaneDetails> New(Handle<Dimensions> sampling, int bytesPerPixel, CText name) =>
        Handle.New(() => new PlaneDetails(sampling.Target, bytesPerPixel, name.Read()));

    [Export(EntryPoint = "CSharp_new_Pixara_PlaneDetails__SWIG_1")]
    public static Handle<PlaneDetails> New() => Handle.New(() => PlaneDetails.Default);

    [Export(EntryPoint = "CSharp_Pixara_PlaneDetails_Equals")]
    public static CBool AreEqual(Handle<PlaneDetails> self, Handle<PlaneDetails> other) =>
        self.Get(details => details == other.Target);

    [Export(EntryPoint = "CSharp_Pixara_PlaneDetails_NotEquals")]
    public static CBool AreUnequal(Handle<PlaneDetails> self, Handle<PlaneDetails> other) =>
        self.Get(details => details != other.Target);

    [Export(EntryPoint = "CSharp_Pixara_PlaneDetails_GetWidthSampling")]
    public static int GetWidthSampling(Handle<PlaneDetails> self) => self.Get(details => details.Sampling.Width);

    [Export(EntryPoint = "CSharp_Pixara_PlaneDetails_GetHeightSampling")]
    public static int GetHeightSampling(Handle<PlaneDetails> self) => self.Get(details => details.Sampling.Height);

    [Export(EntryPoint = "CSharp_Pixara_PlaneDetails_GetBytesPerPixel")]
    public static int GetBytesPerPixel(Handle<PlaneDetails> self) => self.Get(details => details.BytesPerPixel);

    [Export(EntryPoint = "CSharp_Pixara_PlaneDetails_GetName")]
    public static CText GetName(Handle<PlaneDetails> self) => self.Get(details => CText.From(details.Name));

    [Export(EntryPoint = "CSharp_delete_Pixara_PlaneDetails")]
    public static void Delete(Handle<PlaneDetails> self) => self.Delete();
}

using Quarell.Tracking;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::QRLProvider</c>.</summary>
internal static class ProviderExports
{
    [Export(EntryPoint = "CSharp_new_qrl_QRLProvider")]
    public static Handle<Provider> New(CText configurationFile) =>
        Handle.New(() => new Provider(configurationFile.Read()));

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetFrameProvider")]
    public static Handle<FrameProvider> GetFrameProvider(Handle<Provider> self) =>
        self.View(provider => provider.FrameProvider);

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetMeshGenerator")]
    public static Handle<MeshGenerator> GetMeshGenerator(Handle<Provider> self) =>
        self.View(provider => provider.MeshGenerator);

    [Export(EntryPoint = "CSharp_qrl_QRLProvider_GetFaceTracker")]
    public static Handle<FaceTracker> GetFaceTracker(Handle<Provider> self) =>
        self.View(provider => provider.FaceTracker);

    [Export(EntryPoint = "CSharp_delete_qrl_QRLProvider")]
    public static void Delete(Handle<Provider> self) => self.Delete();
}

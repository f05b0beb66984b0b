using Quarell.Imaging;
using Quarell.Tracking;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::FrameProvider</c> and <c>fpr::IFrameObserver</c>.</summary>
internal static class FrameProviderExports
{
    [Export(EntryPoint = "CSharp_new_qrl_FrameProvider")]
    public static Handle<FrameProvider> New() => Handle.New(() => new FrameProvider());

    [Export(EntryPoint = "CSharp_qrl_FrameProvider_AddFrame__SWIG_0")]
    public static int AddFrame(Handle<FrameProvider> self, nint data, int width, int height, ColorModel model) =>
        self.Get(frames => frames.AddFrame(data, width, height, model), onFailure: FaceData.NoFrame);

    /// <summary>As the first, with the length of the buffer, which is then taken on trust and not probed.</summary>
    [Export(EntryPoint = "CSharp_qrl_FrameProvider_AddFrame__SWIG_2")]
    public static int AddFrame(
        Handle<FrameProvider> self, nint data, int length, int width, int height, ColorModel model) =>
        self.Get(frames => frames.AddFrame(data, length, width, height, model), onFailure: FaceData.NoFrame);

    [Export(EntryPoint = "CSharp_qrl_FrameProvider_AddFrame__SWIG_1")]
    public static int AddFrame(Handle<FrameProvider> self, Handle<Image> frame) =>
        self.Get(frames => frames.AddFrame(frame.Target), onFailure: FaceData.NoFrame);

    [Export(EntryPoint = "CSharp_qrl_FrameProvider_ReuseInputFrame")]
    public static Handle<Image> ReuseInputFrame(Handle<FrameProvider> self) => self.View(frames => frames.InputFrame);

    [Export(EntryPoint = "CSharp_qrl_FrameProvider_Subscribe")]
    public static void Subscribe(Handle<FrameProvider> self, Handle<Subscriber<FrameProvider>> observer) =>
        self.Check(observer);

    [Export(EntryPoint = "CSharp_qrl_FrameProvider_Unsubscribe")]
    public static void Unsubscribe(Handle<FrameProvider> self, Handle<Subscriber<FrameProvider>> observer) =>
        self.Check(observer);

    [Export(EntryPoint = "CSharp_delete_qrl_FrameProvider")]
    public static void Delete(Handle<FrameProvider> self) => self.Delete();

    [Export(EntryPoint = "CSharp_delete_fpr_IFrameObserver")]
    public static void DeleteObserver(Handle<Subscriber<FrameProvider>> self) => self.Delete();
}

using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace fpr;

/// <summary>An observer of a <see cref="qrl.FrameProvider"/>. The library offers no way to make one.</summary>
public class IFrameObserver : NativeProxy
{
    internal IFrameObserver(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_fpr_IFrameObserver) { }
}

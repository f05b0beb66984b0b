/*
 * Holds the handle of a native Monk-scale subscriber, which SkinToneAnalysis pairs with
 * SkinToneResult despite the different name.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>A subscriber of a <see cref="SkinToneAnalysis"/>.</summary>
public class MonkScaleSubscriber : NativeProxy
{
    public MonkScaleSubscriber() : this(new_qrl_MonkScaleSubscriber(), true) { }

    internal MonkScaleSubscriber(nint cPtr, bool cMemoryOwn)
        : base(cPtr, cMemoryOwn, delete_qrl_MonkScaleSubscriber) { }
}

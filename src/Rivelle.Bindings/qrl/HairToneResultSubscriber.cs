/*
 * Holds the handle of a native hair-tone subscriber and adds no members beyond its constructors.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>A subscriber of a <see cref="HairToneAnalysis"/>.</summary>
public class HairToneResultSubscriber : NativeProxy
{
    /// <summary>
    /// Owned here, since the handle is new.
    /// </summary>
    public HairToneResultSubscriber() : this(new_qrl_HairToneResultSubscriber(), true) { }

    internal HairToneResultSubscriber(nint cPtr, bool cMemoryOwn)
        : base(cPtr, cMemoryOwn, delete_qrl_HairToneResultSubscriber) { }
}

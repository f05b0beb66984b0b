/*
 * Holds the handle of a native lip-shape subscriber, the subscriber type that LipShapeAnalysis
 * names.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>A subscriber of a <see cref="LipShapeAnalysis"/>.</summary>
public class LipShapeResultSubscriber : NativeProxy
{
    public LipShapeResultSubscriber() : this(new_qrl_LipShapeResultSubscriber(), true) { }

    /// <summary>
    /// Wraps an existing handle; cMemoryOwn states whether this proxy owns it.
    /// </summary>
    internal LipShapeResultSubscriber(nint cPtr, bool cMemoryOwn)
        : base(cPtr, cMemoryOwn, delete_qrl_LipShapeResultSubscriber) { }
}

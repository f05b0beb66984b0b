/*
 * Holds the handle of a native eye-shape subscriber and declares no callback of its own.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>A subscriber of a <see cref="EyeShapeAnalysis"/>.</summary>
public class EyeShapeResultSubscriber : NativeProxy
{
    public EyeShapeResultSubscriber() : this(new_qrl_EyeShapeResultSubscriber(), true) { }

    /// <summary>
    /// The delete entry must match the type that the handle points to.
    /// </summary>
    internal EyeShapeResultSubscriber(nint cPtr, bool cMemoryOwn)
        : base(cPtr, cMemoryOwn, delete_qrl_EyeShapeResultSubscriber) { }
}

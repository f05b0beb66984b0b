/*
 * Holds the handle of a native face-shape subscriber, the subscriber type that FaceShapeAnalysis
 * names.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>A subscriber of a <see cref="FaceShapeAnalysis"/>.</summary>
public class FaceShapeResultSubscriber : NativeProxy
{
    /// <summary>
    /// Creates the native object first, then wraps it as its owner.
    /// </summary>
    public FaceShapeResultSubscriber() : this(new_qrl_FaceShapeResultSubscriber(), true) { }

    internal FaceShapeResultSubscriber(nint cPtr, bool cMemoryOwn)
        : base(cPtr, cMemoryOwn, delete_qrl_FaceShapeResultSubscriber) { }
}

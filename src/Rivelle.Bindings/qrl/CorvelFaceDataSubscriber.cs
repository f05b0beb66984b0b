/*
 * Holds just a native handle and adds no callback, so registering one brings no results to managed
 * code.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>A subscriber of a <see cref="FaceTrackerQRL"/>.</summary>
public class CorvelFaceDataSubscriber : NativeProxy
{
    public CorvelFaceDataSubscriber() : this(new_qrl_CorvelFaceDataSubscriber(), true) { }

    internal CorvelFaceDataSubscriber(nint cPtr, bool cMemoryOwn)
        : base(cPtr, cMemoryOwn, delete_qrl_CorvelFaceDataSubscriber) { }
}

/*
 * Holds the handle of a native mesh subscriber; MeshGenerator.IsAlive relies on a new one not
 * being subscribed anywhere.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>A subscriber of a <see cref="MeshGenerator"/>.</summary>
public class MeshSubscriber : NativeProxy
{
    public MeshSubscriber() : this(new_qrl_MeshSubscriber(), true) { }

    internal MeshSubscriber(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_MeshSubscriber) { }
}

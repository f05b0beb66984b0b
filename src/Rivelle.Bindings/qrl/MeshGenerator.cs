using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>
/// Follows a face through the frames of a <see cref="FrameProvider"/>: the source of the SDK's tracking data.
/// </summary>
public class MeshGenerator : Analysis<MeshSubscriber, Mesh>
{
    private static readonly Entries Library = new(
        qrl_MeshGenerator_StartAnalysis, qrl_MeshGenerator_StopAnalysis,
        qrl_MeshGenerator_Subscribe, qrl_MeshGenerator_Unsubscribe,
        qrl_MeshGenerator_Reset, self => new(qrl_MeshGenerator_Get(self), true),
        delete_qrl_MeshGenerator);

    internal MeshGenerator(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }

    /// <summary>Whether the library knows the address as a generator. Pending errors stay as they are.</summary>
    internal bool IsAlive
    {
        get
        {
            // Withdrawing a subscriber that never subscribed does nothing but have the handle checked.
            using var stranger = new MeshSubscriber();
            var earlier = QuarellPINVOKE.SWIGPendingException.Retrieve();
            qrl_MeshGenerator_Unsubscribe(swigCPtr, getCPtr(stranger));
            var refusal = QuarellPINVOKE.SWIGPendingException.Retrieve();
            if (earlier is not null)
                QuarellPINVOKE.SWIGPendingException.Set(earlier);
            return refusal is null;
        }
    }
}

using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>The same tracking as a <see cref="MeshGenerator"/> does, started and stopped on its own.</summary>
public class FaceTrackerQRL : Analysis<CorvelFaceDataSubscriber, CorvelFaceData>
{
    private static readonly Entries Library = new(
        qrl_FaceTrackerQRL_StartAnalysis, qrl_FaceTrackerQRL_StopAnalysis,
        qrl_FaceTrackerQRL_Subscribe, qrl_FaceTrackerQRL_Unsubscribe,
        qrl_FaceTrackerQRL_Reset, self => new(qrl_FaceTrackerQRL_Get(self), true),
        delete_qrl_FaceTrackerQRL);

    internal FaceTrackerQRL(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

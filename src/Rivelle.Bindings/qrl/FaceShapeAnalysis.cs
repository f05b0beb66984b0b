using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>Measures, on each frame while it is started, how much the face resembles each of five shapes.</summary>
public class FaceShapeAnalysis : Analysis<FaceShapeResultSubscriber, FaceShapeResult>
{
    private static readonly Entries Library = new(
        qrl_FaceShapeAnalysis_StartAnalysis, qrl_FaceShapeAnalysis_StopAnalysis,
        qrl_FaceShapeAnalysis_Subscribe, qrl_FaceShapeAnalysis_Unsubscribe,
        qrl_FaceShapeAnalysis_Reset, self => new(qrl_FaceShapeAnalysis_Get(self), true),
        delete_qrl_FaceShapeAnalysis);

    internal FaceShapeAnalysis(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>Measures, on each frame while it is started, how much the lips resemble each of five shapes.</summary>
public class LipShapeAnalysis : Analysis<LipShapeResultSubscriber, LipShapeResult>
{
    private static readonly Entries Library = new(
        qrl_LipShapeAnalysis_StartAnalysis, qrl_LipShapeAnalysis_StopAnalysis,
        qrl_LipShapeAnalysis_Subscribe, qrl_LipShapeAnalysis_Unsubscribe,
        qrl_LipShapeAnalysis_Reset, self => new(qrl_LipShapeAnalysis_Get(self), true),
        delete_qrl_LipShapeAnalysis);

    internal LipShapeAnalysis(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

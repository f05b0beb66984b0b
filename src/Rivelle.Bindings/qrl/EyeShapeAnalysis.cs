using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>Measures, on each frame while it is started, how much the eyes resemble each of four shapes.</summary>
public class EyeShapeAnalysis : Analysis<EyeShapeResultSubscriber, EyeShapeResult>
{
    private static readonly Entries Library = new(
        qrl_EyeShapeAnalysis_StartAnalysis, qrl_EyeShapeAnalysis_StopAnalysis,
        qrl_EyeShapeAnalysis_Subscribe, qrl_EyeShapeAnalysis_Unsubscribe,
        qrl_EyeShapeAnalysis_Reset, self => new(qrl_EyeShapeAnalysis_Get(self), true),
        delete_qrl_EyeShapeAnalysis);

    internal EyeShapeAnalysis(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

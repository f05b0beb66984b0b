using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>Measures, on each frame while it is started, the skin's colour and its shade on the Monk scale.</summary>
public class SkinToneAnalysis : Analysis<MonkScaleSubscriber, SkinToneResult>
{
    private static readonly Entries Library = new(
        qrl_SkinToneAnalysis_StartAnalysis, qrl_SkinToneAnalysis_StopAnalysis,
        qrl_SkinToneAnalysis_Subscribe, qrl_SkinToneAnalysis_Unsubscribe,
        qrl_SkinToneAnalysis_Reset, self => new(qrl_SkinToneAnalysis_Get(self), true),
        delete_qrl_SkinToneAnalysis);

    internal SkinToneAnalysis(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

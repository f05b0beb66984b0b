using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>Measures, on each frame while it is started, whether the face is lit from behind, and evenly.</summary>
public class LightConditionsAnalysis : Analysis<LightConditionsSubscriber, LightConditionsResult>
{
    private static readonly Entries Library = new(
        qrl_LightConditionsAnalysis_StartAnalysis, qrl_LightConditionsAnalysis_StopAnalysis,
        qrl_LightConditionsAnalysis_Subscribe, qrl_LightConditionsAnalysis_Unsubscribe,
        qrl_LightConditionsAnalysis_Reset, self => new(qrl_LightConditionsAnalysis_Get(self), true),
        delete_qrl_LightConditionsAnalysis);

    internal LightConditionsAnalysis(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

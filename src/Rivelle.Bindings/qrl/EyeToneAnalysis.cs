using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>Measures, on each frame while it is started, the colour of the irises.</summary>
public class EyeToneAnalysis : Analysis<EyeToneResultSubscriber, EyeToneResult>
{
    private static readonly Entries Library = new(
        qrl_EyeToneAnalysis_StartAnalysis, qrl_EyeToneAnalysis_StopAnalysis,
        qrl_EyeToneAnalysis_Subscribe, qrl_EyeToneAnalysis_Unsubscribe,
        qrl_EyeToneAnalysis_Reset, self => new(qrl_EyeToneAnalysis_Get(self), true),
        delete_qrl_EyeToneAnalysis);

    internal EyeToneAnalysis(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

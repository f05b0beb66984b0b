using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>Measures, on each frame while it is started, the colour of the hair above the forehead.</summary>
public class HairToneAnalysis : Analysis<HairToneResultSubscriber, HairToneResult>
{
    private static readonly Entries Library = new(
        qrl_HairToneAnalysis_StartAnalysis, qrl_HairToneAnalysis_StopAnalysis,
        qrl_HairToneAnalysis_Subscribe, qrl_HairToneAnalysis_Unsubscribe,
        qrl_HairToneAnalysis_Reset, self => new(qrl_HairToneAnalysis_Get(self), true),
        delete_qrl_HairToneAnalysis);

    internal HairToneAnalysis(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }
}

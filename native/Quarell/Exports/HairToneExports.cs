using Quarell.Analyses;
using Quarell.Tracking;
using Estimates = Quarell.Analyses.Estimates<Quarell.Analyses.HairTone>;
using Result = Quarell.Analyses.EstimatesResult<Quarell.Analyses.HairTone>;
using Subscriber = Quarell.Exports.Subscriber<Quarell.Analyses.HairToneAnalysis>;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::HairToneAnalysis</c>, its subscriber, its result and its estimates.</summary>
internal static class HairToneExports
{
    [Export(EntryPoint = "CSharp_qrl_HairToneAnalysis_StartAnalysis")]
    public static void Start(Handle<HairToneAnalysis> self) => self.Start();

    [Export(EntryPoint = "CSharp_qrl_HairToneAnalysis_StopAnalysis")]
    public static void Stop(Handle<HairToneAnalysis> self) => self.Stop();

    [Export(EntryPoint = "CSharp_qrl_HairToneAnalysis_Subscribe")]
    public static void Subscribe(Handle<HairToneAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_HairToneAnalysis_Unsubscribe")]
    public static void Unsubscribe(Handle<HairToneAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_HairToneAnalysis_Reset")]
    public static void Reset(Handle<HairToneAnalysis> self) => self.Reset();

    [Export(EntryPoint = "CSharp_qrl_HairToneAnalysis_Get")]
    public static Handle<Result> Get(Handle<HairToneAnalysis> self) => self.New(analysis => analysis.Get());

    [Export(EntryPoint = "CSharp_delete_qrl_HairToneAnalysis")]
    public static void Delete(Handle<HairToneAnalysis> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_HairToneResultSubscriber")]
    public static Handle<Subscriber> NewSubscriber() => Handle.New(() => new Subscriber());

    [Export(EntryPoint = "CSharp_delete_qrl_HairToneResultSubscriber")]
    public static void DeleteSubscriber(Handle<Subscriber> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_HairToneResult")]
    public static Handle<Result> NewResult() => Handle.New(() => new Result());

    [Export(EntryPoint = "CSharp_qrl_HairToneResult_estimates_get")]
    public static Handle<Estimates> GetEstimates(Handle<Result> self) => self.Estimates();

    [Export(EntryPoint = "CSharp_qrl_HairToneResult_estimates_set")]
    public static void SetEstimates(Handle<Result> self, Handle<Estimates> value) =>
        self.SetEstimates(value);

    [Export(EntryPoint = "CSharp_qrl_HairToneResult_status_get")]
    public static TrackStatus GetStatus(Handle<Result> self) => self.Status();

    [Export(EntryPoint = "CSharp_qrl_HairToneResult_status_set")]
    public static void SetStatus(Handle<Result> self, TrackStatus status) => self.SetStatus(status);

    [Export(EntryPoint = "CSharp_qrl_HairToneResult_frameIndex_get")]
    public static int GetFrameIndex(Handle<Result> self) => self.FrameIndex();

    [Export(EntryPoint = "CSharp_qrl_HairToneResult_frameIndex_set")]
    public static void SetFrameIndex(Handle<Result> self, int index) => self.SetFrameIndex(index);

    [Export(EntryPoint = "CSharp_delete_qrl_HairToneResult")]
    public static void DeleteResult(Handle<Result> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_HairToneEstimates")]
    public static Handle<Estimates> NewEstimates() => Handle.New(() => new Estimates());

    [Export(EntryPoint = "CSharp_qrl_HairToneEstimates_hue_get")]
    public static float GetHue(Handle<Estimates> self) => self.Read(HairTone.Hue);

    [Export(EntryPoint = "CSharp_qrl_HairToneEstimates_hue_set")]
    public static void SetHue(Handle<Estimates> self, float value) => self.Write(HairTone.Hue, value);

    [Export(EntryPoint = "CSharp_qrl_HairToneEstimates_saturation_get")]
    public static float GetSaturation(Handle<Estimates> self) => self.Read(HairTone.Saturation);

    [Export(EntryPoint = "CSharp_qrl_HairToneEstimates_saturation_set")]
    public static void SetSaturation(Handle<Estimates> self, float value) => self.Write(HairTone.Saturation, value);

    [Export(EntryPoint = "CSharp_qrl_HairToneEstimates_lightness_get")]
    public static float GetLightness(Handle<Estimates> self) => self.Read(HairTone.Lightness);

    [Export(EntryPoint = "CSharp_qrl_HairToneEstimates_lightness_set")]
    public static void SetLightness(Handle<Estimates> self, float value) => self.Write(HairTone.Lightness, value);

    [Export(EntryPoint = "CSharp_delete_qrl_HairToneEstimates")]
    public static void DeleteEstimates(Handle<Estimates> self) => self.Delete();
}

using Quarell.Analyses;
using Quarell.Tracking;
using Estimates = Quarell.Analyses.Estimates<Quarell.Analyses.LipShape>;
using Result = Quarell.Analyses.EstimatesResult<Quarell.Analyses.LipShape>;
using Subscriber = Quarell.Exports.Subscriber<Quarell.Analyses.LipShapeAnalysis>;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::LipShapeAnalysis</c>, its subscriber, its result and its estimates.</summary>
internal static class LipShapeExports
{
    [Export(EntryPoint = "CSharp_qrl_LipShapeAnalysis_StartAnalysis")]
    public static void Start(Handle<LipShapeAnalysis> self) => self.Start();

    [Export(EntryPoint = "CSharp_qrl_LipShapeAnalysis_StopAnalysis")]
    public static void Stop(Handle<LipShapeAnalysis> self) => self.Stop();

    [Export(EntryPoint = "CSharp_qrl_LipShapeAnalysis_Subscribe")]
    public static void Subscribe(Handle<LipShapeAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_LipShapeAnalysis_Unsubscribe")]
    public static void Unsubscribe(Handle<LipShapeAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_LipShapeAnalysis_Reset")]
    public static void Reset(Handle<LipShapeAnalysis> self) => self.Reset();

    [Export(EntryPoint = "CSharp_qrl_LipShapeAnalysis_Get")]
    public static Handle<Result> Get(Handle<LipShapeAnalysis> self) => self.New(analysis => analysis.Get());

    [Export(EntryPoint = "CSharp_delete_qrl_LipShapeAnalysis")]
    public static void Delete(Handle<LipShapeAnalysis> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_LipShapeResultSubscriber")]
    public static Handle<Subscriber> NewSubscriber() => Handle.New(() => new Subscriber());

    [Export(EntryPoint = "CSharp_delete_qrl_LipShapeResultSubscriber")]
    public static void DeleteSubscriber(Handle<Subscriber> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_LipShapeResult")]
    public static Handle<Result> NewResult() => Handle.New(() => new Result());

    [Export(EntryPoint = "CSharp_qrl_LipShapeResult_estimates_get")]
    public static Handle<Estimates> GetEstimates(Handle<Result> self) => self.Estimates();

    [Export(EntryPoint = "CSharp_qrl_LipShapeResult_estimates_set")]
    public static void SetEstimates(Handle<Result> self, Handle<Estimates> value) =>
        self.SetEstimates(value);

    [Export(EntryPoint = "CSharp_qrl_LipShapeResult_status_get")]
    public static TrackStatus GetStatus(Handle<Result> self) => self.Status();

    [Export(EntryPoint = "CSharp_qrl_LipShapeResult_status_set")]
    public static void SetStatus(Handle<Result> self, TrackStatus status) => self.SetStatus(status);

    [Export(EntryPoint = "CSharp_qrl_LipShapeResult_frameIndex_get")]
    public static int GetFrameIndex(Handle<Result> self) => self.FrameIndex();

    [Export(EntryPoint = "CSharp_qrl_LipShapeResult_frameIndex_set")]
    public static void SetFrameIndex(Handle<Result> self, int index) => self.SetFrameIndex(index);

    [Export(EntryPoint = "CSharp_delete_qrl_LipShapeResult")]
    public static void DeleteResult(Handle<Result> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_LipShapeEstimates")]
    public static Handle<Estimates> NewEstimates() => Handle.New(() => new Estimates());

    [Export(EntryPoint = "CSharp_qrl_LipShapeEstimates_Thin_get")]
    public static float GetThin(Handle<Estimates> self) => self.Read(LipShape.Thin);

    [Export(EntryPoint = "CSharp_qrl_LipShapeEstimates_Thin_set")]
    public static void SetThin(Handle<Estimates> self, float value) => self.Write(LipShape.Thin, value);

    [Export(EntryPoint = "CSharp_qrl_LipShapeEstimates_Regular_get")]
    public static float GetRegular(Handle<Estimates> self) => self.Read(LipShape.Regular);

    [Export(EntryPoint = "CSharp_qrl_LipShapeEstimates_Regular_set")]
    public static void SetRegular(Handle<Estimates> self, float value) => self.Write(LipShape.Regular, value);

    [Export(EntryPoint = "CSharp_qrl_LipShapeEstimates_Full_get")]
    public static float GetFull(Handle<Estimates> self) => self.Read(LipShape.Full);

    [Export(EntryPoint = "CSharp_qrl_LipShapeEstimates_Full_set")]
    public static void SetFull(Handle<Estimates> self, float value) => self.Write(LipShape.Full, value);

    [Export(EntryPoint = "CSharp_qrl_LipShapeEstimates_HeavyUpper_get")]
    public static float GetHeavyUpper(Handle<Estimates> self) => self.Read(LipShape.HeavyUpper);

    [Export(EntryPoint = "CSharp_qrl_LipShapeEstimates_HeavyUpper_set")]
    public static void SetHeavyUpper(Handle<Estimates> self, float value) => self.Write(LipShape.HeavyUpper, value);

    [Export(EntryPoint = "CSharp_qrl_LipShapeEstimates_HeavyLower_get")]
    public static float GetHeavyLower(Handle<Estimates> self) => self.Read(LipShape.HeavyLower);

    [Export(EntryPoint = "CSharp_qrl_LipShapeEstimates_HeavyLower_set")]
    public static void SetHeavyLower(Handle<Estimates> self, float value) => self.Write(LipShape.HeavyLower, value);

    [Export(EntryPoint = "CSharp_delete_qrl_LipShapeEstimates")]
    public static void DeleteEstimates(Handle<Estimates> self) => self.Delete();
}

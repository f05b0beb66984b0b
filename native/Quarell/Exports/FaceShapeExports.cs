using Quarell.Analyses;
using Quarell.Tracking;
using Estimates = Quarell.Analyses.Estimates<Quarell.Analyses.FaceShape>;
using Result = Quarell.Analyses.EstimatesResult<Quarell.Analyses.FaceShape>;
using Subscriber = Quarell.Exports.Subscriber<Quarell.Analyses.FaceShapeAnalysis>;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::FaceShapeAnalysis</c>, its subscriber, its result and its estimates.</summary>
internal static class FaceShapeExports
{
    [Export(EntryPoint = "CSharp_qrl_FaceShapeAnalysis_StartAnalysis")]
    public static void Start(Handle<FaceShapeAnalysis> self) => self.Start();

    [Export(EntryPoint = "CSharp_qrl_FaceShapeAnalysis_StopAnalysis")]
    public static void Stop(Handle<FaceShapeAnalysis> self) => self.Stop();

    [Export(EntryPoint = "CSharp_qrl_FaceShapeAnalysis_Subscribe")]
    public static void Subscribe(Handle<FaceShapeAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeAnalysis_Unsubscribe")]
    public static void Unsubscribe(Handle<FaceShapeAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeAnalysis_Reset")]
    public static void Reset(Handle<FaceShapeAnalysis> self) => self.Reset();

    [Export(EntryPoint = "CSharp_qrl_FaceShapeAnalysis_Get")]
    public static Handle<Result> Get(Handle<FaceShapeAnalysis> self) => self.New(analysis => analysis.Get());

    [Export(EntryPoint = "CSharp_delete_qrl_FaceShapeAnalysis")]
    public static void Delete(Handle<FaceShapeAnalysis> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_FaceShapeResultSubscriber")]
    public static Handle<Subscriber> NewSubscriber() => Handle.New(() => new Subscriber());

    [Export(EntryPoint = "CSharp_delete_qrl_FaceShapeResultSubscriber")]
    public static void DeleteSubscriber(Handle<Subscriber> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_FaceShapeResult")]
    public static Handle<Result> NewResult() => Handle.New(() => new Result());

    [Export(EntryPoint = "CSharp_qrl_FaceShapeResult_estimates_get")]
    public static Handle<Estimates> GetEstimates(Handle<Result> self) => self.Estimates();

    [Export(EntryPoint = "CSharp_qrl_FaceShapeResult_estimates_set")]
    public static void SetEstimates(Handle<Result> self, Handle<Estimates> value) =>
        self.SetEstimates(value);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeResult_status_get")]
    public static TrackStatus GetStatus(Handle<Result> self) => self.Status();

    [Export(EntryPoint = "CSharp_qrl_FaceShapeResult_status_set")]
    public static void SetStatus(Handle<Result> self, TrackStatus status) => self.SetStatus(status);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeResult_frameIndex_get")]
    public static int GetFrameIndex(Handle<Result> self) => self.FrameIndex();

    [Export(EntryPoint = "CSharp_qrl_FaceShapeResult_frameIndex_set")]
    public static void SetFrameIndex(Handle<Result> self, int index) => self.SetFrameIndex(index);

    [Export(EntryPoint = "CSharp_delete_qrl_FaceShapeResult")]
    public static void DeleteResult(Handle<Result> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_FaceShapeEstimates")]
    public static Handle<Estimates> NewEstimates() => Handle.New(() => new Estimates());

    [Export(EntryPoint = "CSharp_qrl_FaceShapeEstimates_Heart_get")]
    public static float GetHeart(Handle<Estimates> self) => self.Read(FaceShape.Heart);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeEstimates_Heart_set")]
    public static void SetHeart(Handle<Estimates> self, float value) => self.Write(FaceShape.Heart, value);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeEstimates_Oblong_get")]
    public static float GetOblong(Handle<Estimates> self) => self.Read(FaceShape.Oblong);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeEstimates_Oblong_set")]
    public static void SetOblong(Handle<Estimates> self, float value) => self.Write(FaceShape.Oblong, value);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeEstimates_Oval_get")]
    public static float GetOval(Handle<Estimates> self) => self.Read(FaceShape.Oval);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeEstimates_Oval_set")]
    public static void SetOval(Handle<Estimates> self, float value) => self.Write(FaceShape.Oval, value);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeEstimates_Round_get")]
    public static float GetRound(Handle<Estimates> self) => self.Read(FaceShape.Round);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeEstimates_Round_set")]
    public static void SetRound(Handle<Estimates> self, float value) => self.Write(FaceShape.Round, value);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeEstimates_Square_get")]
    public static float GetSquare(Handle<Estimates> self) => self.Read(FaceShape.Square);

    [Export(EntryPoint = "CSharp_qrl_FaceShapeEstimates_Square_set")]
    public static void SetSquare(Handle<Estimates> self, float value) => self.Write(FaceShape.Square, value);

    [Export(EntryPoint = "CSharp_delete_qrl_FaceShapeEstimates")]
    public static void DeleteEstimates(Handle<Estimates> self) => self.Delete();
}

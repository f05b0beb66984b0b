/*
 * Exposes the eye shape analysis to native callers as flat functions, each forwarding to a shared
 * operation on a typed handle. A caller starts the analysis, polls Get for a result, reads the
 * status and then the estimates, and deletes the handles it was given. The three aliases tie the
 * generic estimates, result and subscriber to eye shapes, so handles of another kind do not fit
 * these signatures in C#. No state is kept here; it lives in the objects behind the handles.
 */
using Quarell.Analyses;
using Quarell.Tracking;
using Estimates = Quarell.Analyses.Estimates<Quarell.Analyses.EyeShape>;
using Result = Quarell.Analyses.EstimatesResult<Quarell.Analyses.EyeShape>;
using Subscriber = Quarell.Exports.Subscriber<Quarell.Analyses.EyeShapeAnalysis>;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::EyeShapeAnalysis</c>, its subscriber, its result and its estimates.</summary>
internal static class EyeShapeExports
{
    [Export(EntryPoint = "CSharp_qrl_EyeShapeAnalysis_StartAnalysis")]
    public static void Start(Handle<EyeShapeAnalysis> self) => self.Start();

    [Export(EntryPoint = "CSharp_qrl_EyeShapeAnalysis_StopAnalysis")]
    public static void Stop(Handle<EyeShapeAnalysis> self) => self.Stop();

    /// <summary>
    /// Hands both handles to Check and returns nothing, as Unsubscribe does. Results reach the
    /// caller through Get.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeShapeAnalysis_Subscribe")]
    public static void Subscribe(Handle<EyeShapeAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_EyeShapeAnalysis_Unsubscribe")]
    public static void Unsubscribe(Handle<EyeShapeAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    /// <summary>
    /// Unlike a stop, which marks the newest result as holding nothing, a reset puts a new, empty
    /// result in its place.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeShapeAnalysis_Reset")]
    public static void Reset(Handle<EyeShapeAnalysis> self) => self.Reset();

    /// <summary>
    /// Each call copies the newest result under the analysis's lock and wraps the copy in a new
    /// handle. Later frames leave that copy alone, and the caller must delete each handle, even
    /// when polling on every frame.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeShapeAnalysis_Get")]
    public static Handle<Result> Get(Handle<EyeShapeAnalysis> self) => self.New(analysis => analysis.Get());

    [Export(EntryPoint = "CSharp_delete_qrl_EyeShapeAnalysis")]
    public static void Delete(Handle<EyeShapeAnalysis> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_EyeShapeResultSubscriber")]
    public static Handle<Subscriber> NewSubscriber() => Handle.New(() => new Subscriber());

    [Export(EntryPoint = "CSharp_delete_qrl_EyeShapeResultSubscriber")]
    public static void DeleteSubscriber(Handle<Subscriber> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_EyeShapeResult")]
    public static Handle<Result> NewResult() => Handle.New(() => new Result());

    [Export(EntryPoint = "CSharp_qrl_EyeShapeResult_estimates_get")]
    public static Handle<Estimates> GetEstimates(Handle<Result> self) => self.Estimates();

    [Export(EntryPoint = "CSharp_qrl_EyeShapeResult_estimates_set")]
    public static void SetEstimates(Handle<Result> self, Handle<Estimates> value) =>
        self.SetEstimates(value);

    [Export(EntryPoint = "CSharp_qrl_EyeShapeResult_status_get")]
    public static TrackStatus GetStatus(Handle<Result> self) => self.Status();

    /// <summary>
    /// On a result that came from Get this changes only the caller's copy, not what the analysis
    /// holds.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeShapeResult_status_set")]
    public static void SetStatus(Handle<Result> self, TrackStatus status) => self.SetStatus(status);

    /// <summary>
    /// The analysis sets the index for frames without a face too, so an index that has moved on
    /// shows a newer frame but not a measurement; the status tells that.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeShapeResult_frameIndex_get")]
    public static int GetFrameIndex(Handle<Result> self) => self.FrameIndex();

    [Export(EntryPoint = "CSharp_qrl_EyeShapeResult_frameIndex_set")]
    public static void SetFrameIndex(Handle<Result> self, int index) => self.SetFrameIndex(index);

    [Export(EntryPoint = "CSharp_delete_qrl_EyeShapeResult")]
    public static void DeleteResult(Handle<Result> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_EyeShapeEstimates")]
    public static Handle<Estimates> NewEstimates() => Handle.New(() => new Estimates());

    /// <summary>
    /// The enum member picks the value by its position in EyeShape: Almond is 0, Hooded 1, Monolid
    /// 2 and Round 3. Reordering the enum would therefore change which estimate each entry reads.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeShapeEstimates_Almond_get")]
    public static float GetAlmond(Handle<Estimates> self) => self.Read(EyeShape.Almond);

    /// <summary>
    /// Writes this one estimate; nothing here rescales the other three to keep their sum.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeShapeEstimates_Almond_set")]
    public static void SetAlmond(Handle<Estimates> self, float value) => self.Write(EyeShape.Almond, value);

    [Export(EntryPoint = "CSharp_qrl_EyeShapeEstimates_Hooded_get")]
    public static float GetHooded(Handle<Estimates> self) => self.Read(EyeShape.Hooded);

    [Export(EntryPoint = "CSharp_qrl_EyeShapeEstimates_Hooded_set")]
    public static void SetHooded(Handle<Estimates> self, float value) => self.Write(EyeShape.Hooded, value);

    [Export(EntryPoint = "CSharp_qrl_EyeShapeEstimates_Monolid_get")]
    public static float GetMonolid(Handle<Estimates> self) => self.Read(EyeShape.Monolid);

    [Export(EntryPoint = "CSharp_qrl_EyeShapeEstimates_Monolid_set")]
    public static void SetMonolid(Handle<Estimates> self, float value) => self.Write(EyeShape.Monolid, value);

    /// <summary>
    /// FaceShape has a Round as well, but at position 3 of five names. The alias for Estimates
    /// keeps the two kinds apart.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeShapeEstimates_Round_get")]
    public static float GetRound(Handle<Estimates> self) => self.Read(EyeShape.Round);

    [Export(EntryPoint = "CSharp_qrl_EyeShapeEstimates_Round_set")]
    public static void SetRound(Handle<Estimates> self, float value) => self.Write(EyeShape.Round, value);

    [Export(EntryPoint = "CSharp_delete_qrl_EyeShapeEstimates")]
    public static void DeleteEstimates(Handle<Estimates> self) => self.Delete();
}

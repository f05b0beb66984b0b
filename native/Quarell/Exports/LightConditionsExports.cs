using Quarell.Analyses;
using Subscriber = Quarell.Exports.Subscriber<Quarell.Analyses.LightConditionsAnalysis>;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::LightConditionsAnalysis</c>, its subscriber and its result.</summary>
internal static class LightConditionsExports
{
    [Export(EntryPoint = "CSharp_qrl_LightConditionsAnalysis_StartAnalysis")]
    public static void Start(Handle<LightConditionsAnalysis> self) => self.Start();

    [Export(EntryPoint = "CSharp_qrl_LightConditionsAnalysis_StopAnalysis")]
    public static void Stop(Handle<LightConditionsAnalysis> self) => self.Stop();

    [Export(EntryPoint = "CSharp_qrl_LightConditionsAnalysis_Subscribe")]
    public static void Subscribe(Handle<LightConditionsAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_LightConditionsAnalysis_Unsubscribe")]
    public static void Unsubscribe(Handle<LightConditionsAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_LightConditionsAnalysis_Reset")]
    public static void Reset(Handle<LightConditionsAnalysis> self) => self.Reset();

    [Export(EntryPoint = "CSharp_qrl_LightConditionsAnalysis_Get")]
    public static Handle<LightConditionsResult> Get(Handle<LightConditionsAnalysis> self) =>
        self.New(analysis => analysis.Get());

    [Export(EntryPoint = "CSharp_delete_qrl_LightConditionsAnalysis")]
    public static void Delete(Handle<LightConditionsAnalysis> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_LightConditionsSubscriber")]
    public static Handle<Subscriber> NewSubscriber() => Handle.New(() => new Subscriber());

    [Export(EntryPoint = "CSharp_delete_qrl_LightConditionsSubscriber")]
    public static void DeleteSubscriber(Handle<Subscriber> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_LightConditionsResult")]
    public static Handle<LightConditionsResult> NewResult() => Handle.New(() => new LightConditionsResult());

    [Export(EntryPoint = "CSharp_qrl_LightConditionsResult_hasNoBacklight_get")]
    public static CBool GetHasNoBacklight(Handle<LightConditionsResult> self) =>
        self.Get(result => result.HasNoBacklight);

    [Export(EntryPoint = "CSharp_qrl_LightConditionsResult_hasNoBacklight_set")]
    public static void SetHasNoBacklight(Handle<LightConditionsResult> self, CBool value) =>
        self.Do(result => result.HasNoBacklight = value);

    [Export(EntryPoint = "CSharp_qrl_LightConditionsResult_hasNoBacklightProbability_get")]
    public static float GetHasNoBacklightProbability(Handle<LightConditionsResult> self) =>
        self.Get(result => result.HasNoBacklightProbability);

    [Export(EntryPoint = "CSharp_qrl_LightConditionsResult_hasNoBacklightProbability_set")]
    public static void SetHasNoBacklightProbability(Handle<LightConditionsResult> self, float value) =>
        self.Do(result => result.HasNoBacklightProbability = value);

    [Export(EntryPoint = "CSharp_qrl_LightConditionsResult_isFaceUniformlyLit_get")]
    public static CBool GetIsFaceUniformlyLit(Handle<LightConditionsResult> self) =>
        self.Get(result => result.IsFaceUniformlyLit);

    [Export(EntryPoint = "CSharp_qrl_LightConditionsResult_isFaceUniformlyLit_set")]
    public static void SetIsFaceUniformlyLit(Handle<LightConditionsResult> self, CBool value) =>
        self.Do(result => result.IsFaceUniformlyLit = value);

    [Export(EntryPoint = "CSharp_qrl_LightConditionsResult_isFaceUniformlyLitProbability_get")]
    public static float GetIsFaceUniformlyLitProbability(Handle<LightConditionsResult> self) =>
        self.Get(result => result.IsFaceUniformlyLitProbability);

    [Export(EntryPoint = "CSharp_qrl_LightConditionsResult_isFaceUniformlyLitProbability_set")]
    public static void SetIsFaceUniformlyLitProbability(Handle<LightConditionsResult> self, float value) =>
        self.Do(result => result.IsFaceUniformlyLitProbability = value);

    [Export(EntryPoint = "CSharp_qrl_LightConditionsResult_frameIndex_get")]
    public static int GetFrameIndex(Handle<LightConditionsResult> self) => self.FrameIndex();

    [Export(EntryPoint = "CSharp_qrl_LightConditionsResult_frameIndex_set")]
    public static void SetFrameIndex(Handle<LightConditionsResult> self, int index) => self.SetFrameIndex(index);

    [Export(EntryPoint = "CSharp_qrl_LightConditionsResult_status_get")]
    public static LightConditionsStatus GetStatus(Handle<LightConditionsResult> self) =>
        self.Get(result => result.Status);

    [Export(EntryPoint = "CSharp_qrl_LightConditionsResult_status_set")]
    public static void SetStatus(Handle<LightConditionsResult> self, LightConditionsStatus status) =>
        self.Do(result => result.Status = status);

    [Export(EntryPoint = "CSharp_delete_qrl_LightConditionsResult")]
    public static void DeleteResult(Handle<LightConditionsResult> self) => self.Delete();
}

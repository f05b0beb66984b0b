using Quarell.Analyses;
using Subscriber = Quarell.Exports.Subscriber<Quarell.Analyses.SkinToneAnalysis>;
using Quarell.Tracking;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::SkinToneAnalysis</c>, its subscriber and its result.</summary>
internal static class SkinToneExports
{
    [Export(EntryPoint = "CSharp_qrl_SkinToneAnalysis_StartAnalysis")]
    public static void Start(Handle<SkinToneAnalysis> self) => self.Start();

    [Export(EntryPoint = "CSharp_qrl_SkinToneAnalysis_StopAnalysis")]
    public static void Stop(Handle<SkinToneAnalysis> self) => self.Stop();

    [Export(EntryPoint = "CSharp_qrl_SkinToneAnalysis_Subscribe")]
    public static void Subscribe(Handle<SkinToneAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_SkinToneAnalysis_Unsubscribe")]
    public static void Unsubscribe(Handle<SkinToneAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_SkinToneAnalysis_Reset")]
    public static void Reset(Handle<SkinToneAnalysis> self) => self.Reset();

    [Export(EntryPoint = "CSharp_qrl_SkinToneAnalysis_Get")]
    public static Handle<SkinToneResult> Get(Handle<SkinToneAnalysis> self) => self.New(analysis => analysis.Get());

    [Export(EntryPoint = "CSharp_delete_qrl_SkinToneAnalysis")]
    public static void Delete(Handle<SkinToneAnalysis> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_MonkScaleSubscriber")]
    public static Handle<Subscriber> NewSubscriber() => Handle.New(() => new Subscriber());

    [Export(EntryPoint = "CSharp_delete_qrl_MonkScaleSubscriber")]
    public static void DeleteSubscriber(Handle<Subscriber> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_SkinToneResult")]
    public static Handle<SkinToneResult> NewResult() => Handle.New(() => new SkinToneResult());

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_monk_get")]
    public static MonkScale GetMonk(Handle<SkinToneResult> self) => self.Get(result => result.Monk);

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_monk_set")]
    public static void SetMonk(Handle<SkinToneResult> self, MonkScale monk) => self.Do(result => result.Monk = monk);

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_decimalMonk_get")]
    public static float GetDecimalMonk(Handle<SkinToneResult> self) => self.Get(result => result.DecimalMonk);

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_decimalMonk_set")]
    public static void SetDecimalMonk(Handle<SkinToneResult> self, float value) =>
        self.Do(result => result.DecimalMonk = value);

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_RGB_get")]
    public static Handle<FixedArray<byte>> GetRgb(Handle<SkinToneResult> self) => self.View(result => result.Rgb);

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_RGB_set")]
    public static void SetRgb(Handle<SkinToneResult> self, Handle<FixedArray<byte>> value) =>
        self.Do(value, static (result, value) => value.Target.Items.CopyTo(result.Rgb.Items));

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_renderRGB_get")]
    public static Handle<FixedArray<byte>> GetRenderRgb(Handle<SkinToneResult> self) =>
        self.View(result => result.RenderRgb);

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_renderRGB_set")]
    public static void SetRenderRgb(Handle<SkinToneResult> self, Handle<FixedArray<byte>> value) =>
        self.Do(value, static (result, value) => value.Target.Items.CopyTo(result.RenderRgb.Items));

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_HSL_get")]
    public static Handle<FixedArray<float>> GetHsl(Handle<SkinToneResult> self) => self.View(result => result.Hsl);

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_HSL_set")]
    public static void SetHsl(Handle<SkinToneResult> self, Handle<FixedArray<float>> value) =>
        self.Do(value, static (result, value) => value.Target.Items.CopyTo(result.Hsl.Items));

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_frameIndex_get")]
    public static int GetFrameIndex(Handle<SkinToneResult> self) => self.FrameIndex();

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_frameIndex_set")]
    public static void SetFrameIndex(Handle<SkinToneResult> self, int index) => self.SetFrameIndex(index);

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_status_get")]
    public static TrackStatus GetStatus(Handle<SkinToneResult> self) => self.Get(result => result.Status);

    [Export(EntryPoint = "CSharp_qrl_SkinToneResult_status_set")]
    public static void SetStatus(Handle<SkinToneResult> self, TrackStatus status) =>
        self.Do(result => result.Status = status);

    [Export(EntryPoint = "CSharp_delete_qrl_SkinToneResult")]
    public static void DeleteResult(Handle<SkinToneResult> self) => self.Delete();
}

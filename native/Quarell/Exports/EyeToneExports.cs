/*
 * Exposes the eye colour analysis to native callers, with the same life cycle as the shape
 * analyses: start, poll Get, read, delete. What differs is the meaning of the estimates, which are
 * the three coordinates of one colour rather than rival shapes, so they do not add up to 1. The
 * aliases bind the shared generic types to EyeTone, and the entries themselves hold no state.
 */
using Quarell.Analyses;
using Quarell.Tracking;
using Estimates = Quarell.Analyses.Estimates<Quarell.Analyses.EyeTone>;
using Result = Quarell.Analyses.EstimatesResult<Quarell.Analyses.EyeTone>;
using Subscriber = Quarell.Exports.Subscriber<Quarell.Analyses.EyeToneAnalysis>;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::EyeToneAnalysis</c>, its subscriber, its result and its estimates.</summary>
internal static class EyeToneExports
{
    [Export(EntryPoint = "CSharp_qrl_EyeToneAnalysis_StartAnalysis")]
    public static void Start(Handle<EyeToneAnalysis> self) => self.Start();

    /// <summary>
    /// Stopping does not discard the result object: Get still returns a copy, now marked as holding
    /// nothing.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeToneAnalysis_StopAnalysis")]
    public static void Stop(Handle<EyeToneAnalysis> self) => self.Stop();

    [Export(EntryPoint = "CSharp_qrl_EyeToneAnalysis_Subscribe")]
    public static void Subscribe(Handle<EyeToneAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_EyeToneAnalysis_Unsubscribe")]
    public static void Unsubscribe(Handle<EyeToneAnalysis> self, Handle<Subscriber> subscriber) =>
        self.Check(subscriber);

    [Export(EntryPoint = "CSharp_qrl_EyeToneAnalysis_Reset")]
    public static void Reset(Handle<EyeToneAnalysis> self) => self.Reset();

    /// <summary>
    /// The copy belongs to the caller, who may read its three values one by one without a new frame
    /// changing them in between. Calling Get again for each value could mix colours of different
    /// frames.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeToneAnalysis_Get")]
    public static Handle<Result> Get(Handle<EyeToneAnalysis> self) => self.New(analysis => analysis.Get());

    [Export(EntryPoint = "CSharp_delete_qrl_EyeToneAnalysis")]
    public static void Delete(Handle<EyeToneAnalysis> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_EyeToneResultSubscriber")]
    public static Handle<Subscriber> NewSubscriber() => Handle.New(() => new Subscriber());

    [Export(EntryPoint = "CSharp_delete_qrl_EyeToneResultSubscriber")]
    public static void DeleteSubscriber(Handle<Subscriber> self) => self.Delete();

    /// <summary>
    /// Makes a result that no analysis has filled, so its values are not a measurement.
    /// </summary>
    [Export(EntryPoint = "CSharp_new_qrl_EyeToneResult")]
    public static Handle<Result> NewResult() => Handle.New(() => new Result());

    [Export(EntryPoint = "CSharp_qrl_EyeToneResult_estimates_get")]
    public static Handle<Estimates> GetEstimates(Handle<Result> self) => self.Estimates();

    [Export(EntryPoint = "CSharp_qrl_EyeToneResult_estimates_set")]
    public static void SetEstimates(Handle<Result> self, Handle<Estimates> value) =>
        self.SetEstimates(value);

    /// <summary>
    /// Read this before the estimates: when the part lies wholly beyond the frame, the analysis
    /// returns a result with Recovering and no colour, just as for a missing face.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeToneResult_status_get")]
    public static TrackStatus GetStatus(Handle<Result> self) => self.Status();

    [Export(EntryPoint = "CSharp_qrl_EyeToneResult_status_set")]
    public static void SetStatus(Handle<Result> self, TrackStatus status) => self.SetStatus(status);

    [Export(EntryPoint = "CSharp_qrl_EyeToneResult_frameIndex_get")]
    public static int GetFrameIndex(Handle<Result> self) => self.FrameIndex();

    [Export(EntryPoint = "CSharp_qrl_EyeToneResult_frameIndex_set")]
    public static void SetFrameIndex(Handle<Result> self, int index) => self.SetFrameIndex(index);

    [Export(EntryPoint = "CSharp_delete_qrl_EyeToneResult")]
    public static void DeleteResult(Handle<Result> self) => self.Delete();

    [Export(EntryPoint = "CSharp_new_qrl_EyeToneEstimates")]
    public static Handle<Estimates> NewEstimates() => Handle.New(() => new Estimates());

    /// <summary>
    /// Hue is in degrees, unlike its two neighbours, which run from 0 to 1. Pure green, for
    /// example, has hue 120, saturation 1 and lightness 0.5.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeToneEstimates_hue_get")]
    public static float GetHue(Handle<Estimates> self) => self.Read(EyeTone.Hue);

    [Export(EntryPoint = "CSharp_qrl_EyeToneEstimates_hue_set")]
    public static void SetHue(Handle<Estimates> self, float value) => self.Write(EyeTone.Hue, value);

    /// <summary>
    /// Position 1 in EyeTone. The analysis copies hue, saturation and lightness into the record in
    /// that order, so the enum must keep it.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeToneEstimates_saturation_get")]
    public static float GetSaturation(Handle<Estimates> self) => self.Read(EyeTone.Saturation);

    [Export(EntryPoint = "CSharp_qrl_EyeToneEstimates_saturation_set")]
    public static void SetSaturation(Handle<Estimates> self, float value) => self.Write(EyeTone.Saturation, value);

    /// <summary>
    /// This is HSL lightness from 0 to 1, not the CIELAB lightness that the light and skin analyses
    /// work with, which runs to 100.
    /// </summary>
    [Export(EntryPoint = "CSharp_qrl_EyeToneEstimates_lightness_get")]
    public static float GetLightness(Handle<Estimates> self) => self.Read(EyeTone.Lightness);

    [Export(EntryPoint = "CSharp_qrl_EyeToneEstimates_lightness_set")]
    public static void SetLightness(Handle<Estimates> self, float value) => self.Write(EyeTone.Lightness, value);

    /// <summary>
    /// Takes a handle of eye tone estimates only. HairTone has the same three names, yet its
    /// estimates are a type of their own.
    /// </summary>
    [Export(EntryPoint = "CSharp_delete_qrl_EyeToneEstimates")]
    public static void DeleteEstimates(Handle<Estimates> self) => self.Delete();
}

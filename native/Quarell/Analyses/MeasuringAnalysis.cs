using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>
/// An analysis whose result is a measurement of the face on the newest frame. It measures only while started, and
/// only frames that show a face.
/// </summary>
internal abstract class MeasuringAnalysis<TResult> : Analysis where TResult : AnalysisResult<TResult>, new()
{
    private TResult newest = new();

    /// <summary>A copy of the result, which the caller disposes.</summary>
    public TResult Get()
    {
        lock (Gate)
            return newest.Copy();
    }

    /// <summary>Measures a frame that shows a face.</summary>
    protected abstract TResult Measure(FaceOnFrame face);

    protected sealed override void OnFrame(TrackedFrame frame)
    {
        newest = frame.Face.IsFound ? Measure(new FaceOnFrame(frame)) : Nothing(TrackStatus.Recovering);
        newest.FrameIndex = frame.Index;
    }

    protected sealed override void OnStopped() => newest.HasNothingBecause(TrackStatus.Off);

    protected sealed override void OnReset() => newest = new();

    /// <summary>A result that says why it holds no measurement.</summary>
    protected static TResult Nothing(TrackStatus tracking)
    {
        var result = new TResult();
        result.HasNothingBecause(tracking);
        return result;
    }
}

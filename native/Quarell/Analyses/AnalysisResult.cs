using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>What an analysis found on one frame. A caller gets a copy of its own.</summary>
internal abstract class AnalysisResult<TSelf> where TSelf : AnalysisResult<TSelf>
{
    public int FrameIndex { get; set; } = FaceData.NoFrame;

    public abstract TSelf Copy();

    /// <summary>Says, in the result's own terms, that there is nothing to measure and why.</summary>
    public abstract void HasNothingBecause(TrackStatus tracking);
}

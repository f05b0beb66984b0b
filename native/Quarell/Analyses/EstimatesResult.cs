using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>The estimates of a shape or a tone, with the state of tracking when they were made.</summary>
internal sealed class EstimatesResult<TKind> : AnalysisResult<EstimatesResult<TKind>> where TKind : unmanaged, Enum
{
    public Estimates<TKind> Estimates { get; } = new();

    public TrackStatus Status { get; set; } = TrackStatus.Init;

    public override EstimatesResult<TKind> Copy()
    {
        var copy = new EstimatesResult<TKind> { Status = Status, FrameIndex = FrameIndex };
        copy.Estimates.CopyFrom(Estimates);
        return copy;
    }

    public override void HasNothingBecause(TrackStatus tracking) => Status = tracking;
}

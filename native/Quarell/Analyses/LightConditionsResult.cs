using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>Two verdicts on how a face is lit. They mean something only when the status is ok.</summary>
internal sealed class LightConditionsResult : AnalysisResult<LightConditionsResult>
{
    public bool HasNoBacklight { get; set; }

    /// <summary>From 0 to 1; above one half exactly when <see cref="HasNoBacklight"/>.</summary>
    public float HasNoBacklightProbability { get; set; }

    public bool IsFaceUniformlyLit { get; set; }

    /// <summary>From 0 to 1; above one half exactly when <see cref="IsFaceUniformlyLit"/>.</summary>
    public float IsFaceUniformlyLitProbability { get; set; }

    public LightConditionsStatus Status { get; set; } = LightConditionsStatus.TrackerFailed;

    public override LightConditionsResult Copy() => (LightConditionsResult)MemberwiseClone();

    /// <summary>Whether stopped, starting or without a face, the tracker has given nothing to judge.</summary>
    public override void HasNothingBecause(TrackStatus tracking) => Status = LightConditionsStatus.TrackerFailed;
}

internal enum LightConditionsStatus
{
    Ok = 1,

    /// <summary>There is no face: none was found, or the analysis is stopped or has seen no frame.</summary>
    TrackerFailed,

    /// <summary>A cheek lies beyond the frame's right or bottom edge, or is turned away from the camera.</summary>
    CheekNotVisible,

    /// <summary>The face reaches beyond the frame's left or top edge.</summary>
    NegativeCoords,
}

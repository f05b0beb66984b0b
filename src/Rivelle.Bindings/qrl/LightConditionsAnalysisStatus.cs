namespace qrl;

/// <summary>Whether a <see cref="LightConditionsResult"/> holds verdicts, and why not.</summary>
public enum LightConditionsAnalysisStatus
{
    /// <summary>The verdicts describe the face.</summary>
    ok = 1,

    /// <summary>There is no face: none was found, or the analysis is stopped or has seen no frame.</summary>
    trackerFailed,

    /// <summary>A cheek lies beyond the frame's right or bottom edge, or is turned away from the camera.</summary>
    cheekNotVisible,

    /// <summary>The face reaches beyond the frame's left or top edge.</summary>
    negativeCoords,
}

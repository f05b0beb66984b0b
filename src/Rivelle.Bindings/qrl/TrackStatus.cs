namespace qrl;

/// <summary>How tracking stands in a result.</summary>
public enum TrackStatus
{
    /// <summary>Nothing is being tracked.</summary>
    off,

    /// <summary>The frame shows a face, and the result describes it.</summary>
    ok,

    /// <summary>The face was lost and is being looked for.</summary>
    recovering,

    /// <summary>No face has been found yet.</summary>
    init,
}

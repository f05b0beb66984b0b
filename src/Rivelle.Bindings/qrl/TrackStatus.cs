namespace qrl;

/// <summary>How tracking stands in a result.</summary>
public enum TrackStatus
{
    /// <summary>The analysis is stopped, or there is none.</summary>
    off,

    /// <summary>The frame shows a face, and the result describes it.</summary>
    ok,

    /// <summary>The frame shows no face, and the next will be searched.</summary>
    recovering,

    /// <summary>No frame has been analysed yet.</summary>
    init,
}

namespace Quarell.Tracking;

internal enum TrackStatus
{
    /// <summary>The analysis has been stopped.</summary>
    Off,

    /// <summary>The frame shows a face.</summary>
    Ok,

    /// <summary>The frame shows no face, and the next will be searched.</summary>
    Recovering,

    /// <summary>No frame has been analysed yet.</summary>
    Init,
}

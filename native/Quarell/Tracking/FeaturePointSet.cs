using System.Numerics;

namespace Quarell.Tracking;

/// <summary>The catalogue's points on one face. Without a face, or once reset, all are undefined and zero.</summary>
internal sealed class FeaturePointSet(Face face, FeaturePointSpace space)
{
    public bool IsInitialized => face.IsFound;

    public bool IsNormalized => space == FeaturePointSpace.Frame;

    public Vector3 Position(FeaturePoint point) => !IsInitialized ? Vector3.Zero : space switch
    {
        FeaturePointSpace.Head => face.Relative[point.Landmark],
        FeaturePointSpace.Camera => face.Place(face.Relative[point.Landmark]),
        _ => new(face.Project(face.Relative[point.Landmark]), 0),
    };

    /// <summary>Whether the point was seen, and not just inferred beyond the frame's edge.</summary>
    public bool IsDetected(FeaturePoint point) =>
        IsInitialized && face.Camera.Sees(face.Pixels[point.Landmark].AsVector2());

    public float Quality(FeaturePoint point) => IsDetected(point) ? face.Presence : 0;

    public void Reset() => face = Face.None;
}

internal enum FeaturePointSpace
{
    Camera,
    Head,
    Frame,
}

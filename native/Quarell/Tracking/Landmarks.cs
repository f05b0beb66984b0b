namespace Quarell.Tracking;

/// <summary>Numbers of the landmarks. Left and right are the picture's.</summary>
internal static class Landmarks
{
    /// <summary>The landmarks of the face's surface. Those of the irises follow them.</summary>
    public const int SurfaceCount = 468;

    public const int Count = SurfaceCount + 2 * Eye.IrisPointCount;

    public const int LeftEdge = 234;
    public const int RightEdge = 454;
}

using System.Diagnostics;

namespace Quarell.Tracking;

/// <summary>Measures how many frames arrive a second, starting from the rate that is expected.</summary>
internal sealed class FrameRateMeter(float expectedRate)
{
    private const float NewestWeight = 0.1f;

    private readonly Stopwatch sinceLastFrame = new();
    private float intervalSeconds = 1 / expectedRate;

    /// <returns>The rate over the last ten frames or so.</returns>
    public float CountFrame()
    {
        if (sinceLastFrame.IsRunning)
            intervalSeconds = float.Lerp(intervalSeconds, (float)sinceLastFrame.Elapsed.TotalSeconds, NewestWeight);
        sinceLastFrame.Restart();
        return 1 / intervalSeconds;
    }
}

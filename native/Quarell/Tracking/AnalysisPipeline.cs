using System.Collections.Immutable;
using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>Tracks each frame once, if any analysis is started, and shows the outcome to all that are.</summary>
internal sealed class AnalysisPipeline(TrackerConfiguration configuration) : IDisposable
{
    private readonly FaceFollower follower = new(configuration);
    private readonly FrameRateMeter meter = new(configuration.FrameRate);
    private ImmutableList<Analysis> analyses = [];
    private bool mustSearchAfresh;

    /// <summary>Takes an analysis into its keeping, at any time and from any thread.</summary>
    public T Attach<T>(T analysis) where T : Analysis
    {
        ImmutableInterlocked.Update(ref analyses, others => others.Add(analysis));
        return analysis;
    }

    /// <summary>Treats the next frame as the first. Does not wait for a frame that is being tracked.</summary>
    public void SearchAfresh() => Volatile.Write(ref mustSearchAfresh, true);

    /// <summary>Takes one frame at a time.</summary>
    public void Process(Image frame, int index)
    {
        var frameRate = meter.CountFrame();
        var isWanted = analyses.Exists(analysis => analysis.IsStarted);
        if (Interlocked.Exchange(ref mustSearchAfresh, false) || !isWanted)
            follower.Forget();
        if (!isWanted)
            return;

        var tracked = new TrackedFrame(frame, index, frameRate, follower.Track(frame));
        foreach (var analysis in analyses)
            analysis.Offer(tracked);
    }

    public void Dispose()
    {
        // Resetting makes an analysis let go of the pixels that it holds.
        analyses.ForEach(analysis => analysis.Reset());
        follower.Dispose();
    }
}

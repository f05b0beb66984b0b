using System.Globalization;

namespace Rivelle.Bench;

/// <summary>
/// What a program pays for what it no longer shows or keeps: effects that it has hidden, and screenshots that it
/// leaves to the garbage collector rather than dispose of.
/// </summary>
internal sealed class LetGo(MakeupStage stage, FeatureTemplate lipstick)
{
    private const int Effects = 1_000, Rounds = 5, FramesPerRound = 20;
    private const int EarlyScreenshots = 200, Screenshots = 2_000;

    /// <summary>
    /// A frame with no effect, and one with a thousand hidden: half of them displayed once and hidden again, half never
    /// displayed. They are measured in alternate rounds, each after a clear, so that both feel the same load.
    /// </summary>
    public (double None, double Hidden) HiddenEffects()
    {
        var (none, hidden) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            stage.RunFrames(3);
            none.AddRange(Enumerable.Range(0, FramesPerRound).Select(_ => stage.MeasureFrame()));

            var effects = Enumerable.Range(0, Effects).Select(_ => stage.Engine.CreateMakeup(lipstick)).ToArray();
            foreach (var effect in effects[..(Effects / 2)])
                stage.Engine.DisplayMakeup(effect);
            stage.RunFrames(2);
            foreach (var effect in effects[..(Effects / 2)])
                stage.Engine.HideMakeup(effect);
            stage.RunFrames(3);
            hidden.AddRange(Enumerable.Range(0, FramesPerRound).Select(_ => stage.MeasureFrame()));

            stage.Engine.ClearMakeup();
        }

        stage.RunFrames(3);
        return (Timing.Median(none), Timing.Median(hidden));
    }

    /// <summary>
    /// The time that <see cref="MakeupEngine.ClearMakeup"/> of a thousand hidden effects takes, with the frames after
    /// it until one is back to what a frame with none takes.
    /// </summary>
    public (double Call, double[] Frames) Clear()
    {
        foreach (var _ in Enumerable.Range(0, Effects))
            stage.Engine.CreateMakeup(lipstick);
        stage.RunFrames(3);
        var call = Timing.Milliseconds(stage.Engine.ClearMakeup);
        return (call, [.. Enumerable.Range(0, 3).Select(_ => stage.MeasureFrame())]);
    }

    /// <summary>
    /// The process's resident size after the first 200 frames and after 2,000, each with a screenshot that the
    /// observer drops without disposing of it. Nothing forces a collection: the collector runs as it would.
    /// </summary>
    public (long Early, long Late) UndisposedScreenshots()
    {
        var observer = new Dropper();
        using var engine = SDKProvider.GetProvider().CreateMakeupEngine();
        engine.AddObserver(observer);
        long early = 0;
        for (var frame = 1; frame <= Screenshots; frame++)
        {
            engine.Screenshot();
            stage.RunFrame();
            if (frame == EarlyScreenshots)
                early = ResidentBytes();
        }

        return observer.Count == Screenshots
            ? (early, ResidentBytes())
            : throw new InvalidOperationException($"{observer.Count} of {Screenshots} screenshots came.");
    }

    public static long ResidentBytes()
    {
        const string key = "VmRSS:";
        var line = File.ReadLines("/proc/self/status").First(entry => entry.StartsWith(key, StringComparison.Ordinal));
        var kilobytes = line[key.Length..].Trim().Split(' ')[0];
        return 1024 * long.Parse(kilobytes, CultureInfo.InvariantCulture);
    }

    /// <summary>Takes each screenshot and lets go of it, as a program that saves nothing does.</summary>
    private sealed class Dropper : IMakeupObserver
    {
        public int Count { get; private set; }

        public void OnScreenshotReady(Pixara.Image screenshot) => Count++;
    }
}

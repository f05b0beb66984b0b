using Rivelle.Testing;

namespace Rivelle.Bench;

/// <summary>The SDK's figures, each measured on the stage as a host would see it.</summary>
internal sealed class Measurements(MakeupStage stage)
{
    private const int Samples = 100;

    /// <summary>How many turns each side of a ratio takes where the two cannot alternate frame by frame.</summary>
    private const int Rounds = 5;
    private const int MemoryFrames = 10_000, EarlyFrames = 1_000, FramesPerEffect = 10;

    /// <summary>The eleven features that a full look wears, and the finish on its lips.</summary>
    private static readonly string[] Features =
    [
        "Foundation", "Concealer", "Blush", "Highlighter", "Eyeshadow", "Eyeliner", "Mascara", "EyebrowLine",
        "Eyebrows", "Lipliner", "Lipstick",
    ];

    private const string LipFinish = "Gloss";

    public FeatureTemplate Lipstick =>
        FindTemplate("Lipstick") ?? throw new InvalidOperationException("features.json has no lipstick.");

    /// <summary>
    /// One frame of a face that is already being followed, from the copy of the frame to the result, and one bare run
    /// of the landmark network, measured by turns.
    /// </summary>
    public static (double Tracked, double BareRun) TrackedFrame(LandmarkNetwork network, int width, int height)
    {
        using var provider = new qrl.QRLProvider(Product.TrackerConfiguration);
        using var frame = MakeupStage.Frame(width, height);
        using var tracker = provider.GetFaceTracker();
        tracker.StartAnalysis();
        var frames = provider.GetFrameProvider();
        var times = Timing.Medians(2 * Samples, () => frames.AddFrame(frame), network.Run, warmUps: 20);

        using var result = tracker.Get();
        return result.status == qrl.TrackStatus.ok
            ? times
            : throw new InvalidOperationException($"The tracker lost the sample portrait: {result.status}.");
    }

    public static double Median(Func<double> measure) =>
        Timing.Median(Enumerable.Range(0, Samples).Select(_ => measure()));

    /// <summary>Displays the first template of each feature of the full look; lists what the templates lack.</summary>
    public (string[] Worn, string[] Missing) WearFullLook()
    {
        var finish = stage.Engine.GetFinishes()?.repository?.Find(candidate => candidate.name == LipFinish);
        var worn = new List<string>();
        var missing = finish is null ? new List<string> { LipFinish } : [];
        foreach (var type in Features)
        {
            if (FindTemplate(type) is { } template)
                worn.Add(Wear(template, type == "Lipstick" ? finish : null));
            else
                missing.Add(type);
        }

        stage.RunFrames(10);
        return ([.. worn], [.. missing]);
    }

    public long BytesPerFrame()
    {
        stage.RunFrames(5);
        return (long)Timing.Median(Enumerable.Range(0, 20).Select(_ => (double)stage.MeasureAllocation()));
    }

    /// <summary>
    /// A rendered frame with what is worn, and a frame of as many bare copy passes as it has passes. They are measured
    /// in alternate rounds, so that both feel the same load.
    /// </summary>
    public (double Render, double Copies) RenderAndCopies()
    {
        stage.MeasureRender();
        using var copies = new CopyPasses(stage, stage.Passes);
        var (renders, bare) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            renders.AddRange(Enumerable.Range(0, Samples / Rounds).Select(_ => stage.MeasureRender()));
            bare.AddRange(copies.MeasureFrames(Samples / Rounds + 1).Skip(1));
        }

        return (Timing.Median(renders), Timing.Median(bare));
    }

    /// <summary>
    /// A rendered frame's time for each pass, with as many lipstick elements on the face as each of the two counts,
    /// measured in alternate rounds.
    /// </summary>
    public (double Fewer, double More) TimePerPass(int fewer, int more)
    {
        var (withFewer, withMore) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            withFewer.AddRange(TimesPerPass(fewer, Samples / Rounds));
            withMore.AddRange(TimesPerPass(more, Samples / Rounds));
        }

        return (Timing.Median(withFewer), Timing.Median(withMore));
    }

    /// <summary>The frame in which a lipstick is created and displayed, and the frame after it.</summary>
    public (double TryOn, double After) TryOn()
    {
        // Once, so that the shaders are compiled and the textures are loaded.
        TryOnOnce();
        var trials = Enumerable.Range(0, 20).Select(_ => TryOnOnce()).ToArray();
        return (Timing.Median(trials.Select(trial => trial.TryOn)), Timing.Median(trials.Select(trial => trial.After)));
    }

    /// <summary>
    /// Resident memory after the first thousand frames and after ten thousand, in which an effect is created and
    /// removed every few frames. Each is read after a full garbage collection, so that it shows what is kept.
    /// </summary>
    public (long Early, long Late) ResidentMemory()
    {
        long early = 0;
        IEffect? effect = null;
        for (var frame = 1; frame <= MemoryFrames; frame++)
        {
            if (frame % FramesPerEffect == 0)
                stage.Engine.DisplayMakeup(effect = stage.Engine.CreateMakeup(Lipstick));
            else if (frame % FramesPerEffect == FramesPerEffect / 2 && effect is not null)
                stage.Engine.RemoveMakeup(effect);
            stage.RunFrame();
            if (frame == EarlyFrames)
                early = ResidentBytes();
        }

        return (early, ResidentBytes());
    }

    private static long ResidentBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return LetGo.ResidentBytes();
    }

    private double[] TimesPerPass(int elements, int frames)
    {
        var element = Lipstick.elements[0];
        var template = new FeatureTemplate
        {
            name = $"{elements} × {Lipstick.name}",
            type = Lipstick.type,
            elements = [.. Enumerable.Repeat(element, elements)],
        };
        stage.Engine.DisplayMakeup(stage.Engine.CreateMakeup(template));
        stage.RunFrames(5);
        double[] perPass = [.. Enumerable.Range(0, frames).Select(_ => stage.MeasureRender() / stage.Passes)];
        stage.Engine.ClearMakeup();
        stage.RunFrames(2);
        return perPass;
    }

    private (double TryOn, double After) TryOnOnce()
    {
        IEffect? effect = null;
        var tryOn = stage.MeasureFrame(() => stage.Engine.DisplayMakeup(effect = stage.Engine.CreateMakeup(Lipstick)));
        var after = stage.MeasureFrame();
        stage.Engine.RemoveMakeup(effect!);
        stage.RunFrames(2);
        return (tryOn, after);
    }

    private string Wear(FeatureTemplate template, FinishTemplate? finish)
    {
        stage.Engine.DisplayMakeup(stage.Engine.CreateMakeup(template, finish));
        return finish is null ? $"{template.name}" : $"{template.name}+{finish.name}";
    }

    private FeatureTemplate? FindTemplate(string type) =>
        stage.Engine.GetFeatures()?.repository?.Find(candidate => candidate.type == type);
}

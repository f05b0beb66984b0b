using System.Text.Json;

namespace Rivelle.Bench;

/// <summary>
/// A lipstick that the host has put on, and a worker that gives the adapter the host's commands as fast as it takes
/// them: it creates lipsticks, and displays and removes each as soon as the host hears that it was created, refreshing
/// the one that stays on each time.
/// </summary>
internal sealed class CommandFlood : IDisposable
{
    private const int Rounds = 5, FramesPerRound = 20, WarmUpFrames = 10;

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    private readonly MakeupStage stage;
    private readonly EffectControllerAdapter adapter;
    private readonly string lipstick;
    private readonly string worn;
    private readonly ManualResetEventSlim flooding = new(), paused = new();
    private readonly Thread worker;
    private volatile bool isDisposed;

    public CommandFlood(MakeupStage stage, FeatureTemplate lipstick)
    {
        this.stage = stage;
        adapter = stage.Scene.Require<EffectControllerAdapter>(SceneNames.EffectControllerAdapter);
        this.lipstick = JsonSerializer.Serialize(lipstick, Fields);
        worn = Wear();
        worker = new Thread(Flood) { IsBackground = true, Name = "Command flood" };
        worker.Start();
    }

    /// <summary>
    /// A frame while the worker floods the scene, and a frame with no command, measured in alternate rounds. The worn
    /// lipstick is on in both.
    /// </summary>
    public (double Flooded, double Quiet) MeasureFrames()
    {
        var (flooded, quiet) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            flooding.Set();
            flooded.AddRange(Frames().Skip(WarmUpFrames));
            flooding.Reset();
            Quieten();
            quiet.AddRange(Frames().Skip(WarmUpFrames));
        }

        return (Timing.Median(flooded), Timing.Median(quiet));
    }

    public void Dispose()
    {
        isDisposed = true;
        flooding.Set();
        while (worker.IsAlive)
            stage.RunFrame();
        stage.Engine.ClearMakeup();
        stage.RunFrames(2);
        flooding.Dispose();
        paused.Dispose();
    }

    private IEnumerable<double> Frames() =>
        [.. Enumerable.Range(0, WarmUpFrames + FramesPerRound).Select(_ => stage.MeasureFrame())];

    /// <summary>Creates and displays a lipstick by the host's commands, and gives it as the host heard it.</summary>
    private string Wear()
    {
        adapter.CreateWithFeature(lipstick);
        string? effect;
        while (!stage.Created.TryDequeue(out effect))
            stage.RunFrame();
        adapter.Display(effect);
        stage.RunFrames(2);
        return effect;
    }

    /// <summary>Runs frames until the worker has stopped and no command waits.</summary>
    private void Quieten()
    {
        while (!paused.IsSet || adapter.WaitingCount > 0)
            stage.RunFrame();
        stage.RunFrames(2);
    }

    private void Flood()
    {
        while (true)
        {
            if (!flooding.IsSet)
            {
                paused.Set();
                flooding.Wait();
                paused.Reset();
            }

            if (isDisposed)
                return;

            if (stage.Created.TryDequeue(out var effect))
            {
                adapter.Display(effect);
                adapter.Refresh(worn);
                adapter.Remove(effect);
            }
            else
            {
                adapter.CreateWithFeature(lipstick);
            }
        }
    }
}

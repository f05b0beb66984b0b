using System.Diagnostics;

namespace Rivelle.Desktop;

/// <summary>Holds a loop to a steady rate. A loop that has fallen behind does not race to catch up.</summary>
internal sealed class Pacer(double stepsPerSecond)
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly TimeSpan interval = TimeSpan.FromSeconds(1 / stepsPerSecond);
    private TimeSpan due;

    public void WaitForNextStep()
    {
        due += interval;
        var now = clock.Elapsed;
        if (due > now)
            Thread.Sleep(due - now);
        else
            due = now;
    }
}

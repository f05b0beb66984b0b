using System.Diagnostics;

namespace Rivelle.Bench;

/// <summary>Medians of repeated measurements, in milliseconds.</summary>
internal static class Timing
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Runs two actions by turns, a few times unmeasured, then returns the median of each one's measured runs. Taken by
    /// turns, both feel the same load, which on a shared machine changes from one second to the next.
    /// </summary>
    public static (double First, double Second) Medians(int runs, Action first, Action second, int warmUps = 5)
    {
        var (firsts, seconds) = (new double[runs], new double[runs]);
        for (var i = -warmUps; i < runs; i++)
        {
            var (a, b) = (Milliseconds(first), Milliseconds(second));
            if (i >= 0)
                (firsts[i], seconds[i]) = (a, b);
        }

        return (Median(firsts), Median(seconds));
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1
            ? sorted[sorted.Length / 2]
            : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}

using System.Diagnostics;

namespace Rivelle.Engine;

/// <summary>Named samples, published as activities of the source "Rivelle". Free while nobody listens.</summary>
public static class Profiler
{
    private static readonly ActivitySource Source = new("Rivelle");

    /// <summary>Opens a sample that lasts until the result is disposed of.</summary>
    public static IDisposable? Sample(string name) => Source.StartActivity(name);
}

/*
 * Counts the calls of CountFrame and, on the first that comes half a second or more after the last
 * update, rewrites the title and starts a new count, so the title stays as it is while no calls
 * come.
 */
using System.Diagnostics;
using qrl;
using Rivelle.Engine;

namespace Rivelle.Desktop;

/// <summary>Shows the tracking status and the frame rate in the window's title.</summary>
internal sealed class WindowTitle(Scene scene)
{
    public const string ProductName = "Rivelle";

    private static readonly TimeSpan UpdateInterval = TimeSpan.FromSeconds(0.5);

    private readonly Tracker tracker = scene.Require<Tracker>(SceneNames.Tracker);
    private readonly Stopwatch sinceUpdate = Stopwatch.StartNew();
    private int frames;

    private string Status => tracker.Status switch
    {
        TrackStatus.ok => "tracking",
        TrackStatus.recovering => "face lost",
        TrackStatus.init => "looking for a face",
        _ => "not tracking",
    };

    public void CountFrame()
    {
        frames++;
        if (sinceUpdate.Elapsed < UpdateInterval)
            return;

        // Divides by the time really elapsed, which may exceed the interval: 31 frames in 0.52
        // seconds show as 60 fps.
        scene.Window.Title = $"{ProductName} - {Status} - {frames / sinceUpdate.Elapsed.TotalSeconds:0} fps";
        frames = 0;
        sinceUpdate.Restart();
    }
}

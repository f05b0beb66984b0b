using Pixara;
using Rivelle.Testing;

namespace Rivelle.Bench;

/// <summary>What finding a face afresh costs on a frame, upright and turned over.</summary>
internal static class Detection
{
    private const int Samples = 100;

    /// <summary>
    /// Prints both, measured by turns. Nearly all faces are upright, and only a face that the detector is unsure of
    /// costs it looks at the frame turned.
    /// </summary>
    public static void Print(int width, int height)
    {
        using var provider = new qrl.QRLProvider(Product.TrackerConfiguration);
        using var upright = MakeupStage.Frame(width, height);
        using var turnedOver = MakeupStage.Frame(width, height, turnDegrees: 180);
        using var tracker = provider.GetFaceTracker();
        tracker.StartAnalysis();
        var frames = provider.GetFrameProvider();

        var times = Timing.Medians(Samples, () => FindAfresh(upright), () => FindAfresh(turnedOver));

        Console.WriteLine($"AddFrame of a {width} × {height} YUV frame whose upright face is found afresh: "
            + $"{times.First:0.00} ms");
        Console.WriteLine($"AddFrame of a {width} × {height} YUV frame whose face, turned over, is found afresh: "
            + $"{times.Second:0.00} ms");

        void FindAfresh(Image frame)
        {
            tracker.Reset();
            frames.AddFrame(frame);
            using var result = tracker.Get();
            if (result.status != qrl.TrackStatus.ok)
                throw new InvalidOperationException($"The tracker did not find the sample portrait: {result.status}.");
        }
    }
}

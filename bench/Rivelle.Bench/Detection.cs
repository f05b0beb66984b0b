using System.Numerics;
using Pixara;
using Rivelle.Testing;

namespace Rivelle.Bench;

/// <summary>What finding a face afresh costs on a frame, upright, turned over and far from the camera.</summary>
internal static class Detection
{
    private const int Samples = 100;

    // Of the frame's height, the side of a far head shot, which the detector finds only by looking closer.
    private const float FarPart = 1 / 5f;

    /// <summary>
    /// Prints each, measured by turns. Nearly all faces are upright, and only a face that the detector is unsure of
    /// costs it looks at the frame turned, and a far one a closer look too.
    /// </summary>
    public static void Print(int width, int height)
    {
        using var provider = new qrl.QRLProvider(Product.TrackerConfiguration);
        using var upright = MakeupStage.Frame(width, height);
        using var turnedOver = MakeupStage.Frame(width, height, turnDegrees: 180);
        using var far = Pictures.FarHead(height, FarPart, rollDegrees: 0)
            .Transform(Matrix3x2.CreateTranslation((width - height) / 2f, 0), width, height).ToImage(EFormat.YUV420p);
        using var tracker = provider.GetFaceTracker();
        tracker.StartAnalysis();
        var frames = provider.GetFrameProvider();

        var times = Timing.Medians(Samples, () => FindAfresh(upright), () => FindAfresh(turnedOver));
        var (farTime, _) = Timing.Medians(Samples, () => FindAfresh(far), () => FindAfresh(upright));

        Console.WriteLine($"AddFrame of a {width} × {height} YUV frame whose upright face is found afresh: "
            + $"{times.First:0.00} ms");
        Console.WriteLine($"AddFrame of a {width} × {height} YUV frame whose face, turned over, is found afresh: "
            + $"{times.Second:0.00} ms");
        Console.WriteLine($"AddFrame of a {width} × {height} YUV frame whose far face is found afresh: "
            + $"{farTime:0.00} ms");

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

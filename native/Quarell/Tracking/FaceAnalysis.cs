using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>The analysis whose result is the newest frame and its face.</summary>
internal abstract class FaceAnalysis<TResult>(AnalysisPipeline pipeline) : Analysis where TResult : FaceData, new()
{
    private TrackedFrame newest = Nothing(new Image());
    private TrackStatus status = TrackStatus.Init;

    /// <summary>A copy of the result, which the caller disposes.</summary>
    public TResult Get()
    {
        lock (Gate)
        {
            var result = new TResult
            {
                Status = status,
                FrameIndex = newest.Index,
                FrameRate = newest.FrameRate,
                Face = newest.Face,
                CameraFocus = new Camera(newest.Image.Width, newest.Image.Height).FocalLength,
                IsInitialized = newest.Index != FaceData.NoFrame,
            };
            result.Image.ShareWith(newest.Image);
            return result;
        }
    }

    protected override void OnFrame(TrackedFrame frame)
    {
        newest.Image.ShareWith(frame.Image);
        newest = frame with { Image = newest.Image };
        status = frame.Face.IsFound ? TrackStatus.Ok : TrackStatus.Recovering;
    }

    protected override void OnStopped() => (newest, status) = (newest with { Face = Face.None }, TrackStatus.Off);

    protected override void OnReset()
    {
        newest.Image.Dispose();
        (newest, status) = (Nothing(newest.Image), TrackStatus.Init);
        pipeline.SearchAfresh();
    }

    private static TrackedFrame Nothing(Image empty) => new(empty, FaceData.NoFrame, FrameRate: 0, Face.None);
}

// The two differ only in the kind of handle that they and their results go by.
internal sealed class FaceTracker(AnalysisPipeline pipeline) : FaceAnalysis<FaceData>(pipeline);

internal sealed class MeshGenerator(AnalysisPipeline pipeline) : FaceAnalysis<Mesh>(pipeline);

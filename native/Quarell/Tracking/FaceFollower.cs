using System.Numerics;
using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>Finds a face and follows it from frame to frame.</summary>
internal sealed class FaceFollower : IDisposable
{
    // In face sizes. Landmarks grow inexact when the face is further than this from the middle of its crop.
    private const float MaxOffCenter = 0.15f;

    private readonly FaceModel model;
    private readonly FaceDetector detector;
    private readonly LandmarkFinder finder;
    private readonly LandmarkSmoother smoother;
    private readonly float presenceThreshold;

    // What the landmark network said last, unsmoothed.
    private readonly Vector3[] landmarks = new Vector3[Landmarks.Count];
    private float presence;

    // The camera of the last frame, if that showed a face.
    private Camera? followedWith;

    public FaceFollower(TrackerConfiguration configuration)
    {
        model = FaceModel.Load(configuration.FaceModel);
        smoother = new(configuration);
        presenceThreshold = configuration.PresenceThreshold;
        detector = new(configuration.DetectorNetwork, configuration.DetectionThreshold);
        try
        {
            finder = new(configuration.LandmarkNetwork);
        }
        catch
        {
            detector.Dispose();
            throw;
        }
    }

    /// <returns>The face on the next frame, or <see cref="Face.None"/>.</returns>
    public Face Track(Image frame)
    {
        var camera = new Camera(frame.Width, frame.Height);
        var found = (camera == followedWith && Follow(frame)) || Detect(frame);
        followedWith = found ? camera : null;
        return found ? new Face(smoother.Positions, presence, camera, model) : Face.None;
    }

    public void Forget() => followedWith = null;

    public void Dispose()
    {
        detector.Dispose();
        finder.Dispose();
    }

    private bool Follow(Image frame)
    {
        var crop = Crop.AroundFace(landmarks);
        if (!LookAt(frame, crop))
            return false;

        var better = Crop.AroundFace(landmarks);
        if (Vector2.Distance(crop.Center, better.Center) > MaxOffCenter * crop.FaceSize && !LookAt(frame, better))
            return false;

        smoother.MoveTowards(landmarks, crop.FaceSize);
        return true;
    }

    private bool Detect(Image frame)
    {
        // The detector's box is rough, so the first landmarks only serve to frame the face for a second look.
        if (detector.Find(frame) is not { } crop || !LookAt(frame, crop) || !LookAt(frame, Crop.AroundFace(landmarks)))
            return false;

        smoother.StartAt(landmarks);
        return true;
    }

    private bool LookAt(Image frame, Crop crop)
    {
        presence = finder.Find(frame, crop, landmarks);
        return presence >= presenceThreshold;
    }
}

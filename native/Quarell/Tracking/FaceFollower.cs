using System.Numerics;
using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>Finds a face and follows it from frame to frame.</summary>
internal sealed class FaceFollower : IDisposable
{
    // In face sizes. Landmarks grow inexact when the face is further than this from the middle of its crop.
    private const float MaxOffCenter = 0.15f;

    // A picture that turns all at once, as a camera's does when its host turns it with the device, leaves the landmarks
    // on an upright face that is not there. So now and then the detector says which way up the followed face is.
    private const int FramesBetweenChecks = 15;

    private readonly FaceModel model;
    private readonly FaceDetector detector;
    private readonly LandmarkFinder finder;
    private readonly LandmarkSmoother smoother;
    private readonly float presenceThreshold;

    // What the landmark network said last, unsmoothed.
    private readonly Vector3[] landmarks = new Vector3[Landmarks.Count];
    private float presence;
    private int framesFollowed;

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
        if (++framesFollowed % FramesBetweenChecks == 0 && IsTurnedOver(frame, crop))
            return false;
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
        var faces = detector.Find(frame);
        for (var i = 0; i < faces.Count; i++)
        {
            // The detector's box is rough, so the first landmarks only serve to frame the face for a second look.
            if (LookAt(frame, faces[i]) && LookAt(frame, Crop.AroundFace(landmarks)))
            {
                smoother.StartAt(landmarks);
                framesFollowed = 0;
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the detector finds the followed face turned more than a quarter turn from its crop.</summary>
    private bool IsTurnedOver(Image frame, Crop followed) =>
        detector.Find(frame) is [var found, ..]
        && Vector2.Distance(found.Center, followed.Center) < followed.FaceSize
        && MathF.Abs(MathF.IEEERemainder(found.Angle - followed.Angle, 2 * MathF.PI)) > MathF.PI / 2;

    private bool LookAt(Image frame, Crop crop)
    {
        presence = finder.Find(frame, crop, landmarks);
        return presence >= presenceThreshold;
    }
}

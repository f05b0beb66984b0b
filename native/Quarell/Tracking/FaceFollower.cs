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

    private static readonly float[] OtherQuarterTurns = [MathF.PI / 2, MathF.PI, -MathF.PI / 2];

    private readonly FaceModel model;
    private readonly FaceDetector detector;
    private readonly LandmarkFinder finder;
    private readonly LandmarkSmoother smoother;
    private readonly float presenceThreshold;

    // What the landmark network said last, unsmoothed.
    private readonly Vector3[] landmarks = new Vector3[Landmarks.Count];
    private readonly Vector3[] turnedLandmarks = new Vector3[Landmarks.Count];
    private float presenceLogit;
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
        return found ? new Face(smoother.Positions, Network.Probability(presenceLogit), camera, model) : Face.None;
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
        if (!FindAfresh(frame, detector.Find(frame)))
            return false;

        smoother.StartAt(landmarks);
        framesFollowed = 0;
        return true;
    }

    /// <summary>Places the landmarks on the first of the detector's faces that they find.</summary>
    private bool FindAfresh(Image frame, IReadOnlyList<Crop> faces)
    {
        for (var i = 0; i < faces.Count; i++)
        {
            // The detector's box is rough, so the first landmarks only serve to frame the face for a second look.
            if (LookAt(frame, faces[i]) && LookAt(frame, Crop.AroundFace(landmarks))
                && (detector.IsSure || IsUpright(frame)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the followed face is found turned more than a quarter turn from its crop. Where the detector is unsure
    /// of a face, it is found as the landmarks find it afresh.
    /// </summary>
    private bool IsTurnedOver(Image frame, Crop followed)
    {
        var faces = detector.Find(frame);
        Crop? found = detector.IsSure ? (faces.Count > 0 ? faces[0] : null)
            : FindAfresh(frame, faces) ? Crop.AroundFace(landmarks) : null;
        return found is { } face
            && Vector2.Distance(face.Center, followed.Center) < followed.FaceSize
            && MathF.Abs(MathF.IEEERemainder(face.Angle - followed.Angle, 2 * MathF.PI)) > MathF.PI / 2;
    }

    /// <summary>
    /// Whether the face that the landmarks were just placed on stands upright in its crop. The detector may take a
    /// small face that it is unsure of for one lying on its side, and the landmarks then fit it as if it stood, nearly
    /// as surely. Turned by the quarter turn that stands it up, the crop shows it more surely still: the face is then
    /// framed again from that look, and must stand upright there.
    /// </summary>
    private bool IsUpright(Image frame)
    {
        var crop = Crop.AroundFace(landmarks);
        var turn = SurestTurn(frame, crop);
        return turn == 0
            || (LookAt(frame, crop with { Angle = crop.Angle + turn }) && LookAt(frame, Crop.AroundFace(landmarks))
                && SurestTurn(frame, Crop.AroundFace(landmarks)) == 0);
    }

    /// <returns>The turn of the crop that shows a face more surely than the last look did, or 0 if none does.</returns>
    private float SurestTurn(Image frame, Crop crop)
    {
        var (surest, turn) = (presenceLogit, 0f);
        foreach (var quarterTurns in OtherQuarterTurns)
        {
            var logit = finder.Find(frame, crop with { Angle = crop.Angle + quarterTurns }, turnedLandmarks);
            (surest, turn) = logit > surest ? (logit, quarterTurns) : (surest, turn);
        }
        return turn;
    }

    private bool LookAt(Image frame, Crop crop)
    {
        presenceLogit = finder.Find(frame, crop, landmarks);
        return Network.Probability(presenceLogit) >= presenceThreshold;
    }
}

using System.Numerics;

namespace Quarell.Tracking;

/// <summary>
/// A face as tracked on one frame. It never changes, so results and threads share it. Of a pair of values, x belongs
/// to the eye on the picture's left.
/// </summary>
internal sealed class Face
{
    private readonly Vector3[] pixels = [];
    private readonly Vector3[] relative = [];

    public Face(ReadOnlySpan<Vector3> landmarks, float presence, Camera camera, FaceModel model)
    {
        (pixels, relative) = (landmarks.ToArray(), new Vector3[landmarks.Length]);
        (Presence, Camera, Model) = (presence, camera, model);
        Pose = HeadPose.Fit(pixels, camera, model.CanonicalLandmarks, relative);
        (Translation, Rotation, ApparentRotation) = (Pose.Translation, Pose.Rotation, Pose.ApparentRotation);

        Quality = presence * pixels.Count(pixel => camera.Sees(pixel.AsVector2())) / pixels.Length;
        Scale = (int)MathF.Round(Vector3.Distance(pixels[Landmarks.LeftEdge], pixels[Landmarks.RightEdge]));
        EyeClosure = new(Eye.Left.Closure(relative), Eye.Right.Closure(relative));
        IrisRadius = new(Eye.Left.IrisRadius(pixels), Eye.Right.IrisRadius(pixels));
        Gaze = (Eye.Left.Gaze(relative) + Eye.Right.Gaze(relative)) / 2;
        GlobalGaze = HeadPose.Reported(Pose.Turn(Direction(Gaze)));
    }

    private Face()
    {
    }

    /// <summary>Stands for the face of a frame that has none: no landmarks, no model, every measure zero.</summary>
    public static Face None { get; } = new();

    public bool IsFound => this != None;

    /// <summary>Every landmark in pixels from the frame's top left corner; z grows away from the camera.</summary>
    public ReadOnlySpan<Vector3> Pixels => pixels;

    /// <summary>Every landmark in metres relative to the head.</summary>
    public ReadOnlySpan<Vector3> Relative => relative;

    public Camera Camera { get; }

    public HeadPose Pose { get; }

    public FaceModel? Model { get; }

    public Vector3 Translation { get; }

    public Vector3 Rotation { get; }

    public Vector3 ApparentRotation { get; }

    /// <summary>The probability that this is a face at all.</summary>
    public float Presence { get; }

    /// <summary>The presence, lessened by the share of the face that lies outside the frame.</summary>
    public float Quality { get; }

    /// <summary>The width of the face in pixels.</summary>
    public int Scale { get; }

    public Vector2 EyeClosure { get; }

    /// <summary>In pixels.</summary>
    public Vector2 IrisRadius { get; }

    /// <summary>How far the eyes are turned in the head, in radians to the picture's right and upwards.</summary>
    public Vector2 Gaze { get; }

    /// <summary>The unit vector along which the eyes look, in the axes of the translation.</summary>
    public Vector3 GlobalGaze { get; }

    /// <summary>A relative point in metres from the camera, in the axes of the translation.</summary>
    public Vector3 Place(Vector3 point) => HeadPose.Reported(Pose.ToWorld(point));

    /// <summary>Where a relative point falls on the frame, from 0 to 1 to the right and upwards.</summary>
    public Vector2 Project(Vector3 point) => Camera.Project(Pose.ToWorld(point));

    private static Vector3 Direction(Vector2 angles) =>
        Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll(angles.X, -angles.Y, 0));
}

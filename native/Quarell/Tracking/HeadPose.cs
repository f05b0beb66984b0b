using System.Numerics;

namespace Quarell.Tracking;

/// <summary>
/// Where the head stands in the camera's world and how it is turned. Points relative to the head have x to the
/// picture's right, y up and z out of the face.
/// </summary>
internal readonly struct HeadPose
{
    private readonly Vector3 position;
    private readonly Quaternion orientation;

    private HeadPose(Vector3 position, Quaternion orientation) =>
        (this.position, this.orientation) = (position, orientation);

    public Vector3 Translation => Reported(position);

    public Vector3 Rotation => ReportedAngles(orientation);

    /// <summary>The rotation as it would be with the camera aimed at the head.</summary>
    public Vector3 ApparentRotation
    {
        get
        {
            var sight = Vector3.Normalize(position);
            var aim = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(sight.X, sight.Z), -MathF.Asin(sight.Y), 0);
            return ReportedAngles(Quaternion.Conjugate(aim) * orientation);
        }
    }

    /// <summary>
    /// Fits the canonical face to the landmarks. Every landmark stays on its own camera ray, so a relative point
    /// projects onto its pixel whatever error the pose has.
    /// </summary>
    /// <param name="landmarks">In the frame's pixels.</param>
    /// <param name="relative">Receives the landmarks relative to the head, in metres.</param>
    public static HeadPose Fit(
        ReadOnlySpan<Vector3> landmarks, Camera camera, ReadOnlySpan<Vector3> canonical, Span<Vector3> relative)
    {
        Span<Vector3> miniature = stackalloc Vector3[landmarks.Length];
        PlaceAtUnitDistance(landmarks, camera, miniature);

        // A face has the canonical size, so the scale of the miniature tells how far away the face really is.
        var fit = SimilarityFit.OfUpperFace(canonical, miniature);
        var pose = new HeadPose(fit.Translation / fit.Scale, fit.Rotation);
        for (var i = 0; i < relative.Length; i++)
            relative[i] = pose.ToRelative(miniature[i] / fit.Scale);
        return pose;
    }

    /// <summary>A relative point in the world's handedness, in which a face looks along −z; and back.</summary>
    public static Vector3 FlipDepth(Vector3 point) => point with { Z = -point.Z };

    /// <summary>A point or direction of the world as results give it: with x to the picture's left.</summary>
    public static Vector3 Reported(Vector3 world) => world with { X = -world.X };

    public Vector3 ToWorld(Vector3 relative) => position + Turn(relative);

    public Vector3 Turn(Vector3 relative) => Vector3.Transform(FlipDepth(relative), orientation);

    private Vector3 ToRelative(Vector3 world) =>
        FlipDepth(Vector3.Transform(world - position, Quaternion.Conjugate(orientation)));

    // The network sees only the crop, so its depths run along the line of sight to the face, not the camera's axis.
    private static void PlaceAtUnitDistance(ReadOnlySpan<Vector3> landmarks, Camera camera, Span<Vector3> points)
    {
        var middle = (landmarks[Landmarks.LeftEdge] + landmarks[Landmarks.RightEdge]) / 2;
        var rayToFace = camera.RayThrough(middle.AsVector2());
        var (sight, pixelsPerUnit) = (Vector3.Normalize(rayToFace), camera.FocalLength * rayToFace.Length());
        for (var i = 0; i < points.Length; i++)
        {
            var ray = camera.RayThrough(landmarks[i].AsVector2());
            points[i] = ray * (1 + landmarks[i].Z / pixelsPerUnit) / Vector3.Dot(ray, sight);
        }
    }

    // Euler angles that apply z, then x, then y. Results give those about x and y with the opposite sign.
    private static Vector3 ReportedAngles(Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-matrix.M32, -1, 1));
        return new(-pitch, -MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22));
    }
}

using System.Numerics;

namespace Rivelle.Engine;

/// <summary>Where a scene object stands. Space is left-handed: x to the right, y up, z forward.</summary>
public sealed class Transform
{
    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent is { } parent && Matrix4x4.Invert(parent.LocalToWorld, out var worldToParent)
            ? Vector3.Transform(value, worldToParent)
            : value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => ParentRotation * LocalRotation;
        set => LocalRotation = Quaternion.Conjugate(ParentRotation) * value;
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var toParent = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            toParent.Translation = LocalPosition;
            return Parent is { } parent ? toParent * parent.LocalToWorld : toParent;
        }
    }

    /// <summary>The scale in the world, exact unless a turned object stands below an unevenly scaled one.</summary>
    internal Vector3 Scale
    {
        get => ParentScale * LocalScale;
        set => LocalScale = value / ParentScale;
    }

    private Transform? Parent => SceneObject.Parent?.Transform;

    private Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    private Vector3 ParentScale => Parent?.Scale ?? Vector3.One;

    /// <summary>The rotation about z, then about x, then about y, by angles in degrees.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Moves the object along its own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Makes the object coincide with its parent.</summary>
    public void Reset() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
}

using System.Numerics;

namespace Rivelle.Engine;

/// <summary>What a camera does with its target before it draws.</summary>
public enum ClearMode
{
    /// <summary>The target is filled with the camera's background colour.</summary>
    SolidColor,

    /// <summary>The camera draws over what the target holds.</summary>
    Nothing,
}

/// <summary>Draws the renderers that it sees along its +z axis into a render texture or onto the screen.</summary>
public sealed class Camera : Component
{
    private static int lastSerialNumber;

    /// <summary>Cameras render in ascending depth, and those of equal depth in the order of their creation.</summary>
    public float Depth { get; set; }

    public bool IsOrthographic { get; set; }

    /// <summary>How far an orthographic view reaches above and below its centre.</summary>
    public float OrthographicSize { get; set; } = 1;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Width over height of the view. Until it is set, it is that of the target.</summary>
    public float Aspect
    {
        get => field > 0 ? field : (float)Destination.Width / Destination.Height;
        set;
    }

    public float NearClip { get; set; } = 0.01f;

    public float FarClip { get; set; } = 100;

    public ClearMode ClearMode { get; set; }

    public Vector4 BackgroundColor { get; set; } = Vector4.UnitW;

    /// <summary>The <see cref="Layer.Mask"/> bits of the layers that the camera sees.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Where the camera renders; null is the screen.</summary>
    public RenderTexture? Target { get; set; }

    internal int SerialNumber { get; } = ++lastSerialNumber;

    internal RenderTexture Destination => Target ?? Scene.Current.Window.BackBuffer;

    internal Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Projection;

    private Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), Aspect, NearClip, FarClip);

    protected override void OnEnabled() => Scene.Current.Renderer.Cameras.Add(this);

    protected override void OnDisabled() => Scene.Current.Renderer.Cameras.Remove(this);
}

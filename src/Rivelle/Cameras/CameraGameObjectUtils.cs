using System.Numerics;
using Rivelle.Engine;
using Rivelle.Tags;

namespace Rivelle;

/// <summary>Makes and deletes the camera objects of passes. Each draws only the objects of its own tag.</summary>
internal static class CameraGameObjectUtils
{
    /// <summary>An object whose camera never renders: a place in the scene for a filter that draws nothing.</summary>
    public static SceneObject GetFakeCamera(string tag, string layer)
    {
        var camera = new SceneObject($"Filter{tag}FakeCamera").AddComponent<Camera>();
        camera.IsEnabled = false;
        camera.CullingMask = Scene.Current.GetLayer(layer).Mask;
        return camera.SceneObject;
    }

    /// <summary>The camera object of a full-screen pass, or null when the scene lacks its reference camera.</summary>
    public static SceneObject? GetOrthoCamera(string tag, string name, Vector4 clearColor, string layer) =>
        FindReferenceOrthoCamera() is { IsDestroyed: false } reference
            ? CreatePassCamera(tag + name, reference, clearColor, layer).SceneObject
            : null;

    /// <summary>The camera object of a face-mesh pass, or null when the scene lacks its reference camera.</summary>
    /// <param name="clearColor">Its alpha is not used: the camera clears to an opaque colour.</param>
    public static SceneObject? GetPerspectiveCamera(string tag, string name, Vector4 clearColor, string layer)
    {
        if (FindReferencePerspectiveCamera() is not { IsDestroyed: false } reference)
            return null;

        reference.Depth = 0;
        reference.ClearMode = ClearMode.SolidColor;
        var camera = CreatePassCamera($"Color{tag}{name}", reference, clearColor with { W = 1 }, layer);
        ScreenFiller.AddCamera(camera);
        return camera.SceneObject;
    }

    /// <summary>Gives the object a camera with the reference camera's settings, which culls by the tag.</summary>
    public static Camera SetupCameraObject(string tag, SceneObject cameraObject, Camera referenceCamera)
    {
        cameraObject.AddComponent<TagCulling>().RenderTag = tag;

        var camera = cameraObject.AddComponent<Camera>();
        camera.IsOrthographic = referenceCamera.IsOrthographic;
        camera.OrthographicSize = referenceCamera.OrthographicSize;
        camera.ClearMode = referenceCamera.ClearMode;
        camera.CullingMask = referenceCamera.CullingMask;
        camera.BackgroundColor = referenceCamera.BackgroundColor;
        camera.NearClip = referenceCamera.NearClip;
        camera.FarClip = referenceCamera.FarClip;
        camera.Depth = referenceCamera.Depth;
        return camera;
    }

    public static Camera? FindReferenceOrthoCamera() =>
        OrthographicLayerConfiguration.GetProperty(ReferenceCameras.TemplateKey);

    public static Camera? FindReferencePerspectiveCamera() =>
        PerspectiveLayerConfiguration.GetProperty(ReferenceCameras.TemplateKey);

    public static void DeleteCamera(SceneObject? cameraObject)
    {
        if (cameraObject is not { IsDestroyed: false })
            return;

        if (cameraObject.GetComponent<Camera>() is { } camera)
        {
            // The object stays until the frame ends, but the camera's target is now released or another pass's.
            camera.IsEnabled = false;
            ScreenFiller.RemoveCamera(camera);
        }

        cameraObject.Destroy();
    }

    private static Camera CreatePassCamera(string fullTag, Camera reference, Vector4 clearColor, string layer)
    {
        var camera = SetupCameraObject(fullTag, new SceneObject(fullTag + "Camera"), reference);
        camera.CullingMask = Scene.Current.GetLayer(layer).Mask;
        camera.BackgroundColor = clearColor;
        return camera;
    }
}

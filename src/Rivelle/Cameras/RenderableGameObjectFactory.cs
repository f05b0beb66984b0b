using System.Numerics;
using Rivelle.Engine;
using Rivelle.Tags;

namespace Rivelle;

/// <summary>Makes the objects that passes draw. Their renderers are off but for their own camera's turn.</summary>
internal static class RenderableGameObjectFactory
{
    /// <summary>How far a screen quad stands in front of its camera, and where face-mesh cameras are fitted.</summary>
    public const int DEFAULT_ORVANEKIT_CAMERA_FOCUS_Z = 3;

    /// <summary>A face mesh that coincides with its parent, and so follows the head when that does.</summary>
    public static SceneObject InitializeMeshObject(SceneObject parent, string tag, string layer)
    {
        var meshObject = CreateTagged("Mesh::", parent, tag, layer);
        meshObject.AddComponent<Mesh>().MeshRenderer.IsEnabled = false;
        return meshObject;
    }

    /// <summary>A screen quad in front of its parent, the pass's camera object.</summary>
    public static SceneObject InitializePlaneObject(SceneObject parent, string tag, string layer)
    {
        var planeObject = CreateTagged("Plane::", parent, tag, layer);
        planeObject.Transform.Translate(new Vector3(0, 0, DEFAULT_ORVANEKIT_CAMERA_FOCUS_Z));

        var plane = planeObject.AddComponent<Plane>();
        plane.MeshRenderer.IsEnabled = false;
        ScreenFiller.AddPlane(plane);
        return planeObject;
    }

    private static SceneObject CreateTagged(string namePrefix, SceneObject parent, string tag, string layer)
    {
        var tagged = new SceneObject(namePrefix + tag, parent) { Layer = Scene.Current.GetLayer(layer) };
        tagged.AddComponent<Tag>().AddTag(tag);
        return tagged;
    }
}

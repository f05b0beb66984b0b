using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// The objects of a face-mesh pass: a perspective camera, and a mesh that follows the head below a given parent.
/// The mesh belongs to that parent and goes with it.
/// </summary>
internal sealed class FilterMeshManager : PassObjects
{
    public FilterMeshManager(
        string rootTag,
        string name,
        SceneObject parent,
        Material? material,
        string? meshType,
        Vector4 clearColor,
        string layer)
        : base(
            CameraGameObjectUtils.GetPerspectiveCamera(rootTag, name, clearColor, layer),
            material,
            (_, tag) => RenderableGameObjectFactory.InitializeMeshObject(parent, tag, layer)) =>
        GetRenderableObject().GetComponent<Mesh>()!.MeshType = meshType;

    /// <summary>The camera's field of view crops the mesh as the video is cropped.</summary>
    public override void Adjust(bool crop) { }
}

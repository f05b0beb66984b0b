using Rivelle.Engine;
using Rivelle.Tags;

namespace Rivelle;

/// <summary>What the two kinds of pass share: a camera, and one object that only this camera draws.</summary>
internal abstract class PassObjects : IFilterMeshManager
{
    private readonly SceneObject cameraObject;
    private readonly SceneObject renderableObject;
    private readonly RenderPassInputManager inputManager;

    /// <param name="createRenderable">Makes the drawn object, given the camera's object and its render tag.</param>
    protected PassObjects(
        SceneObject? cameraObject, Material? material, Func<SceneObject, string, SceneObject> createRenderable)
    {
        this.cameraObject = cameraObject
            ?? throw new InvalidOperationException("A pass cannot be built: the scene lacks its reference camera.");
        renderableObject = createRenderable(cameraObject, cameraObject.GetComponent<TagCulling>()!.RenderTag!);

        // The input manager takes the renderer's material when it wakes, so the material goes on first.
        renderableObject.GetComponent<MeshRenderer>()!.Material = material;
        inputManager = renderableObject.AddComponent<RenderPassInputManager>();
        inputManager.SetCamera(cameraObject.GetComponent<Camera>()!);
    }

    public abstract void Adjust(bool crop);

    public SceneObject GetRootObject() => cameraObject;

    public SceneObject GetRenderableObject() => renderableObject;

    public RenderPassInputManager GetInputManager() => inputManager;

    public void Dispose() => CameraGameObjectUtils.DeleteCamera(cameraObject);
}

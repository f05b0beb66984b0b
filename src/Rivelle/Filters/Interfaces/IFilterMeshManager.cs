using Rivelle.Engine;

namespace Rivelle;

/// <summary>The scene objects through which one GPU pass renders: its camera and what that camera draws.</summary>
internal interface IFilterMeshManager : IDisposable
{
    /// <param name="crop">Whether the input is a camera image that still has to be cropped to the screen.</param>
    void Adjust(bool crop);

    /// <summary>The object that carries the camera.</summary>
    SceneObject GetRootObject();

    /// <summary>The quad or face mesh that carries the pass's material.</summary>
    SceneObject GetRenderableObject();

    RenderPassInputManager GetInputManager();
}

/*
 * Wraps a camera on an object of its own as a render pass, so that tests can see which target a
 * queue gives it. Creating one joins the queue; Leave ends the membership and deletes the camera.
 */
using Rivelle.Engine;

namespace Rivelle.Tests.Passes;

/// <summary>The least that a queue can hold: a camera that only clears its target.</summary>
internal sealed class BarePass : IRenderPass
{
    private readonly Camera camera = new SceneObject(nameof(BarePass)).AddComponent<Camera>();
    private readonly RenderQueue queue;

    public BarePass(RenderQueue queue, float depth = 0)
    {
        (this.queue, camera.Depth, camera.CullingMask) = (queue, depth, 0);
        // Joins last, so that the queue meets a pass whose depth is already set.
        queue.Add(this);
    }

    public void Leave()
    {
        queue.Remove(this);
        CameraGameObjectUtils.DeleteCamera(camera.SceneObject);
    }

    public void SetTarget(RenderTexture? target) => camera.Target = target;

    public RenderTexture? GetTarget() => camera.Target;

    public RenderQueue GetQueue() => queue;

    public List<IRenderPass> GetInputRenderPasses() => [];

    public float GetDepth() => camera.Depth;
}

namespace Rivelle;

/// <summary>The rule by which a queue hands out render targets. It owns any textures that it makes for that.</summary>
internal abstract class RenderQueuePolicy(RenderQueue queue) : IDisposable
{
    /// <summary>Orders passes by depth, a missing pass first. A depth that is not a number equals any other.</summary>
    public static int CompareRenderPassesByDepth(IRenderPass? x, IRenderPass? y) => (x, y) switch
    {
        (null, null) => 0,
        (null, _) => -1,
        (_, null) => 1,
        _ when x.GetDepth() > y.GetDepth() => 1,
        _ when x.GetDepth() < y.GetDepth() => -1,
        _ => 0,
    };

    public RenderQueue GetQueue() => queue;

    /// <summary>The depth of the queue's last pass, or 0 when it has none.</summary>
    public float GetDepth() => queue.GetRenderPasses() is [.., var last] ? last.GetDepth() : 0;

    /// <summary>Gives every pass of the queue its target.</summary>
    public abstract void Apply();

    public virtual void Dispose()
    {
    }
}

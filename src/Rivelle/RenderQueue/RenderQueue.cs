using Rivelle.Engine;

namespace Rivelle;

/// <summary>How the passes of a <see cref="RenderQueue"/> share render targets.</summary>
internal enum RenderQueueType
{
    /// <inheritdoc cref="SharedTargetPolicy"/>
    SHARED_TARGET,

    /// <inheritdoc cref="TargetSwitchingPolicy"/>
    SWITCH_TARGET,

    /// <inheritdoc cref="DedicatedTargetPolicy"/>
    DEDICATED_TARGET,
}

/// <summary>
/// Passes in the order in which they joined, and a policy that gives each its render target whenever they or the
/// queue's target change. The queue owns neither the passes nor its target, only the textures that its policy adds.
/// </summary>
internal sealed class RenderQueue : IDisposable
{
    private readonly RenderQueuePolicy policy;
    private List<IRenderPass> renderPasses = [];
    private RenderTexture? target;

    public RenderQueue(RenderQueueType type) => policy = type switch
    {
        RenderQueueType.SHARED_TARGET => new SharedTargetPolicy(this),
        RenderQueueType.SWITCH_TARGET => new TargetSwitchingPolicy(this),
        RenderQueueType.DEDICATED_TARGET => new DedicatedTargetPolicy(this),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no target policy of this type."),
    };

    /// <summary>The texture that the queue writes; null means the screen.</summary>
    public RenderTexture? GetTarget() => target;

    /// <summary>The queue's own list, not a copy.</summary>
    public List<IRenderPass> GetRenderPasses() => renderPasses;

    public void SetTarget(RenderTexture? target)
    {
        this.target = target;
        policy.Apply();
    }

    public void Add(IRenderPass pass)
    {
        renderPasses.Add(pass);
        policy.Apply();
    }

    public void Remove(IRenderPass pass)
    {
        renderPasses.Remove(pass);
        policy.Apply();
    }

    /// <summary>Forgets the passes, which keep the targets that they were last given.</summary>
    public void Clear() => renderPasses.Clear();

    /// <summary>Sorts the passes by depth; those of equal depth keep their order.</summary>
    public void Update()
    {
        renderPasses = [.. renderPasses.OrderBy(pass => pass.GetDepth())];
        policy.Apply();
    }

    /// <summary>Releases the policy's textures. Passes may still leave the queue afterwards.</summary>
    public void Dispose()
    {
        // Without a target no policy makes a texture, so a pass that leaves later cannot bring one back.
        target = null;
        policy.Dispose();
    }
}

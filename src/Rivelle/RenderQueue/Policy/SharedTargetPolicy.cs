namespace Rivelle;

/// <summary>All passes draw into the queue's target, one over the other.</summary>
internal sealed class SharedTargetPolicy(RenderQueue queue) : RenderQueuePolicy(queue)
{
    public override void Apply()
    {
        foreach (var pass in GetQueue().GetRenderPasses())
            pass.SetTarget(GetQueue().GetTarget());
    }
}

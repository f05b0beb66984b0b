using Rivelle.Engine;

namespace Rivelle;

/// <summary>Owns the queues' targets and remakes them when the screen's size changes.</summary>
internal sealed class RenderTargetManager : Component
{
    private readonly Dictionary<RenderQueue, RenderTexture> targets = [];

    public void CreateAndAssignTarget(RenderQueue queue)
    {
        var target = TextureSizeOptimizer.CurrentSize.CreateTarget();
        targets.Add(queue, target);
        queue.SetTarget(target);
    }

    /// <summary>Releases the target made for the queue, if there is one, and points the queue at the screen.</summary>
    public void UnassignTarget(RenderQueue queue)
    {
        if (!targets.Remove(queue, out var target))
            return;

        target.Release();
        queue.SetTarget(null);
    }

    protected override void Update()
    {
        var size = TextureSizeOptimizer.CurrentSize;
        foreach (var (queue, target) in targets)
        {
            if (RenderTargetSize.Of(target) == size)
                continue;

            targets[queue] = size.Fit(target);
            queue.SetTarget(targets[queue]);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var target in targets.Values)
            target.Release();
        targets.Clear();
    }
}

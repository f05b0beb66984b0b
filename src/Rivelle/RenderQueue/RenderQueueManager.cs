using Rivelle.Engine;

namespace Rivelle;

/// <summary>Owns the render queues and finds them by name. One queue may stand under several names.</summary>
internal sealed class RenderQueueManager : Component
{
    private readonly Dictionary<string, RenderQueue> queues = [];
    private RenderTargetManager targetManager = null!;

    /// <exception cref="KeyNotFoundException">No queue has this name.</exception>
    public RenderQueue GetQueue(string name) => queues[name];

    /// <param name="assignTarget">Whether the queue gets a texture of its own instead of the screen.</param>
    /// <exception cref="ArgumentException">The name is taken.</exception>
    public void CreateQueue(string name, bool assignTarget, RenderQueueType type)
    {
        var queue = new RenderQueue(type);
        queues.Add(name, queue);
        if (assignTarget)
            targetManager.CreateAndAssignTarget(queue);
    }

    /// <summary>Empties the queue, releases its textures and forgets it under all its names.</summary>
    public void RemoveQueue(RenderQueue queue)
    {
        foreach (var name in queues.Keys.Where(name => queues[name] == queue).ToList())
        {
            RemoveQueue(name);
            queue.Clear();
        }
    }

    /// <summary>Forgets one name and takes its queue's target away. The queue keeps its passes.</summary>
    public void RemoveQueue(string name)
    {
        if (!queues.Remove(name, out var queue))
            return;

        targetManager.UnassignTarget(queue);
        if (!queues.ContainsValue(queue))
            queue.Dispose();
    }

    /// <summary>Sorts every queue by depth.</summary>
    public void UpdateQueues()
    {
        foreach (var queue in queues.Values)
            queue.Update();
    }

    protected override void Wake()
    {
        targetManager = new SceneObject(SceneNames.RenderTargetManager).AddComponent<RenderTargetManager>();

        CreateQueue(QueueNames.Video, assignTarget: true, RenderQueueType.SWITCH_TARGET);
        CreateQueue(QueueNames.Blend, assignTarget: true, RenderQueueType.SWITCH_TARGET);
        CreateQueue(QueueNames.Color, assignTarget: true, RenderQueueType.SWITCH_TARGET);
        CreateQueue(QueueNames.Preprocess, assignTarget: true, RenderQueueType.SWITCH_TARGET);
        CreateQueue(QueueNames.Combine, assignTarget: true, RenderQueueType.SWITCH_TARGET);
        CreateQueue(QueueNames.CombineMask, assignTarget: true, RenderQueueType.SWITCH_TARGET);
        CreateQueue(QueueNames.Display, assignTarget: false, RenderQueueType.SWITCH_TARGET);
        CreateQueue(QueueNames.DefaultMask, assignTarget: true, RenderQueueType.DEDICATED_TARGET);
        CreateQueue(QueueNames.Global, assignTarget: true, RenderQueueType.DEDICATED_TARGET);

        // Postprocessing reads the blend before it, so the two take turns on the same pair of targets.
        queues.Add(QueueNames.Postprocess, GetQueue(QueueNames.Blend));
    }

    protected override void OnDestroyed()
    {
        foreach (var queue in queues.Values)
            queue.Dispose();
    }
}

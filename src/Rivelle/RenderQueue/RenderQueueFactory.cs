using Rivelle.Engine;

namespace Rivelle;

/// <summary>Makes and removes queues for code that has no hold of the <see cref="RenderQueueManager"/>.</summary>
internal static class RenderQueueFactory
{
    private static RenderQueueManager Manager =>
        Scene.Current.Require<RenderQueueManager>(SceneNames.RenderQueueManager);

    /// <summary>A new queue with a target of its own.</summary>
    public static RenderQueue Create(string name, RenderQueueType type)
    {
        var manager = Manager;
        manager.CreateQueue(name, assignTarget: true, type);
        return manager.GetQueue(name);
    }

    public static void Destroy(RenderQueue queue) => Manager.RemoveQueue(queue);

    public static void Destroy(string name) => Manager.RemoveQueue(name);
}

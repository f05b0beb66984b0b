using Rivelle.Engine;

namespace Rivelle;

internal sealed partial class PipelineManager
{
    /// <summary>The pipes and effect objects that wait to be destroyed.</summary>
    private sealed class PipeCleanup(PipelineManager manager)
    {
        private readonly HashSet<SceneObject> rootEffectObjects = [];
        private readonly List<Pipe> destroyQueue = [];

        public bool Contains(Pipe pipe) => destroyQueue.Contains(pipe);

        public bool Contains(SceneObject obj) => rootEffectObjects.Contains(obj);

        public void Enqueue(SceneObject obj, IEnumerable<Pipe> pipes)
        {
            destroyQueue.AddRange([.. pipes.Except(destroyQueue)]);
            rootEffectObjects.Add(obj);
        }

        public void Cleanup()
        {
            if (rootEffectObjects.Count == 0)
                return;

            manager.Detach(destroyQueue);
            manager.RemoveDetachedPipes(destroyQueue);
            destroyQueue.ForEach(pipe => pipe.Destroy());
            destroyQueue.Clear();

            foreach (var effectObject in rootEffectObjects)
                effectObject.Destroy();
            rootEffectObjects.Clear();
        }
    }
}

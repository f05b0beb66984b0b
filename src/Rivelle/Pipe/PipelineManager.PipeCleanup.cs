/*
 * Gathers pipes and effect objects through Enqueue until Cleanup destroys them in one batch. The
 * list keeps the pipes in the order they came, while the set beside it keeps out duplicates.
 * Cleanup takes the pipes out of the manager first, then destroys them, and destroys the effect
 * objects last.
 */
using Rivelle.Engine;

namespace Rivelle;

internal sealed partial class PipelineManager
{
    /// <summary>The pipes and effect objects that wait to be destroyed.</summary>
    private sealed class PipeCleanup(PipelineManager manager)
    {
        private readonly HashSet<SceneObject> rootEffectObjects = [];
        private readonly List<Pipe> destroyQueue = [];

        /// <summary>The pipes of <see cref="destroyQueue"/>, so that a clear costs no more than its removals.</summary>
        private readonly HashSet<Pipe> doomedPipes = [];

        public bool Contains(Pipe pipe) => doomedPipes.Contains(pipe);

        public bool Contains(SceneObject obj) => rootEffectObjects.Contains(obj);

        public void Enqueue(SceneObject obj, IEnumerable<Pipe> pipes)
        {
            foreach (var pipe in pipes)
            {
                if (doomedPipes.Add(pipe))
                    destroyQueue.Add(pipe);
            }

            rootEffectObjects.Add(obj);
        }

        public void Cleanup()
        {
            // Enqueue adds an object even when it brings no pipes, so the objects tell whether
            // there is work.
            if (rootEffectObjects.Count == 0)
                return;

            manager.Detach(destroyQueue);
            manager.RemoveDetachedPipes(destroyQueue);
            destroyQueue.ForEach(pipe => pipe.Destroy());
            destroyQueue.Clear();
            doomedPipes.Clear();

            foreach (var effectObject in rootEffectObjects)
                effectObject.Destroy();
            rootEffectObjects.Clear();
        }
    }
}

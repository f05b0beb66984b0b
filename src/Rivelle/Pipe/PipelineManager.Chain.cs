using Rivelle.Engine;

namespace Rivelle;

// The chain of pipes from the video to the display. Requests wait for the next update, which re-chains once for all
// the requests of a kind.
internal sealed partial class PipelineManager
{
    private readonly List<Pipe> pipeline = [];
    private readonly List<Pipe> connectQueue = [];
    private readonly List<Pipe> disconnectQueue = [];

    /// <summary>Asks for a pipe to be shown, or takes back a waiting request to hide it.</summary>
    public void Connect(Pipe pipe)
    {
        if (attachedPipes.ContainsKey(pipe))
            disconnectQueue.Remove(pipe);
        else if (!connectQueue.Contains(pipe))
            connectQueue.Add(pipe);
    }

    /// <summary>Asks for a pipe to be hidden, or takes back a waiting request to show it.</summary>
    public void Disconnect(Pipe pipe)
    {
        if (!attachedPipes.ContainsKey(pipe))
            connectQueue.Remove(pipe);
        else if (!disconnectQueue.Contains(pipe) && !pipeCleanup.Contains(pipe))
            disconnectQueue.Add(pipe);
    }

    /// <summary>Asks for an effect's scene object and its pipes to be destroyed.</summary>
    public void Destroy(SceneObject gameObject, IEnumerable<Pipe> pipes) => pipeCleanup.Enqueue(gameObject, pipes);

    public void ConnectToDisplay(IInputFilter renderPass) =>
        display.Connect(renderPass, manager.GetQueue(QueueNames.Display));

    protected override void Update()
    {
        ConnectPipes();
        DisconnectPipes();
        DestroyPipes();
    }

    private void ConnectPipes()
    {
        Attach(connectQueue);
        connectQueue.Clear();
    }

    private void DisconnectPipes()
    {
        Detach(disconnectQueue);
        disconnectQueue.Clear();
    }

    private void DestroyPipes() => pipeCleanup.Cleanup();

    private void Attach(List<Pipe> pipes)
    {
        var lengthBefore = pipeline.Count;
        foreach (var pipe in pipes)
            PerformConnect(pipe);
        if (pipeline.Count != lengthBefore)
            Rechain();
    }

    private void Detach(List<Pipe> pipes)
    {
        var lengthBefore = pipeline.Count;
        foreach (var pipe in pipes)
            PerformDisconnect(pipe);
        if (pipeline.Count != lengthBefore)
            Rechain(gapInNames: " ");
    }

    private void PerformConnect(Pipe pipe)
    {
        if (!pipe.IsReady || !detachedPipes.Remove(pipe, out var pipeObject))
            return;

        // Behind the pipes of equal depth: what is put on later lies on top.
        pipeline.Insert(pipeline.FindLastIndex(other => other.GetDepth() <= pipe.GetDepth()) + 1, pipe);
        attachedPipes.Add(pipe, pipeObject);
        pipeObject.IsActive = true;
    }

    private void PerformDisconnect(Pipe pipe)
    {
        if (!attachedPipes.Remove(pipe, out var pipeObject))
            return;

        pipeline.Remove(pipe);
        pipe.Disconnect();
        detachedPipes.Add(pipe, pipeObject);
        pipeObject.Name = DetachedName(pipe);
        pipeObject.IsActive = false;
    }

    private void RemoveDetachedPipes(IEnumerable<Pipe> pipes)
    {
        foreach (var pipe in pipes)
            detachedPipes.Remove(pipe);
    }

    private void Rechain(string gapInNames = "")
    {
        // Taken apart first: each pass that moves would otherwise push all the rest of the old chain along,
        // recursively, only for it to be placed anew a moment later.
        pipeline.ForEach(pipe => pipe.Disconnect());
        manager.GetQueue(QueueNames.Combine).Clear();

        var previousPass = video.VideoFilter;
        foreach (var (position, pipe) in pipeline.Index())
        {
            pipe.Connect(previousPass);
            previousPass = pipe.GetOutputPass();
            attachedPipes[pipe].Name = $"Pipe[{position}]{gapInNames}{pipe.Tag}";
        }

        ConnectToDisplay(previousPass);
        globalMasks.RenderOnlyFor(pipeline);
        globalFilters.RenderOnlyFor(pipeline);
    }
}

/*
 * Both public Build methods hand a pass-building delegate to the private one, which creates the
 * pipe, runs the delegate and puts the pipe under an inactive object recorded in detachedPipes;
 * only then is the completion event raised. Wake looks up the components that building uses, so it
 * must run before any pipe is built. Start registers two global filters and then rechains.
 */
using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Owns every pipe: builds it, chains it between the video and the display, and destroys it.</summary>
internal sealed partial class PipelineManager : Component
{
    // Each pipe's scene object is in exactly one of these two.
    private readonly Dictionary<Pipe, SceneObject> attachedPipes = [];
    private readonly Dictionary<Pipe, SceneObject> detachedPipes = [];

    // Waking sets these.
    private PipeCleanup pipeCleanup = null!;
    private Video video = null!;
    private Display display = null!;
    private RenderQueueManager manager = null!;
    private GlobalFilterRepository globalFilters = null!;

    public GlobalMaskRepository globalMasks { get; private set; } = null!;

    public event PipeBuildingEventHandler? OnPipeBuildingCompleted;

    /// <summary>Builds the pipe of an element. It shows nothing until it is connected.</summary>
    public Pipe Build(PipeTemplate template, ColorPipeParameters parameters, Vector4 boundingBox, SceneObject effect)
    {
        var pipe = Build(boundingBox, effect, pipe => pipe.Build(template, parameters, video.VideoFilter));
        // The pipe is laid out and registered by now, so handlers see it complete; a build that
        // throws raises no event.
        OnPipeBuildingCompleted?.Invoke(this, new PipeEventArgs(pipe, template, parameters));
        return pipe;
    }

    /// <summary>Builds the pipe of a finish. It shows nothing until it is connected.</summary>
    public Pipe Build(PipeTemplate template, CopyPipeParameters parameters, Vector4 boundingBox, SceneObject parent)
    {
        var pipe = Build(boundingBox, parent, pipe => pipe.Build(template, parameters, video.VideoFilter));
        OnPipeBuildingCompleted?.Invoke(this, new PipeEventArgs(pipe, template, parameters));
        return pipe;
    }

    protected override void Wake()
    {
        pipeCleanup = new PipeCleanup(this);
        video = Scene.Current.Require<Video>(SceneNames.Video);
        display = Scene.Current.Require<Display>(SceneNames.Display);
        manager = Scene.Current.Require<RenderQueueManager>(SceneNames.RenderQueueManager);
        // Both repositories take the queue manager, so they are made only after it has been looked
        // up.
        globalMasks = new GlobalMaskRepository(manager);
        globalFilters = new GlobalFilterRepository(manager);
    }

    protected override void Start()
    {
        // The scene's component order starts the video before this component, so its filter is
        // read here and not in Wake.
        globalFilters.Add(new FilterTemplate { name = "Smoothing" }, video.VideoFilter);
        globalFilters.Add(new FilterTemplate { name = "Greyscale" }, video.VideoFilter);
        Rechain();
    }

    private static string DetachedName(Pipe pipe) => "Detached" + pipe.Tag;

    private Pipe Build(Vector4 boundingBox, SceneObject effect, Action<Pipe> buildPasses)
    {
        var pipe = new Pipe(manager, globalFilters, globalMasks, boundingBox, effect);
        try
        {
            buildPasses(pipe);
        }
        catch
        {
            // The pipe is in neither dictionary yet, so nothing else here could find it to destroy
            // it.
            pipe.Destroy();
            throw;
        }

        AddPipeToScene(pipe);
        return pipe;
    }

    private void AddPipeToScene(Pipe pipe)
    {
        // Inactive from the start, so the pipe shows nothing while it is detached.
        var pipeObject = new SceneObject(DetachedName(pipe), pipe.PipeParent.SceneObject) { IsActive = false };
        new PipeLayout(globalFilters, globalMasks).Arrange(pipe, pipeObject);
        detachedPipes.Add(pipe, pipeObject);
    }
}

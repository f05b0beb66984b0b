using Rivelle.Engine;
using Rivelle.Tags;

namespace Rivelle;

/// <summary>Copies the end of the filter chain to the screen.</summary>
internal sealed class Display : Component
{
    private const string RootTag = "FilterDisplay";

    /// <summary>The copy pass, which the first <see cref="Connect"/> builds.</summary>
    public IFilterWithInputs? DisplayFilter { get; private set; }

    /// <summary>Follows the copy pass: it tells that a frame has been shown.</summary>
    public PostRender DisplayPostRender { get; } = new();

    /// <summary>Follows the filter that is shown, whose target holds the finished frame for screenshots.</summary>
    public PostRender LastRenderTexturePostRender { get; } = new();

    /// <summary>Shows the filter's output from now on. The copy pass stays in the queue of the first call.</summary>
    public void Connect(IInputFilter filter, RenderQueue queue)
    {
        DisplayFilter ??= CreateCopyPass(filter, queue);
        LastRenderTexturePostRender.SetCamera(filter.GetGameObject()?.GetComponentInChildren<Camera>());
        DisplayFilter.AddOrReplaceInput(filter, InputNames.MainTexture);
    }

    protected override void OnDestroyed()
    {
        DisplayPostRender.Dispose();
        LastRenderTexturePostRender.Dispose();
    }

    private SingleInputGPUFilter CreateCopyPass(IInputFilter filter, RenderQueue queue)
    {
        var material = Resources.loadMaterial("Filter/Copy");
        var objects = new FilterPlaneManager(RootTag, "", ClearColors.Black, material, LayerNames.Default);
        var copyPass = new SingleInputGPUFilter(objects, filter, null, [], queue);

        var cameraObject = objects.GetRootObject();
        cameraObject.SetParent(SceneObject);
        DisplayPostRender.SetCamera(cameraObject.GetComponent<Camera>());

        // No other pass shares this layer, so the quad can simply stay on.
        cameraObject.GetComponent<TagCulling>()!.IsEnabled = false;
        objects.GetRenderableObject().GetComponent<MeshRenderer>()!.IsEnabled = true;
        return copyPass;
    }
}

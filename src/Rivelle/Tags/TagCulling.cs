using Rivelle.Engine;

namespace Rivelle.Tags;

/// <summary>
/// Makes the camera on its object the only one to draw the objects of one tag: their renderers are on just while it
/// renders. Layers cannot do that, because there are more passes than layers.
/// </summary>
internal sealed class TagCulling : Component
{
    public string RenderTag { get; set; } = "";

    /// <summary>Leaves the renderers on, for every later camera to see.</summary>
    public bool debug { get; set; }

    protected override void BeforeCull() => SwitchRenderers(on: true);

    protected override void AfterRender() => SwitchRenderers(on: debug);

    private void SwitchRenderers(bool on)
    {
        var objects = TagSystem.AllGameObjectsForTag(RenderTag);
        for (var index = 0; index < objects.Count; index++)
            objects[index].GetComponent<MeshRenderer>()?.IsEnabled = on;
    }
}

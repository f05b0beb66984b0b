using System.Diagnostics.CodeAnalysis;
using Pixara;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Where the camera's image enters the filter graph.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A component releases what it owns when it is destroyed.")]
internal sealed class Video : Component
{
    private RawInputFilterAdapter? filter;

    /// <summary>The image in RGB, cropped to the screen. It exists once the component has started.</summary>
    public IInputFilter VideoFilter => Filter.GetOutput();

    private RawInputFilterAdapter Filter =>
        filter ?? throw new InvalidOperationException("The video input has not started.");

    /// <param name="image">It stays the caller's, and must live until the end of the frame.</param>
    public void SetInputImage(Image image) => Filter.SetImage(image);

    protected override void Start()
    {
        var queues = Scene.Current.Require<RenderQueueManager>(SceneNames.RenderQueueManager);
        filter = new RawInputFilterAdapter(SceneObject, queues.GetQueue(QueueNames.Video));
    }

    protected override void OnDestroyed() => filter?.Dispose();
}

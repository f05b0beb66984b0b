/*
 * Supplies tests with a running stage, one render queue and short ways to build passes on them.
 * The constructor starts the scene, sets the screen sizes and then creates the queue that the
 * builders hand to the passes. Render connects a filter to the display and returns the picture of
 * one frame. The sizes in ScreenFiller are static, so the graph built last sets them for the whole
 * process.
 */
using Rivelle.Engine;

namespace Rivelle.Tests.Filters;

/// <summary>Builds small filter graphs by hand on a running stage. Each pass gets a target of its own.</summary>
internal sealed class Graph : IDisposable
{
    public const string PassThrough = "Rivelle.EmptyFilterProcessor";

    private int tags;

    public Graph(int width = 64, int height = 48)
    {
        Stage = new Stage(width, height);
        Stage.Scene.Start();
        // Quads are only fitted once there has been a camera image.
        (ScreenFiller.ImageWidth, ScreenFiller.ImageHeight) = (width, height);
        (ScreenFiller.TexWidth, ScreenFiller.TexHeight) = (width, height);
        Queue = RenderQueueFactory.Create("Test", RenderQueueType.DEDICATED_TARGET);
    }

    public Stage Stage { get; }

    public RenderQueue Queue { get; }

    public IInputFilter Video => Stage.Get<Video>().VideoFilter;

    /// <summary>
    /// Each read counts up, giving "Test[1]", then "Test[2]", so read it once per pass.
    /// </summary>
    private string NewTag => $"Test[{++tags}]";

    public static Material MaterialOf(IInputFilterWithInputs pass) =>
        pass.GetGameObject().GetComponentInChildren<MeshRenderer>()!.Material!;

    /// <summary>
    /// The closing "!" only quiets the compiler: a name that no type answers to still yields null,
    /// and a test relies on that.
    /// </summary>
    public IInputFilterWithInputs Filter(
        string name,
        IInputFilter? input,
        List<FilterParameterTemplate>? parameters = null,
        Dictionary<string, IInputFilter>? masks = null) => MonoInputFilterFactory.Create(
        NewTag, new FilterTemplate { name = name, parameters = parameters ?? [] }, input, masks, null, Queue)!;

    /// <summary>
    /// Building this pass logs one error about its material. It is asserted and taken here, so that
    /// callers can check the log for errors of their own.
    /// </summary>
    public IInputFilterWithInputs CpuFilter(IInputFilter? input)
    {
        var filter = Filter(PassThrough, input);
        Assert.StartsWith("Unable to load material from ", Assert.Single(Stage.Log.TakeErrors()));
        return filter;
    }

    public Blend Blend(
        IInputFilter? bottom, IInputFilter? top, IInputFilter? mask, string name = BlendFactory.AlphaBlend) =>
        BlendFactory.Create(NewTag, name, bottom, top, mask, Queue)!;

    public FilterPlaneManager Objects(string material = "Filter/Copy") =>
        FilterPlaneManager.ForPipe(NewTag, "Copy", Resources.loadMaterial(material));

    /// <summary>A pass that draws a picture of the stage's size.</summary>
    public IInputFilterWithInputs Still(Picture picture)
    {
        var pass = new ImageUploadPass(NewTag, Queue);
        // Turned upside down before the upload, so that a rendered picture can be compared with
        // the given one at the same x and y.
        using var image = picture.FlipVertically().ToImage();
        pass.Upload(image, isCropped: true);
        pass.PlaceAfter(0);
        return pass;
    }

    /// <summary>Shows the filter, and runs one frame.</summary>
    public Picture Render(IInputFilter filter)
    {
        // Tests call this repeatedly on one graph, with the same or another filter.
        Stage.Get<Display>().Connect(filter, Stage.Get<RenderQueueManager>().GetQueue(QueueNames.Display));
        return Stage.RenderFrame();
    }

    public void Dispose() => Stage.Dispose();
}

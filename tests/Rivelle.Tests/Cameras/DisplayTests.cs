/*
 * Tests the end of the camera pipeline: what Display puts on the screen, what its last render
 * texture gives when read back, and which hooks fire. Each test starts from a Stage showing a
 * four-cornered picture. RenderAndReadBack renders one frame and returns both results, so that
 * they can be compared pixel by pixel. Connect swaps the filter that Display shows, using the
 * render queue registered for it.
 */
using Pixara;
using Rivelle.Engine;

namespace Rivelle.Tests.Cameras;

public sealed class DisplayTests : IDisposable
{
    private readonly Stage stage = Stage.Showing(Pictures.FourCorners());

    private Display Display => stage.Get<Display>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Screen_and_read_back_both_show_the_filter_connected_last()
    {
        var inColour = stage.RenderFrame();
        inColour.ShouldResemble(Pictures.FourCorners());
        var copyPass = Display.DisplayFilter;
        var video = stage.Get<Video>().VideoFilter;

        Connect(Greyscale(video));
        var (screen, readBack) = RenderAndReadBack();
        // Equal red and blue show that the greyscale filter ran.
        Assert.All(screen.Positions, at => Assert.Equal(screen[at.X, at.Y].R, screen[at.X, at.Y].B));
        readBack.ShouldResemble(screen, tolerance: 0);

        Connect(video);
        (screen, readBack) = RenderAndReadBack();
        screen.ShouldResemble(inColour, tolerance: 0);
        readBack.ShouldResemble(inColour, tolerance: 0);
        // Connecting other filters changes the input of the display's own pass but does not
        // replace the pass.
        Assert.Same(copyPass, Display.DisplayFilter);
    }

    [Fact]
    public void Resizing_shows_in_the_next_frame_and_leaves_no_texture_behind()
    {
        RenderAndReadBack();
        // Counted after a first frame with read-back, so that objects made on first use are
        // already included. Each resize must then return to this very number.
        var gpuObjects = Gpu.LiveObjectCount;

        // The picture covers the window and is cut on both sides, so its corners still meet in the middle.
        foreach (var (width, height) in new[] { (96, 24), (20, 48), (64, 48) })
        {
            stage.Window.Resize(width, height);
            var (screen, readBack) = RenderAndReadBack();

            screen.ShouldResemble(Pictures.FourCorners(width, height), outliers: 0.12);
            readBack.ShouldResemble(screen, tolerance: 0);
            Assert.Equal(gpuObjects, Gpu.LiveObjectCount);
        }
    }

    [Fact]
    public void Hooks_tell_of_their_own_camera_in_order_and_the_screen_is_never_read_back()
    {
        var heard = new List<string>();
        Listen(Display.DisplayPostRender, "screen");
        Listen(Display.LastRenderTexturePostRender, "last pass");
        // This hook belongs to no camera, so any "nothing" entry in the list would mean that it
        // hears other cameras.
        using var unaimed = new PostRender();
        Listen(unaimed, "nothing");

        stage.RenderFrame();

        Assert.Equal(["last pass rendered", "last pass read", "screen rendered"], heard);

        void Listen(PostRender hook, string name)
        {
            hook.OnCameraOutputRead += (_, image) =>
            {
                heard.Add($"{name} read");
                // The handler receives the image and has to release it, as no one else here does.
                image.Dispose();
            };
            hook.OnCameraRendered += _ => heard.Add($"{name} rendered");
        }
    }

    private static IInputFilter Greyscale(IInputFilter input) => MonoInputFilterFactory.Create(
        "Test", new FilterTemplate { name = "Greyscale" }, input, null, null,
        RenderQueueFactory.Create("Test", RenderQueueType.SWITCH_TARGET))!;

    private void Connect(IInputFilter filter) =>
        Display.Connect(filter, stage.Get<RenderQueueManager>().GetQueue(QueueNames.Display));

    private (Picture Screen, Picture ReadBack) RenderAndReadBack()
    {
        var images = new List<Image>();
        void Keep(object sender, Image output) => images.Add(output);

        Display.LastRenderTexturePostRender.OnCameraOutputRead += Keep;
        var screen = stage.RenderFrame();
        // Removes the handler again, so that later frames do not add images that nobody disposes
        // of.
        Display.LastRenderTexturePostRender.OnCameraOutputRead -= Keep;

        // One frame must give exactly one image. Its bytes are turned into a Picture before it is
        // disposed of on return.
        using var image = Assert.Single(images);
        var plane = image.GetPlane(0);
        // The rows read back run the opposite way to those of the screen picture, hence the flip.
        return (screen, Picture.FromBytes(plane.GetWidth(), plane.GetHeight(), plane.AsSpan()).FlipVertically());
    }
}

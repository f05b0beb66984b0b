/*
 * Creates and displays a lipstick by commands, runs frames at extreme window sizes, and checks
 * that the makeup is back at 240 × 240.
 */
namespace Rivelle.Tests.API;

public sealed class ResizingTests : HeadShotTests
{
    [Fact]
    public void Window_minimised_shrunk_to_a_pixel_or_resized_in_every_frame_shows_the_makeup_again_at_its_size()
    {
        Stage.Show(BareFace);
        Stage.Send("CreateWithFeature", GreenLipstick.Json);
        Stage.Scene.RunFrame();
        Stage.Send("Display", Stage.Notifications.Take().Single(heard => heard.Name == "OnEffectCreated").Text);

        // A minimised window can report no pixels at all.
        (int Width, int Height)[] sizes = [(0, 0), (1, 1), (2, 1), (1, 3), (333, 7), (9, 400), (0, 240), (640, 641)];
        // There and back makes 16 resizes: 640 × 641 comes twice in a row, and (0, 0) is last, so
        // the final resize starts from an empty window.
        foreach (var (width, height) in sizes.Concat(sizes.Reverse()))
        {
            Stage.Window.Resize(width, height);
            Stage.Scene.RunFrame();
        }

        Stage.Window.Resize(240, 240);
        Stage.RenderFrame().ShouldHaveLipsOf(Rgba.Green);
    }
}

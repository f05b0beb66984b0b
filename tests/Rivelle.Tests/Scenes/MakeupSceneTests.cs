/*
 * Checks the makeup scene as a whole: the order in which its components run, the size of its pass
 * targets, and what happens when a reference camera is missing or a scene follows another. Each
 * test opens its own stage, drives it through host commands, window sizes or direct calls, and
 * then looks at the picture, a queue's target, the log or object counts.
 */
using System.Numerics;
using Rivelle.Engine;

namespace Rivelle.Tests.Scenes;

public sealed class MakeupSceneTests
{
    [Fact]
    public void Components_run_in_an_order_that_shows_makeup_in_the_frame_of_its_command()
    {
        using var stage = Stage.Showing(Pictures.HeadShot(240));
        stage.Send("CreateWithFeature", GreenLipstick.Json);
        stage.RenderFrame().ShouldResemble(Pictures.HeadShot(240));

        // Display takes the text of the creation notice as its argument. Single also makes the
        // test fail if the effect was announced twice or not at all.
        stage.Send("Display", stage.Notifications.Take().Single(heard => heard.Name == "OnEffectCreated").Text);

        stage.RenderFrame().ShouldHaveLipsOf(Rgba.Green);
    }

    /// <summary>
    /// A side is the window's times the density, halved and rounded down, but at least 1: 1081
    /// gives 540, 1 gives 1 instead of 0, and at density 2 the window's 33 by 71 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 1081, 2341, 540, 1170), InlineData(1, 1, 1, 1, 1), InlineData(2, 33, 71, 33, 71)]
    public void Passes_run_at_half_the_screen_and_never_on_an_empty_target(
        int density, int windowWidth, int windowHeight, int width, int height)
    {
        using var stage = new Stage(windowWidth, windowHeight, settings => settings with { ScreenDensity = density });

        var target = stage.Get<RenderQueueManager>().GetQueue(QueueNames.Video).GetTarget()!;

        Assert.Equal((width, height), (target.Width, target.Height));
    }

    [Fact]
    public void Screen_too_dense_for_half_of_it_to_fit_the_GPU_runs_its_passes_at_the_largest_that_fits()
    {
        const int density = SceneSettings.MaxScreenDensity;
        using var stage = new Stage(64, 3, settings => settings with { ScreenDensity = density });
        // If the density divides the GPU's limit, half the scaled width is that limit plus half
        // the density, so just too wide. The height is reduced along with the width.
        stage.Window.Resize(Gpu.MaxTextureSize / density * 2 + 1, 3);
        stage.Scene.Start();
        var engine = SDKProvider.GetProvider().CreateMakeupEngine();

        engine.DisplayMakeup(engine.CreateMakeup(FeatureTemplate.CreateFromJSON(GreenLipstick.Json)!));
        stage.RenderFrame();

        var target = stage.Get<RenderQueueManager>().GetQueue(QueueNames.Video).GetTarget()!;
        Assert.Equal((Gpu.MaxTextureSize, 23), (target.Width, target.Height));
    }

    [Fact]
    public void A_name_without_a_reference_camera_is_logged_and_clears_to_black()
    {
        using var stage = new Stage();

        // Names are matched by case: "Multiply" has a camera that clears to white, "multiply" has
        // none and falls back to opaque black.
        Assert.Equal(Vector4.One, PerspectiveLayerConfiguration.GetClearColor("Multiply"));
        Assert.Equal(Vector4.UnitW, PerspectiveLayerConfiguration.GetClearColor("multiply"));
        Assert.Null(OrthographicLayerConfiguration.GetProperty("Mask"));

        Assert.Equal(
            [
                "Configuration Camera does not exist for key: multiply",
                "Configuration Camera does not exist for key: Mask",
            ],
            stage.Log.TakeErrors());
    }

    [Fact]
    public void No_pass_camera_is_made_from_a_reference_camera_that_is_gone()
    {
        using var stage = new Stage();
        CameraGameObjectUtils.FindReferencePerspectiveCamera()!.SceneObject.Destroy();
        // A frame runs before the count, so that a destruction still pending cannot alter it
        // later.
        stage.RenderFrame();
        var objects = stage.Scene.Objects.Count;

        Assert.Null(CameraGameObjectUtils.GetPerspectiveCamera("A", "B", ClearColors.Black, LayerNames.Pipeline));
        Assert.Equal(objects, stage.Scene.Objects.Count);
    }

    [Fact]
    public void A_new_scene_inherits_nothing_from_the_one_before()
    {
        Camera? earlierReference;
        // ImageWidth and the camera lookup are static and could outlive a scene, so the earlier
        // one renders a picture first to have something to leave behind.
        using (var earlier = Stage.Showing(Pictures.FourCorners()))
        {
            earlier.RenderFrame();
            earlierReference = CameraGameObjectUtils.FindReferenceOrthoCamera();
        }

        using var stage = new Stage();

        Assert.Equal(0, ScreenFiller.ImageWidth);
        Assert.NotSame(earlierReference, CameraGameObjectUtils.FindReferenceOrthoCamera());
        Assert.Equal(0, Gpu.LiveObjectCount);
    }
}

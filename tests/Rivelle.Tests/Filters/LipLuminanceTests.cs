/*
 * Checks how the brightness of the lips is measured, at three levels. BrightSpotsGPUFilter leaves
 * its figures in its material after a frame, LipColorLuminanceGatherer averages over a run of
 * images, and GrayscaleAccessor reads a single grey value from an image plane. The first two need
 * a face on the stage and a rendered frame before there is anything to measure.
 */
using System.Numerics;
using Pixara;
using static Rivelle.FillStrategy;

namespace Rivelle.Tests.Filters;

public sealed class LipLuminanceTests
{
    private static readonly Picture Face = Pictures.HeadShot(240);

    /// <summary>
    /// The square face meets square, wide and tall windows, so picture and window coordinates
    /// differ in some cases.
    /// </summary>
    [Theory]
    [InlineData(240, 240, FILL_SCREEN), InlineData(400, 160, FILL_SCREEN), InlineData(120, 360, FILL_SCREEN)]
    [InlineData(240, 480, FILL_X), InlineData(300, 400, FILL_X), InlineData(480, 240, FILL_Y)]
    [InlineData(400, 300, FILL_Y)]
    internal void Bright_spots_measures_the_lips_whatever_its_input_is(int width, int height, FillStrategy strategy)
    {
        using var graph = new Graph(width, height);
        // Static, so each case sets its own strategy instead of relying on the current one.
        ScreenFiller.fillStrategy = strategy;
        graph.Stage.Show(Face);
        var ofCamera = new BrightSpotsGPUFilter(graph.Objects(), graph.Video, null, [], graph.Queue);
        var ofPass = new BrightSpotsGPUFilter(graph.Objects(), graph.Video, null, [], graph.Queue);
        // Both inputs are replaced by rendered passes: the main texture by a copy of the video,
        // the mask by a greyscale of the first filter. The measurement has to stay the same.
        ofPass.AddOrReplaceInput(graph.Filter("Copy", graph.Video), InputNames.MainTexture);
        ofPass.AddOrReplaceInput(graph.Filter("Greyscale", ofCamera), "_Mask");

        graph.Stage.RenderFrame();

        Assert.InRange(Value(ofCamera, "AverageLuminance"), 0.35, 0.65);
        // On a scale of 255, the tolerances here and below allow about 6 and 10 levels.
        Assert.Equal(Value(ofCamera, "AverageLuminance"), Value(ofPass, "AverageLuminance"), tolerance: 0.025);
        Assert.Equal(Value(ofCamera, "MaxLuminance"), Value(ofPass, "MaxLuminance"), tolerance: 0.04);
        // Rules out a flat reading, which would also satisfy the two comparisons above.
        Assert.True(Value(ofPass, "MaxLuminance") > Value(ofPass, "AverageLuminance"));

        static float Value(GPUFilter pass, string name) => Graph.MaterialOf(pass).GetVector(name)!.Value.X;
    }

    [Fact]
    public void Only_the_last_ten_images_that_show_tracked_lips_count()
    {
        using var stage = Stage.Showing(Face);
        var gatherer = new LipColorLuminanceGatherer(stage.Get<Tracker>());
        // No frame has run yet, so no lips are tracked and this white image must not count.
        Assert.Equal(default, Process(Grey(255)));

        stage.RenderFrame();
        Assert.Equal(default, gatherer.Process(null));
        for (var level = 10; level <= 120; level += 10)
            Process(Grey(level));

        // Cropped to a strip through the middle of the picture, which the lips lie below.
        var result = Process(Grey(255, height: 2), isCropped: true);
        // Of the twelve levels from 10 to 120, the last ten run from 30 to 120 and sum to 750,
        // hence 75. Min and Max are averaged too, or they would be 30 and 120. Had the white strip
        // counted, the average would be (720 + 255) / 10 = 97.5.
        Assert.Equal((75, 75, 75), (result.Avg, result.Min, result.Max));

        static Picture Grey(int level, int height = 240) => Pictures.Plain(Rgba.From(new Vector4(level)), 240, height);

        LipColorLuminanceGathererResult Process(Picture picture, bool isCropped = false)
        {
            using var image = picture.ToImage(EFormat.LUMINANCE);
            return gatherer.Process(image, isCropped);
        }
    }

    /// <summary>
    /// Pure red weighs 0.299 × 255, about 76. In the YUV layout luma runs from 16 to 235, which
    /// puts the same red at about 81. Null marks a layout that is refused.
    /// </summary>
    [Theory]
    [InlineData(EFormat.RGB, 76), InlineData(EFormat.RGBA, 76), InlineData(EFormat.BGR, 76)]
    [InlineData(EFormat.BGRA, 76), InlineData(EFormat.ARGB, 76), InlineData(EFormat.LUMINANCE, 76)]
    [InlineData(EFormat.YVU420i, 81), InlineData(EFormat.ABGR, null)]
    public void Grey_is_read_from_the_right_bytes_and_only_inside_the_plane(EFormat layout, int? red)
    {
        using var image = Pictures.FourCorners(4, 2).FlipVertically().ToImage(layout);
        using var format = image.GetFormat();
        var accessor = new GrayscaleAccessor(image.GetPlane(0), format);
        // On a picture of 4 by 2 this is column 1 (0.3 × 4 = 1.2) and row 1 (0.9 × 2 = 1.8). After
        // the flip, the red top left corner lies there.
        var inRed = new Vector2(0.3f, 0.9f);

        // Positions run from 0 up to but not including 1. NaN fails every comparison, so a test
        // for "below 0 or at least 1" would miss it. The refused layout also returns null here, so
        // the bounds are checked before the format.
        Assert.All(
            new Vector2[] { new(1, 0), new(-0.1f, 0.9f), new(0, 1), new(float.NaN) },
            outside => Assert.Null(accessor.GrayFromPercent(outside)));
        if (red is null)
            Assert.Throws<ArgumentException>("format", () => accessor.GrayFromPercent(inRed));
        else
            Assert.Equal(red.Value, accessor.GrayFromPercent(inRed)!.Value, tolerance: 0.5);
    }
}

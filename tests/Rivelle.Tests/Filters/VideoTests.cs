/*
 * Checks how camera images get from an upload to the screen: orientation, colours in each pixel
 * format, the crop to the window, refused images, CPU filters and listeners. A test puts a painted
 * picture on a Stage, or on a Graph that adds filters to one, renders, and compares the result
 * with a picture worked out here. Cover gives the placement in the window and AsSeenIn the colours
 * that a format can keep. Two tests count live objects before and after, so whatever is allocated
 * once and kept must exist before the first count.
 */
using System.Numerics;
using Pixara;
using Rivelle.Engine;

namespace Rivelle.Tests.Filters;

public sealed class VideoTests
{
    // Chroma has half the resolution, so colours bleed along the two lines at which the corners meet.
    private const double AlongTheSeams = 0.15;

    // Chroma is interpolated between blocks of two pixels, so it bleeds some two pixels of the image across a seam.
    private const float ChromaBleed = 2.5f;

    /// <summary>
    /// ABGR is left out because no texture takes it; it has a case of its own among the images that
    /// cannot be shown. A format added to the enum joins the tests by itself, so AsSeenIn and IsYuv
    /// must hold for it too.
    /// </summary>
    private static readonly EFormat[] Showable = [.. Enum.GetValues<EFormat>().Except([EFormat.ABGR])];

    public static TheoryData<EFormat> Formats => [.. Showable];

    public static TheoryData<EFormat, int, int> FormatsInWindows
    {
        get
        {
            var rows = new TheoryData<EFormat, int, int>();
            foreach (var format in Showable)
            {
                // Cover picks a different ratio for each shape: a picture of 65 by 47 is fitted by
                // its width in 91 by 33 and by its height in 33 by 91.
                rows.Add(format, 91, 33);
                rows.Add(format, 33, 91);
            }

            return rows;
        }
    }

    [Theory, MemberData(nameof(Formats))]
    public void An_image_of_odd_size_reaches_the_screen_upright_and_in_its_colours_in_the_first_frame(EFormat format)
    {
        // Both sides are odd, so halving them for chroma leaves a remainder.
        var picture = Pictures.FourCorners(65, 47);
        using var stage = Stage.Showing(picture, format);

        stage.RenderFrame().ShouldResemble(AsSeenIn(format, picture), outliers: IsYuv(format) ? AlongTheSeams : 0);
    }

    [Theory]
    [InlineData(EFormat.YUV420i, TextureFormat.RG16), InlineData(EFormat.YUV420i, TextureFormat.RGBA4444)]
    [InlineData(EFormat.YVU420i, TextureFormat.RG16), InlineData(EFormat.YVU420i, TextureFormat.RGBA4444)]
    public void Interleaved_chroma_stays_on_its_luma_in_either_texture_format(EFormat format, TextureFormat chroma)
    {
        // Steep enough for half a pixel of drift to show, and straight, so that halving the chroma loses nothing.
        var ramps = Picture.Paint(9, 9, (x, y) => new Rgba((byte)(20 + 25 * x), 120, (byte)(230 - 25 * y)));
        using var graph = new Graph(9, 9);
        var pass = new ImageUploadPass("Chroma", graph.Queue) { TextureFormatFor2Channel = chroma };
        using var image = ramps.ToImage(format);
        pass.Upload(image, isCropped: true);

        // The pass renders its rows in the reverse order of the picture's, hence the flip before
        // comparing.
        var shown = graph.Render(pass).FlipVertically();

        // One step of a ramp is 25 levels, so half a pixel of drift changes red or blue by about
        // 12, well over the tolerance of 3. The diagonal crosses both ramps at once and stays
        // clear of the edges, where a pixel lacks a neighbour to interpolate with.
        Assert.All(Enumerable.Range(1, 6), i => shown[i, i].ShouldResemble(ramps[i, i], tolerance: 3));
    }

    [Theory]
    [InlineData(90, 30), InlineData(30, 90), InlineData(120, 80)]
    public void The_image_covers_a_window_of_any_shape_undistorted_also_through_cpu_filters(int width, int height)
    {
        // The factors keep both ramps within a byte: 4 * 59 is 236 and 6 * 39 is 234.
        var ramps = Picture.Paint(60, 40, (x, y) => new Rgba((byte)(4 * x), (byte)(6 * y), 0));
        // For 90 by 30 the scale is max(1.5, 0.75) = 1.5, so the image becomes 90 by 60 and loses
        // 15 rows above and below. For 120 by 80 the scale is 2 and nothing is cut off.
        var expected = ramps.Transform(Cover(ramps, width, height), width, height);
        using var graph = new Graph();
        graph.Stage.Show(ramps);
        graph.Stage.RenderFrame();

        // The resize follows a rendered frame, so the placement has to be worked out anew for an
        // image that is already showing.
        graph.Stage.Window.Resize(width, height);

        graph.Render(graph.Video).ShouldResemble(expected);
        graph.Render(graph.CpuFilter(graph.Video)).ShouldResemble(expected);
        graph.Render(graph.CpuFilter(graph.Filter("Copy", graph.Video))).ShouldResemble(expected);
    }

    [Theory, MemberData(nameof(FormatsInWindows))]
    public void An_image_covers_a_wide_or_tall_window_in_its_colours_also_through_a_cpu_filter_behind_a_pass(
        EFormat format, int width, int height)
    {
        var picture = Pictures.FourCorners(65, 47);
        using var graph = new Graph();
        graph.Stage.Show(picture, format);
        graph.Stage.RenderFrame();

        graph.Stage.Window.Resize(width, height);

        var placement = Cover(picture, width, height);
        var expected = AsSeenIn(format, picture).Transform(placement, width, height);
        // The corners meet where the painting changes colour, which lies half a pixel past the picture's centre.
        var seams = Vector2.Transform(new Vector2((picture.Width + 1) / 2, (picture.Height + 1) / 2), placement);
        // M11 is the scale of the placement and turns the bleed into window pixels: at 91 by 33
        // the scale is 1.4 and the blur 3.5. Other formats get 0, which excuses only a pixel whose
        // centre lies exactly on a seam.
        var blur = IsYuv(format) ? ChromaBleed * placement.M11 : 0;
        foreach (var shown in new[] { graph.Video, graph.CpuFilter(graph.Filter("Copy", graph.Video)) })
        {
            // A differing pixel fails the test only if it is far from both seams; near either one
            // it is excused. Adding 0.5 goes from the pixel's corner to its centre, where the
            // colour is sampled.
            Assert.DoesNotContain(graph.Render(shown).PositionsThatDifferFrom(expected), at =>
                Math.Abs(at.X + 0.5f - seams.X) > blur && Math.Abs(at.Y + 0.5f - seams.Y) > blur);
        }
    }

    [Fact]
    public void Any_format_and_size_may_follow_any_other_and_leaves_no_texture_behind()
    {
        using var stage = new Stage();
        // The first round brings to life whatever is allocated once and kept, so the second has to
        // leave the count as it was.
        ShowEveryPair();
        var gpuObjects = Gpu.LiveObjectCount;

        ShowEveryPair();

        Assert.Equal(gpuObjects, Gpu.LiveObjectCount);

        void ShowEveryPair()
        {
            // Lays out each ordered pair of formats as two successive frames, a format paired with
            // itself included.
            foreach (var (index, format) in Showable.SelectMany(a => Showable.SelectMany(b => new[] { a, b })).Index())
            {
                // Widths run 16, 16, 32 and repeat, so an equal, a larger and a smaller size all
                // follow. Red wraps past 255 (index 3 gives 270, hence 14), and successive frames
                // differ in it by 90 or 166, so a frame left over from before would show.
                var picture = Pictures.Plain(new Rgba((byte)(index * 90), 60, 200), 16 + index % 3 / 2 * 16, 12);
                stage.Show(picture, format);
                stage.RenderFrame()[32, 24].ShouldResemble(AsSeenIn(format, picture)[0, 0]);
            }
        }
    }

    /// <summary>
    /// The tracker hands the scene its newest frame in every update, so one that cannot be shown would be refused in
    /// each. It is told once, by its wrong side or format, and again only after a frame that could be shown.
    /// </summary>
    [Theory]
    [InlineData(2, 16385, EFormat.RGBA, "its height is over the")]
    [InlineData(16385, 2, EFormat.RGBA, "its width is over the")]
    [InlineData(3, 3, EFormat.ABGR, "in ABGR cannot be shown, as no texture takes that format")]
    public void An_image_that_cannot_be_shown_is_told_once_and_does_not_stop_the_next(
        int width, int height, EFormat format, string told)
    {
        using var stage = Stage.Showing(Pictures.Plain(Rgba.Red));
        using var unshowable = new Image(width, height, format);
        stage.RenderFrame();

        stage.Provider.GetFrameProvider().AddFrame(unshowable);
        Assert.All(Enumerable.Range(0, 20), _ => stage.RenderFrame().ShouldResemble(Pictures.Plain(Rgba.Red)));
        Assert.Contains(told, Assert.Single(stage.Log.TakeErrors()));

        stage.Show(Pictures.Plain(Rgba.Blue));
        stage.RenderFrame().ShouldResemble(Pictures.Plain(Rgba.Blue));
        stage.Provider.GetFrameProvider().AddFrame(unshowable);
        stage.RenderFrame();
        // The earlier TakeErrors emptied the log, so this one error is new: the blue frame in
        // between made the same image worth reporting again.
        Assert.Single(stage.Log.TakeErrors());
    }

    [Fact]
    public void A_cpu_filter_stays_upright_when_its_input_changes_between_the_camera_and_a_pass()
    {
        using var graph = new Graph();
        graph.Stage.Show(Pictures.FourCorners());
        var filter = graph.CpuFilter(graph.Video);

        // The video comes last again because the way back from the pass has to correct the
        // orientation just as the way there does.
        foreach (var input in new[] { graph.Video, graph.Filter("Copy", graph.Video), graph.Video })
        {
            filter.AddOrReplaceInput(input, InputNames.MainTexture);
            graph.Render(filter).ShouldResemble(Pictures.FourCorners());
        }
    }

    [Fact]
    public void Each_cpu_filter_draws_only_its_own_image()
    {
        using var graph = new Graph();
        var red = graph.CpuFilter(graph.Still(Pictures.Plain(Rgba.Red)));
        var green = graph.CpuFilter(graph.Still(Pictures.Plain(Rgba.Green)));

        // Both filters exist by now and are drawn in the reverse order of their creation, so an
        // image shared between them would show up as the wrong colour.
        graph.Render(green).ShouldResemble(Pictures.Plain(Rgba.Green));
        graph.Render(red).ShouldResemble(Pictures.Plain(Rgba.Red));
    }

    [Fact]
    public void Listeners_get_the_very_image_that_was_handed_over_but_only_in_its_frame()
    {
        using var graph = new Graph();
        var listener = new Listener(graph.Video, InputDataTypes.Cpu);
        using var image = Pictures.FourCorners().ToImage();

        graph.Stage.Get<Video>().SetInputImage(image);
        graph.Stage.RenderFrame();
        graph.Stage.RenderFrame();

        // The second frame still calls the listener, with a null image, so listeners have to cope
        // with null.
        Assert.Equal([image, null], listener.Outputs.Select(heard => heard.Output.Image));
        Assert.All(listener.Outputs, heard => Assert.False(heard.Output.IsImageCropped));
    }

    [Fact]
    public void Read_backs_do_not_pile_up_and_everything_goes_with_its_filter()
    {
        using var graph = new Graph();
        graph.Stage.Show(Pictures.FourCorners());
        // The queue's own target is allocated on first use, and stays.
        using (graph.Filter("Copy", graph.Video))
            graph.Stage.RenderFrame();
        graph.Stage.Scene.Assets.UnloadUnused();
        graph.Stage.RenderFrame();
        // Counted after an unload and one more frame, just as at the end of the test, so that both
        // counts are taken in the same state.
        var before = Census();

        var pass = graph.Filter("Copy", graph.Video);
        var filter = graph.CpuFilter(pass);
        graph.Render(filter);
        // The first render may allocate, so it sets the level that the next two must keep.
        var running = Census();
        graph.Render(filter);
        graph.Render(filter);
        Assert.Equal(running, Census());

        graph.Render(graph.Video);
        // The filter goes before the pass it reads from, and only after the video has been
        // rendered in its place.
        filter.Dispose();
        pass.Dispose();
        graph.Stage.Scene.Assets.UnloadUnused();
        graph.Stage.RenderFrame();
        Assert.Equal(before, Census());

        (int, int, int) Census() =>
            (graph.Stage.Scene.Objects.Count, Gpu.LiveObjectCount, NativeObjects.InQuarell());
    }

    /// <summary>Enlarges a picture about its centre until it covers the window, as the screen shows a camera.</summary>
    private static Matrix3x2 Cover(Picture picture, int width, int height) =>
        Matrix3x2.CreateTranslation(-picture.Size / 2)
        * Matrix3x2.CreateScale(Math.Max((float)width / picture.Width, (float)height / picture.Height))
        * Matrix3x2.CreateTranslation(width / 2f, height / 2f);

    /// <summary>
    /// Rests on the order of the enum: a format declared after YUV420p counts as YUV and gets the
    /// allowances for chroma.
    /// </summary>
    private static bool IsYuv(EFormat format) => format >= EFormat.YUV420p;

    /// <summary>
    /// YUV formats return the picture unchanged, since their bleeding chroma is allowed for by the
    /// callers. Only LUMINANCE loses its colours here.
    /// </summary>
    private static Picture AsSeenIn(EFormat format, Picture picture)
    {
        if (format != EFormat.LUMINANCE)
            return picture;

        // The first plane holds one level for each pixel; repeating it in red, green and blue
        // gives the grey that is expected on screen.
        var levels = picture.ToPlanes(format)[0];
        return new Picture(picture.Width, picture.Height, [.. levels.Select(level => new Rgba(level, level, level))]);
    }
}

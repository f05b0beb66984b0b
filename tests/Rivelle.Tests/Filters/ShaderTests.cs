/*
 * Draws painted pictures through the shaders and judges the pixels that come out. A test paints an
 * input, uploads it with Still or shows it as the camera's video, builds a pass on a graph and
 * renders one frame. The inputs are simple, such as an edge, a gradient or a plain colour, so that
 * the expected result can be computed or read from a single row. Where a filter's reach depends on
 * the window, the bounds are shares of its size.
 */
using System.Numerics;

namespace Rivelle.Tests.Filters;

public sealed class ShaderTests
{
    [Fact]
    public void A_blend_follows_the_masks_red_inside_its_box_and_keeps_the_bottom_elsewhere()
    {
        using var graph = new Graph(64, 48);
        // At a width of 64 the red runs from 0 to 252 and fits a byte. Green and blue are full
        // throughout, so a shader that read either would show the top everywhere.
        var mask = Picture.Paint(64, 48, (x, _) => new Rgba((byte)(4 * x), 255, 255));
        var (bottom, top) = (graph.Still(Pictures.Plain(Rgba.Red)), graph.Still(Pictures.Plain(Rgba.Blue)));
        // The inputs are swapped here and the mask is missing: blue lies at the bottom, and
        // without a mask only the bottom shows. Connect then replaces all three inputs.
        var blend = graph.Blend(top, bottom, mask: null);
        graph.Render(blend).ShouldResemble(Pictures.Plain(Rgba.Blue), tolerance: 0);

        blend.Connect(bottom, top, graph.Still(mask));
        // The box is left, bottom, right and top as shares, with y counted upwards. On 64 by 48 it
        // covers x below 48 and, counted from the top, y below 36.
        blend.SetBoundingBox(new Vector4Parameter(new Vector4(0, 0.25f, 0.75f, 1)));

        // At x = 16 the mask is 64, so red falls to 191 and blue rises to 64. Outside the box the
        // bottom stays red.
        graph.Render(blend).ShouldResemble(Picture.Paint(
            64, 48, (x, y) => x < 48 && y < 36 ? new Rgba((byte)(255 - 4 * x), 0, (byte)(4 * x)) : Rgba.Red));
    }

    [Fact]
    public void Greyscale_weighs_the_channels_as_the_eye_does()
    {
        using var graph = new Graph();

        var grey = graph.Render(graph.Filter("Greyscale", graph.Still(Pictures.FourCorners())));

        // The corners are red, green and blue: 0.299, 0.587 and 0.114 of 255 give 76, 150 and 29.
        grey[0, 0].ShouldResemble(new Rgba(76, 76, 76));
        grey[63, 0].ShouldResemble(new Rgba(150, 150, 150));
        grey[0, 47].ShouldResemble(new Rgba(29, 29, 29));
    }

    [Fact]
    public void Smoothing_calms_light_and_dark_skin_and_keeps_the_edge_between_them()
    {
        const int size = 300;
        // The fixed seed repeats the same noise on every run.
        var random = new Random(1);
        var clean = Picture.Paint(size, size, (x, _) => x < size / 2 ? new Rgba(220, 180, 150) : new Rgba(90, 60, 45));
        // One factor from 0.95 to 1.05 scales a whole pixel, so light skin varies by more levels
        // than dark. The brightest channel reaches 231 and is not clipped.
        var noisy = Picture.Paint(
            size, size, (x, y) => Rgba.From(clean[x, y].ToVector() * (0.95f + 0.1f * random.NextSingle())));
        using var graph = new Graph(size, size);

        var smooth = graph.Render(graph.Filter("Smoothing", graph.Still(noisy)));

        // Samples both borders, the inside of both halves and the two columns that meet at the
        // edge. A filter that smeared the edge would raise the error in those two.
        foreach (var x in new[] { 0, 70, size / 2 - 1, size / 2, 220, size - 1 })
            Assert.InRange(Error(smooth, x), 0, 0.7 * Error(noisy, x));

        double Error(Picture picture, int x) =>
            Enumerable.Range(0, size).Average(y => picture[x, y].DistanceTo(clean[x, y]));
    }

    /// <summary>
    /// The pixel counts are shares of the window: 6 of 400 and 12 of 800 are both 1.5 percent,
    /// while 4 of 1000 and 2 of 500 are 0.4 percent.
    /// </summary>
    [Theory]
    [InlineData("MaskBlur", 400, 6), InlineData("MaskBlur", 800, 12)]
    [InlineData("HighlighterMaskBlur", 1000, 4), InlineData("LipstickMaskBlur", 500, 2)]
    public void A_mask_blur_feathers_inwards_by_a_share_of_the_window(string blur, int size, int pixels)
    {
        var strength = new Rgba(200, 200, 200);
        using var graph = new Graph(size, size);
        var mask = graph.Still(Picture.Paint(size, size, (x, _) => x < 100 ? Rgba.Black : strength));
        var pass = new SingleInputGPUFilter(graph.Objects("Filter/" + blur), mask, null, [], graph.Queue);

        var soft = graph.Render(pass);

        byte[] row = [.. Enumerable.Range(0, size).Select(x => soft[x, size / 2].R)];
        Assert.Equal(row.Order(), row);
        // Column 99 is the last black one. It has to stay black, as the feather may only eat into
        // the mask and not spill out of it.
        Assert.Equal(0, row[99]);
        // Finds the first pixel at full strength, counted from the edge at 100. For 6 pixels it
        // must be the 5th or 6th. If full strength is never reached, IndexOf gives -1 and the
        // check fails.
        Assert.InRange(Array.IndexOf(row, strength.R) - 100, pixels * 0.7, pixels);
    }

    [Theory]
    [InlineData("Blur", 200), InlineData("Blur", 400), InlineData("Sharpen", 200), InlineData("Sharpen", 400)]
    [InlineData("HighPass", 200), InlineData("HighPass", 400)]
    public void A_filter_reaches_across_an_edge_by_a_share_of_the_window(string filter, int size)
    {
        const float radius = 0.03f;
        // As a template holds it, whatever the culture of the thread.
        var text = FormattableString.Invariant($"{radius}");
        var row = EdgeThrough(filter, size, [new() { name = "_Radius", type = "float", value = text }]);

        // Compares each pixel with the even level of its own half, taken from the row's far end,
        // so the count is the width of the zone the edge affects.
        var changed = row.Index().Count(pixel => pixel.Item != (pixel.Index < size / 2 ? row[0] : row[^1]));
        // The filter reaches one radius to either side, with two pixels to spare. At a size of 200
        // the radius is 6 pixels and the bounds are 8.4 and 14; at 400 they are 16.8 and 26.
        Assert.InRange(changed, 1.4 * radius * size, 2 * radius * size + 2);
    }

    [Fact]
    public void Blur_spreads_an_edge_evenly_and_leaves_even_areas_as_they_are()
    {
        var row = EdgeThrough("Blur", 300);

        Assert.Equal(row.Order(), row);
        Assert.Equal((Dark, Light), (row[0], row[^1]));
        // Two pixels before the edge the dark side must have risen from 60 to at least 70, but not
        // beyond the midpoint of 125.
        Assert.InRange(row[150 - 2], Dark + 10, (Dark + Light) / 2);
    }

    [Fact]
    public void Sharpen_raises_the_contrast_of_an_edge_and_leaves_even_areas_as_they_are()
    {
        var row = EdgeThrough("Sharpen", 300);

        Assert.Equal((Dark, Light), (row[0], row[^1]));
        // The overshoot must go below 50 and above 200. On failure the message shows the twenty
        // pixels around the edge.
        Assert.True(row.Min() < Dark - 10 && row.Max() > Light + 10, string.Join(' ', row[140..160]));
    }

    [Fact]
    public void High_pass_turns_even_areas_mid_grey_and_keeps_an_edges_contrast()
    {
        var row = EdgeThrough("HighPass", 300);

        Assert.InRange(row[0], 127, 129);
        Assert.InRange(row[^1], 127, 129);
        // Pixels 149 and 150 meet at the edge. They must lie more than 28 levels below and above
        // the middle of 128.
        Assert.True(row[149] < 100 && row[150] > 156, string.Join(' ', row[140..160]));
    }

    /// <summary>
    /// Without the parameter the shader splits at 0.5.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5), InlineData("0.3", 0.3), InlineData("0.8", 0.8)]
    public void Threshold_splits_a_gradient_where_it_is_told(string? threshold, double split)
    {
        const int size = 256;
        // A width of 256 gives each grey level one column, so a column's number is its level.
        var gradient = Picture.Paint(size, 8, (x, _) => new Rgba((byte)x, (byte)x, (byte)x));
        List<FilterParameterTemplate> parameters =
            threshold is null ? [] : [new() { name = "_Threshold", type = "float", value = threshold }];
        using var graph = new Graph(size, 8);

        var twoTone = graph.Render(graph.Filter("Threshold", graph.Still(gradient), parameters));

        byte[] row = [.. Enumerable.Range(0, size).Select(x => twoTone[x, 4].R)];
        Assert.Equal(row.Order(), row);
        // The step must be soft but narrow: at least one pixel in between, at most 12 of the 256.
        Assert.InRange(row.Count(level => level is not (0 or 255)), 1, 0.05 * size);
        // For 0.3 the split lies at 76.8, so 75 to 78 dark pixels pass.
        Assert.Equal(split * size, row.Count(level => level < 128), tolerance: 2);
    }

    [Fact]
    public void Bright_spots_lighten_what_is_brighter_than_the_lips_and_nothing_else()
    {
        var face = Pictures.HeadShot(240);
        using var graph = new Graph(240, 240);
        graph.Stage.Show(face);
        var pass = graph.Filter("BrightSpots", graph.Video);

        var glossy = graph.Render(pass);

        // Scaled from the material's 0 to 1 range to the 0 to 255 of the pixels it is compared
        // with.
        var average = Graph.MaterialOf(pass).GetVector("AverageLuminance")!.Value.X * 255;
        // Differences of up to 3 count as rounding and not as a change.
        var lighter = face.Positions.Where(p => glossy[p.X, p.Y].DistanceTo(face[p.X, p.Y]) > 3).ToList();
        Assert.InRange(lighter.Count, 50, 0.5 * face.Width * face.Height);
        // A changed pixel must have become lighter, and must have been about as bright as the
        // lips' average or brighter beforehand.
        Assert.All(lighter, p => Assert.True(
            Luma(glossy[p.X, p.Y]) > Luma(face[p.X, p.Y]) && Luma(face[p.X, p.Y]) > average - 3, $"at {p}"));

        static float Luma(Rgba colour) => 0.299f * colour.R + 0.587f * colour.G + 0.114f * colour.B;
    }

    [Fact]
    public void Bright_spots_keep_away_from_the_edge_of_the_lips_mask()
    {
        // The mask's edge runs down the middle of the mouth, so half of the lips' light lies beyond it.
        const int size = 240, edge = size / 2, margin = 1;
        var face = Pictures.HeadShot(size);
        var lips = Picture.Paint(size, size, (x, _) => x < edge ? Rgba.White : Rgba.Black);
        using var graph = new Graph(size, size);
        graph.Stage.Show(face);
        var masks = new Dictionary<string, IInputFilter> { ["Lips"] = graph.Still(lips) };
        List<FilterParameterTemplate> parameters = [new() { name = "_LipMask", type = "texture", value = "Lips" }];

        var glossy = graph.Render(graph.Filter("BrightSpots", graph.Video, parameters, masks));

        var lighter = face.Positions.Where(p => glossy[p.X, p.Y].DistanceTo(face[p.X, p.Y]) > 3).ToList();
        // Needs some highlights, as the check below would pass on an empty list.
        Assert.InRange(lighter.Count, 20, int.MaxValue);
        // With the edge at 120 and a margin of 1, the last column that may change is 118.
        Assert.All(lighter, p => Assert.True(p.X < edge - margin, $"at {p}"));
    }

    [Theory]
    [InlineData("Glitter", 0.01, 0.2), InlineData("Shimmer", 0.3, 1)]
    public void Sparkle_lies_on_the_face_and_moves_with_it(string filter, double least, double most)
    {
        const int width = 256, height = 128, shift = 20;
        var skin = Pictures.Plain(new Rgba(200, 150, 140), width, height);
        using var graph = new Graph(width, height);
        var where = Sparkle(faceStart: 0);
        var moved = Sparkle(faceStart: shift);

        var changed = skin.Positions.Count(p => where[p.X, p.Y].DistanceTo(skin[p.X, p.Y]) > 8);
        // Of the 32,768 pixels, Glitter may change about 1 to 20 percent, Shimmer from 30 percent
        // up to all.
        Assert.InRange(changed, least * width * height, most * width * height);
        // Asks for at least ten colours, so that a single flat tint does not pass as sparkle.
        Assert.InRange(skin.Positions.Select(p => where[p.X, p.Y]).Distinct().Count(), 10, int.MaxValue);
        Assert.All(skin.Positions, p =>
        {
            var (x, y) = p;
            // Columns left of the shifted face are black in the coordinates and must keep the skin
            // exactly. Beyond them, column x must match column x - 20 of the unshifted picture.
            if (x < shift)
                moved[x, y].ShouldResemble(skin[x, y], tolerance: 0);
            else
                moved[x, y].ShouldResemble(where[x - shift, y], tolerance: 1);
        });

        // The face's texture coordinates run along x and y, from where its left edge is.
        Picture Sparkle(int faceStart)
        {
            // Red holds x and green twice y, so both stay within a byte on 256 by 128. Blue is 255
            // on the face and 0 off it.
            var face = Picture.Paint(width, height, (x, y) => x < faceStart
                ? Rgba.Black
                : new Rgba((byte)(x - faceStart), (byte)(2 * y), 255));
            var masks = new Dictionary<string, IInputFilter> { ["Coordinates"] = graph.Still(face) };
            List<FilterParameterTemplate> parameters =
                [new() { name = "_FaceCoordinates", type = "texture", value = "Coordinates" }];
            return graph.Render(graph.Filter(filter, graph.Still(skin), parameters, masks));
        }
    }

    [Fact]
    public void Glitter_on_a_face_too_small_for_its_flecks_dims_them_instead_of_filling_whole_pixels()
    {
        // On the small face, the texture coordinates run six times as fast: a fleck is less than a pixel across.
        const int width = 256, height = 128, smaller = 6;
        List<FilterParameterTemplate> parameters =
        [
            new() { name = "_FaceCoordinates", type = "texture", value = "Coordinates" },
            new() { name = "_Aspect", type = "float", value = "1" },
        ];
        var skin = Pictures.Plain(new Rgba(120, 40, 50), width, height);
        using var graph = new Graph(width, height);

        var (large, small) = (BrightestFleck(scale: 1), BrightestFleck(scale: smaller));

        Assert.InRange(large, 60, 255);
        // The flecks must still be visible, but at most 70 percent as strong as on the large face.
        Assert.InRange(small, 1, 0.7 * large);

        double BrightestFleck(int scale)
        {
            // Pixels whose coordinates would overflow a byte are left off the face. At a scale of
            // 6 that leaves x and y up to 42, as 6 × 42 = 252.
            var face = Picture.Paint(width, height, (x, y) => scale * Math.Max(x, y) < 256
                ? new Rgba((byte)(scale * x), (byte)(scale * y), 255)
                : Rgba.Black);
            var masks = new Dictionary<string, IInputFilter> { ["Coordinates"] = graph.Still(face) };
            var glittering = graph.Render(graph.Filter("Glitter", graph.Still(skin), parameters, masks));
            return skin.Positions.Max(p => glittering[p.X, p.Y].DistanceTo(skin[p.X, p.Y]));
        }
    }

    [Theory]
    [InlineData("Glitter"), InlineData("Shimmer")]
    public void Sparkle_without_the_faces_coordinates_changes_nothing(string filter)
    {
        // A template that names a mask the pipe lacks gets the area mask, a soft grey one.
        const int width = 256, height = 64;
        var skin = Pictures.Plain(new Rgba(200, 150, 140), width, height);
        var area = Picture.Paint(width, height, (x, _) => new Rgba((byte)x, (byte)x, (byte)x));
        using var graph = new Graph(width, height);
        var masks = new Dictionary<string, IInputFilter> { ["CombineMask"] = graph.Still(area) };
        List<FilterParameterTemplate> parameters =
            [new() { name = "_FaceCoordinates", type = "texture", value = "Coordinates" }];

        graph.Render(graph.Filter(filter, graph.Still(skin), parameters, masks)).ShouldResemble(skin, tolerance: 0);
    }

    /// <summary>
    /// Both levels keep well away from 0 and 255, so that a sharpened edge can overshoot without
    /// being clipped.
    /// </summary>
    private const byte Dark = 60, Light = 190;

    /// <summary>The middle row of a filtered picture whose left half is dark and right half light.</summary>
    private static byte[] EdgeThrough(string filter, int size, List<FilterParameterTemplate>? parameters = null)
    {
        var edge = Picture.Paint(
            size, size, (x, _) => x < size / 2 ? new Rgba(Dark, Dark, Dark) : new(Light, Light, Light));
        using var graph = new Graph(size, size);
        var filtered = graph.Render(graph.Filter(filter, graph.Still(edge), parameters));
        // The picture is grey, so red alone describes it. The row is copied to an array before the
        // graph is disposed.
        return [.. Enumerable.Range(0, size).Select(x => filtered[x, size / 2].R)];
    }
}

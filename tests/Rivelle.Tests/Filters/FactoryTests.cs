/*
 * Checks how the factories turn names, template parameters and feature types into filters, masks
 * and blends, on a 240 by 240 stage. A test builds a pass on the shared graph, runs a frame, then
 * reads the pass's material, its depth or the rendered pixels. xUnit creates a new instance for
 * each test case, so the graph, its log and the saved culture start fresh and Dispose runs after
 * each case.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Rivelle.Engine;

namespace Rivelle.Tests.Filters;

public sealed class FactoryTests : IDisposable
{
    /// <summary>
    /// The pixel positions tested below, such as (118, 142) for the lips, belong to a head shot of
    /// this size and have to move with it.
    /// </summary>
    private const int Size = 240;

    private static readonly Color White = new(1, 1, 1, 1);

    private readonly Graph graph = new(Size, Size);
    /// <summary>
    /// Captured while the instance is constructed, before a test body can change it.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        // Put back before the graph goes, so that the thread regains its culture even if disposing
        // the graph throws.
        CultureInfo.CurrentCulture = culture;
        graph.Dispose();
    }

    /// <summary>
    /// An expected null means that the vector is absent from the material, not that it is zero.
    /// Type names are matched by case, hence "Float" is left out.
    /// </summary>
    [Theory]
    [InlineData("float", "0.5", 0.5f), InlineData("float", "-1e2", -100f), InlineData("int", "3", 3f)]
    [InlineData("float", "0,5", null), InlineData("int", "3.5", null), InlineData("float", null, null)]
    [InlineData("Float", "0.5", null), InlineData("texture", null, null)]
    public void Numbers_are_read_alike_in_every_culture_and_nonsense_is_left_out(string type, string? text, float? set)
    {
        // The invariant culture is read-only, so its separators can be changed only on a clone.
        // With them swapped, a parser that followed the thread would take the point in "0.5" for a
        // group separator and read 5, and would accept "0,5".
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (german.NumberFormat.NumberDecimalSeparator, german.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = german;

        var filter = graph.Filter("Copy", graph.Video, [new() { name = "_Amount", type = type, value = text }]);
        graph.Stage.RenderFrame();

        Assert.Equal(set, Graph.MaterialOf(filter).GetVector("_Amount")?.X);
    }

    /// <summary>
    /// The last two values are well-formed numbers beyond the range of a float, about 3.4e38.
    /// Parsing them succeeds and gives an infinity, so a check of the parse alone would let them
    /// through.
    /// </summary>
    [Theory]
    [InlineData("NaN"), InlineData("-Infinity"), InlineData("1e39"), InlineData("-3.5e38")]
    public void A_float_that_is_not_finite_is_left_out_with_a_word(string text)
    {
        var filter = graph.Filter("Copy", graph.Video, [new() { name = "_Amount", type = "float", value = text }]);
        graph.Stage.RenderFrame();

        Assert.Null(Graph.MaterialOf(filter).GetVector("_Amount"));
        var logged = Assert.Single(graph.Stage.Log.TakeErrors());
        Assert.Contains($"\"_Amount\": its value \"{text}\" is not a finite float", logged);
    }

    /// <summary>
    /// A value that is null, or that names a mask missing from the dictionary, falls back to
    /// "CombineMask".
    /// </summary>
    [Theory]
    [InlineData("Sparkle", "Sparkle"), InlineData("Unknown", "CombineMask"), InlineData(null, "CombineMask")]
    public void A_texture_parameter_binds_its_mask_and_renders_after_it(string? value, string expected)
    {
        var picture = Pictures.FourCorners(Size, Size);
        var masks = new Dictionary<string, IInputFilter>
        {
            ["CombineMask"] = graph.Still(picture),
            ["Sparkle"] = graph.Still(picture),
        };
        var parameter = new FilterParameterTemplate { name = "_Mask", type = "texture", value = value };
        var filter = graph.Filter("Copy", graph.Video, [parameter], masks);

        var mask = (GPUFilter)masks[expected];
        // The filter already exists when its mask moves behind depth 20, so the depth check below
        // tests that a later move of the mask carries through to its consumer.
        mask.PlaceAfter(20);
        graph.Stage.RenderFrame();

        Assert.Same(mask.GetTarget(), Graph.MaterialOf(filter).GetTexture("_Mask"));
        Assert.True(filter.GetDepth() > mask.GetDepth());
    }

    /// <summary>
    /// The flag tells whether a type of that name can be found, which holds for interfaces and for
    /// the static System.Math as well. Such a name ends in an InvalidCastException, the others in
    /// null. The "Bait" assembly stands once as the type's own and once inside a generic argument,
    /// as resolving either would make the runtime look for it.
    /// </summary>
    [Theory]
    [InlineData("NoSuchFilter", false), InlineData("", false), InlineData("Rivelle.EmptyFilterProcessor, Bait", false)]
    [InlineData("System.Collections.Generic.List`1[[Some.Class, Bait]]", false)]
    [InlineData("System.Text.StringBuilder", true), InlineData("Rivelle.RenderQueue", true)]
    [InlineData("Rivelle.IFilterProcessor", true), InlineData("Rivelle.PassFilter", true)]
    [InlineData("System.IDisposable", true), InlineData("System.Math", true)]
    public void A_name_that_is_no_filter_builds_and_loads_nothing(string name, bool isAClass)
    {
        var objects = graph.Stage.Scene.Objects.Count;
        var sought = new List<string>();
        // The runtime raises this event for an assembly it can't find, so a noted name proves an
        // attempt to load. Returning null leaves that attempt to fail as usual.
        Assembly? Note(object? sender, ResolveEventArgs e)
        {
            sought.Add(e.Name);
            return null;
        }

        AppDomain.CurrentDomain.AssemblyResolve += Note;
        // Recording the exception lets the next line detach the handler from the process-wide
        // event in the throwing cases too. A failed inner assertion is also recorded, and then
        // shows up as the wrong exception type.
        var failure = Record.Exception(() => Assert.Null(graph.Filter(name, graph.Video)));
        AppDomain.CurrentDomain.AssemblyResolve -= Note;

        Assert.Equal(isAClass ? typeof(InvalidCastException) : null, failure?.GetType());
        Assert.Null(BlendFactory.Create("Test", name, graph.Video, graph.Video, graph.Video, graph.Queue));
        // One error comes from the filter and one from the blend, also when the filter's creation
        // throws.
        Assert.Equal(2, graph.Stage.Log.TakeErrors().Length);
        Assert.Equal(objects, graph.Stage.Scene.Objects.Count);
        Assert.Empty(sought);
    }

    /// <summary>
    /// The kind reaches the factory only as the end of the mask's name, as in "TestBinary". "BLUSH"
    /// is recognised in capitals, while Eyeshadow gets no blur.
    /// </summary>
    [Theory]
    [InlineData("Lipstick", "Binary", "LipstickMaskBlur"), InlineData("Lipstick", "Combine", null)]
    [InlineData("BLUSH", "Binary", "MaskBlur"), InlineData("Blush", "Combine", "HighlighterMaskBlur")]
    [InlineData("Blush", "Sparkle", null), InlineData("Eyeshadow", "Binary", null)]
    [InlineData("Foundation", "Binary", "MaskBlur"), InlineData("Foundation", "Combine", "HighlighterMaskBlur")]
    public void The_feature_and_the_kind_of_mask_choose_the_blur(string type, string kind, string? blur)
    {
        var mask = ColorFilterFactory.CreateForMask(
            "Test" + kind, new SceneObject("Element"), White, CpuTexture.White, type, graph.Video, graph.Queue);

        // A mask without a blur is not a CompositeFilter, so it counts as null here.
        Assert.Equal(blur, mask is CompositeFilter ? Graph.MaterialOf(mask).Name : null);
    }

    [Theory]
    [InlineData("AlphaBlendUseMaskAlpha", true), InlineData("AlphaBlendUseMaskAlpha", false)]
    [InlineData("Multiply", true)]
    public void A_colour_pass_paints_the_lips_over_the_video_or_over_its_blends_background(string blend, bool useColor)
    {
        var face = Pictures.HeadShot(Size);
        var lips = new ColorPipeParameters(
            FollowingTheFace(face), "Lipstick", "Lips", 0.5f, useColor, false, null, new Color(0, 1, 0, 0.5f));
        // White leaves a picture unchanged when multiplied, so that is what a Multiply pass shows
        // outside the lips.
        var background = blend == "Multiply" ? Pictures.Plain(Rgba.White, Size, Size) : face;

        var shown = graph.Render(ColorFilterFactory.CreateForPass("Test", blend, lips, graph.Video, graph.Queue));

        var painted = shown.PositionsThatDifferFrom(background);
        // Without the colour nothing may be painted, and the two checks below then pass on an
        // empty list.
        Assert.Equal(useColor, painted.Count > 0);
        // Painted pixels are full green although the colour's alpha is 0.5.
        Assert.All(painted, at => Assert.Equal(Rgba.Green, shown[at.X, at.Y]));
        Assert.All(painted, at => Assert.InRange(Vector2.Distance(new(at.X, at.Y), new(118, 142)), 0, 30));
    }

    [Fact]
    public void A_blurred_mask_carries_its_opacity_in_red_and_frees_its_spare_target()
    {
        var element = FollowingTheFace(Pictures.HeadShot(Size));
        var mask = ColorFilterFactory.CreateForMask(
            "TestCombine", element, new Color(1, 1, 1, 0.5f), CpuTexture.White, "Blush", graph.Video, graph.Queue);

        var shown = graph.Render(mask);
        // An opacity of 0.5 gives 0.5 × 255 = 127.5, so about 128. Away from the face the mask has
        // to be exactly black.
        shown[95, 120].ShouldResemble(new Rgba(128, 128, 128));
        shown[10, 10].ShouldResemble(Rgba.Black, tolerance: 0);

        // Counted after the frame, so that whatever rendering creates is already included and
        // disposal lowers the count by the spare target alone.
        var gpuObjects = Gpu.LiveObjectCount;
        mask.Dispose();
        Assert.Equal(gpuObjects - 1, Gpu.LiveObjectCount);
    }

    /// <summary>
    /// Shows the picture first, then registers a new element with the stage's ControllableObjects
    /// and returns it for the factory calls.
    /// </summary>
    private SceneObject FollowingTheFace(Picture face)
    {
        graph.Stage.Show(face);
        var element = new SceneObject("Element");
        graph.Stage.Get<ControllableObjects>().Add(element);
        return element;
    }
}

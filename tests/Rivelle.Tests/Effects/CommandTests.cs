/*
 * Gives commands to the effect controller and compares the next rendered frame with the bare face,
 * with an earlier frame or with a colour worked out by Coated. Create returns a record of the
 * effect, and the tests edit that record and pass it back through Refresh to change what is drawn.
 * Most comparisons of whole pictures use a tolerance of 0, so a single changed pixel fails them.
 * Errors are read from the stage's log, which TakeErrors hands over.
 */
using static Rivelle.Tests.Effects.Looks;
using static Rivelle.Tests.Effects.Sitting;

namespace Rivelle.Tests.Effects;

/// <summary>Each command, judged by the very frame that follows it.</summary>
public sealed class CommandTests : IDisposable
{
    private readonly Sitting sitting = new();

    private EffectController Effects => sitting.Effects;

    /// <summary>
    /// Builds a new template at each read, so a test that compares a template before and after must
    /// hold it in a local.
    /// </summary>
    private static FeatureTemplate RedLips => Feature("Lipstick", Coat(Rgba.Red));

    public void Dispose() => sitting.Dispose();

    [Fact]
    public void Lipstick_colours_the_lips_only_and_only_while_it_is_displayed()
    {
        // Creating alone must leave the picture untouched; only the display below may change it.
        var lipstick = Effects.Create(RedLips, null, null);
        sitting.Render().ShouldResemble(sitting.Bare, tolerance: 0);

        Effects.Display(lipstick);
        var madeUp = sitting.Render();
        madeUp[LowerLip.X, LowerLip.Y].ShouldResemble(Rgba.Red);
        // The bounds are exclusive: x runs from 136 to 219 and y from 191 to 234. This check would
        // pass if nothing had changed at all, which the check of the lower lip before it rules
        // out.
        Assert.All(madeUp.PositionsThatDifferFrom(sitting.Bare, tolerance: 0), changed =>
            Assert.True(changed is ( > 135 and < 220, > 190 and < 235), $"{changed} is not on the mouth."));

        Effects.Hide(lipstick);
        sitting.Render().ShouldResemble(sitting.Bare, tolerance: 0);

        Effects.Display(lipstick);
        sitting.Render().ShouldResemble(madeUp, tolerance: 0);

        Effects.Remove(lipstick);
        sitting.Render().ShouldResemble(sitting.Bare, tolerance: 0);
    }

    [Fact]
    public void Makeup_goes_and_returns_in_the_same_frame_as_the_face()
    {
        sitting.Wear(Foundation(Coat(Rgba.Blue)), Finish(1, Segment("Greyscale")));
        sitting.Wear(RedLips);
        sitting.Render();

        // A plain wall has no face, so the very first frame must equal it exactly, with no makeup
        // left where the face was.
        var wall = Pictures.Plain(Rgba.Green, sitting.Bare.Width, sitting.Bare.Height);
        sitting.Stage.Show(wall);
        sitting.Render().ShouldResemble(wall, tolerance: 0);

        // No command is given here: the effects are still displayed and must come back with the
        // face.
        sitting.ShowFace();
        sitting.ShouldShow(LowerLip, Rgba.Red);
    }

    [Fact]
    public void The_record_lists_the_elements_and_then_a_finish_for_each_area()
    {
        var feature = Foundation(Coat(Rgba.Red, area: FaintArea), Coat(Rgba.Green), Coat(Rgba.Blue, area: FaintArea));

        var effect = Effects.Create(feature, Finish(0.25f), new BoundingBox { y_lowerLeft = 0.5f });

        // The elements keep the order of the template, repeated areas included. The finishes
        // follow, one for each area in the order in which the areas first appear, so Faint comes
        // before Whole and only once.
        string[] names = ["Faint_Coat", "Whole_Coat", "Faint_Coat", "Faint_Finish", "Whole_Finish"];
        var elementObjects = sitting.Stage.Scene.Find($"Foundation[{effect.ID}]")!.FindChild("Elements")!.Children;
        Assert.Equal(names, elementObjects.Select(elementObject => elementObject.Name));
        Assert.Equal(names, effect.Elements.Select(element => $"{element.Area}_{element.Name}"));
        // The last entry is the finish of the whole area, whose alpha carries the transparency of
        // the finish template.
        Assert.Equal(0.25f, effect.Elements[^1].Color.a);
        Assert.Equivalent(new BoundingBox { y_lowerLeft = 0.5f }, effect.BoundingBox);
    }

    [Fact]
    public void Changing_the_record_does_not_change_the_template()
    {
        var template = RedLips;

        // Red has no green in it, so a 1 in the template afterwards would mean that record and
        // template share one colour.
        Effects.Create(template, null, null).Elements[0].Color.g = 1;

        Assert.Equal(0, template.elements[0].color.g);
    }

    [Fact]
    public void Refresh_changes_colour_opacity_area_and_texture()
    {
        // The steps run on one effect, each starting from what the last one left, so the final
        // step also proves recovery from a missing area. Of the two flags the first turns on the
        // colour and the second the texture. An opacity of 0 stands for bare skin, and the faint
        // area turns full blue into 0.5.
        var effect = sitting.Wear(Foundation(Coat(Rgba.Red)));
        (Element Element, Rgba Paint, float Opacity)[] steps =
        [
            (new("Coat", WholeArea, ColorOf(Rgba.Blue), true, false, null), Rgba.Blue, 1),
            (new("Coat", WholeArea, ColorOf(Rgba.Blue, 0.3f), true, false, null), Rgba.Blue, 0.3f),
            (new("Coat", FaintArea, ColorOf(Rgba.Blue), true, false, null), Rgba.Blue, 0.5f),
            (new("Coat", WholeArea, ColorOf(Rgba.White), false, true, YellowTexture), Rgba.Yellow, 1),
            // A texture that cannot be found draws nothing, even with the colour in use, and is not logged.
            (new("Coat", WholeArea, ColorOf(Rgba.White), true, true, "Missing"), Rgba.White, 0),
            (new("Coat", WholeArea, ColorOf(Rgba.Blue), false, false, null), Rgba.Blue, 0),
            (new("Coat", "Missing", ColorOf(Rgba.Blue), true, false, null), Rgba.Blue, 0),
            (new("Coat", WholeArea, ColorOf(Rgba.Blue), true, false, null), Rgba.Blue, 1),
        ];

        foreach (var (element, paint, opacity) in steps)
        {
            effect.Elements[0] = element;
            Effects.Refresh(effect);
            sitting.ShouldShow(Cheek, sitting.Coated(Cheek, (paint, opacity)));
        }

        // The area without a texture, which creation would have told of too.
        Assert.StartsWith("Could not create CombineMask for ", Assert.Single(sitting.Stage.Log.TakeErrors()));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_record_that_names_another_type_is_told_of(bool refresh)
    {
        var effect = Effects.Create(RedLips, null, null);
        // Only the record changes; the effect itself stays a lipstick, and the error must name
        // both types.
        effect.type = "Foundation";

        if (refresh)
            Effects.Refresh(effect);
        else
            Effects.Display(effect);

        Assert.StartsWith(
            $"Effect {effect.ID} is of the type \"Lipstick\", but the record names \"Foundation\"",
            Assert.Single(sitting.Stage.Log.TakeErrors()));
    }

    [Fact]
    public void Refresh_with_too_few_elements_changes_nothing()
    {
        var effect = sitting.Wear(Foundation(Coat(Rgba.Red), Coat(Rgba.Blue, 0.5f)));
        var before = sitting.Render();

        effect.Elements.RemoveAt(1);
        // The element that remains is changed too, so a refresh that applied it before noticing
        // the missing one would show up as green.
        effect.Elements[0].Color = ColorOf(Rgba.Green);

        Assert.Throws<ArgumentOutOfRangeException>(() => Effects.Refresh(effect));
        sitting.Render().ShouldResemble(before, tolerance: 0);
    }

    [Fact]
    public void A_bounding_box_confines_an_effect_and_its_finish()
    {
        var (feature, finish) = (Foundation(Coat(Rgba.Blue)), Finish(0.5f, Segment("Greyscale")));
        // The box is given in shares of the picture with y pointing up, so these two values leave
        // the upper left quarter. The sides not set stay at the picture's edges.
        var effect = sitting.Wear(feature, finish, new BoundingBox { x_upperRight = 0.5f, y_lowerLeft = 0.5f });
        var topLeft = sitting.Render();

        effect.BoundingBox = null;
        Effects.Refresh(effect);
        var whole = sitting.Render();

        var (width, height) = (whole.Width, whole.Height);
        // Guards the comparison below, which would prove nothing if the boxed and the whole effect
        // looked alike.
        Assert.NotEmpty(whole.PositionsThatDifferFrom(topLeft));
        // Built from two real frames: the whole effect inside the quarter and the bare face
        // outside. Here y points down, so with a height of 100 the rows 0 to 49 are the upper
        // half.
        topLeft.ShouldResemble(
            Picture.Paint(width, height, (x, y) => (2 * x < width && 2 * y < height ? whole : sitting.Bare)[x, y]));
    }

    [Fact]
    public void Clear_removes_every_effect_and_their_records_name_nothing_afterwards()
    {
        var shown = sitting.Wear(RedLips);
        var neverShown = Effects.Create(Foundation(), null, null);
        sitting.Render();
        // Displayed with no frame since, so Clear meets three states: an effect on screen, one
        // only created and one still waiting for its first frame.
        var waiting = sitting.Wear(Foundation(Coat(Rgba.Blue)));

        Effects.Clear();

        sitting.Render().ShouldResemble(sitting.Bare, tolerance: 0);
        Action<IEffect>[] commands = [Effects.Display, Effects.Hide, Effects.Refresh, Effects.Remove];
        // Each of the three records must be refused by all four commands, twelve calls in total.
        foreach (var effect in new[] { shown, neverShown, waiting })
            Assert.All(commands, command => Assert.Throws<KeyNotFoundException>(() => command(effect)));
    }
}

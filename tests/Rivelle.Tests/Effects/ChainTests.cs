/*
 * Tests the stacking of pipes by wearing templates on a sitting, then reading the colour of one
 * point on the cheek or the depths of the running cameras. Expected colours are worked out by
 * laying the same coats over the bare skin with Coated, so no stored picture is needed. xUnit
 * makes a new instance for each case, so each starts from a fresh sitting that Dispose ends.
 * Frames matter as boundaries, because a hide and a display may cancel out when none lies between
 * them.
 */
using static Rivelle.Tests.Effects.Looks;
using static Rivelle.Tests.Effects.Sitting;

namespace Rivelle.Tests.Effects;

/// <summary>How pipes lie over one another, and the order in which their passes render.</summary>
public sealed class ChainTests : IDisposable
{
    private readonly Sitting sitting = new();

    private EffectController Effects => sitting.Effects;

    public void Dispose() => sitting.Dispose();

    [Theory]
    [InlineData("Foundation", "Blush", true)]
    [InlineData("Blush", "Foundation", false)]
    [InlineData("Blush", "Concealer", false)]
    [InlineData("Blush", "Blush", true)]
    public void Features_lie_in_their_own_order_and_equals_in_that_of_display(
        string first, string second, bool secondIsOnTop)
    {
        // Created first but displayed last, so the two orders disagree. With two blushes blue must
        // win, because display decides between equals, not creation.
        var later = Effects.Create(Feature(second, Coat(Rgba.Blue)), null, null);
        sitting.Wear(Feature(first, Coat(Rgba.Red)));
        Effects.Display(later);

        sitting.ShouldShow(Cheek, secondIsOnTop ? Rgba.Blue : Rgba.Red);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void An_effect_hidden_and_displayed_again_comes_out_on_top_unless_no_frame_lay_between(bool frameBetween)
    {
        var red = sitting.Wear(Foundation(Coat(Rgba.Red)));
        sitting.Wear(Foundation(Coat(Rgba.Blue)));
        sitting.Render();

        // With no frame before the display, red keeps its place under blue. With one, red has left
        // the chain and joins it again on top of its equal.
        Effects.Hide(red);
        if (frameBetween)
            sitting.Render();
        Effects.Display(red);

        sitting.ShouldShow(Cheek, frameBetween ? Rgba.Red : Rgba.Blue);
    }

    [Fact]
    public void Each_of_many_elements_keeps_its_own_colour_and_mask_though_they_share_two_targets()
    {
        (Rgba Paint, float Opacity)[] coats =
            [(Rgba.Red, 0.9f), (Rgba.Green, 0.6f), (Rgba.Blue, 0.4f), (Rgba.Yellow, 0.3f), (Rgba.Black, 0.2f)];

        sitting.Wear(Foundation([.. coats.Select(coat => Coat(coat.Paint, coat.Opacity))]));

        sitting.ShouldShow(Cheek, sitting.Coated(Cheek, coats));
    }

    [Fact]
    public void A_finish_works_on_the_last_element_of_its_area_however_many_pipes_lie_between()
    {
        var feature = Foundation(
            Coat(Rgba.Red), Coat(Rgba.Green), Coat(Rgba.Blue, area: FaintArea), Coat(Rgba.Red, area: EmptyArea));

        sitting.Wear(feature, Finish(0.5f, Segment("Greyscale")));

        // The faint mask lets half through, so blue lies at 0.5 over green. The finish of the
        // whole area then lays the grey of its own last coat, green, at 0.5. That of the faint
        // area greys green and blue together, at 0.5 × 0.5 = 0.25. The empty area adds nothing.
        var faintArea = sitting.Coated(Cheek, (Rgba.Green, 1), (Rgba.Blue, 0.5f));
        sitting.ShouldShow(
            Cheek, sitting.Coated(Cheek, (faintArea, 1), (GreyOf(Rgba.Green), 0.5f), (GreyOf(faintArea), 0.25f)));
    }

    [Fact]
    public void A_segment_that_reads_the_previous_pipe_leaves_the_shared_filters_to_the_others()
    {
        sitting.Wear(Foundation(Coat(Rgba.Green), Coat(Rgba.Red).Through(PictureSegment("previous", "Greyscale"))));
        sitting.Wear(Feature("Blush", Coat(Rgba.Red, 0.5f).Through(PictureSegment("video", "Greyscale"))));

        // The second coat greys the green before it while the blush greys the bare video, so one
        // filter must yield two different pictures in the same frame.
        var greySkin = GreyOf(sitting.Coated(Cheek));
        sitting.ShouldShow(Cheek, sitting.Coated(Cheek, (GreyOf(Rgba.Green), 1), (greySkin, 0.5f)));
    }

    [Fact]
    public void Depths_grow_in_step_with_a_long_chain_and_keep_nothing_of_its_history()
    {
        const int length = 40;
        var passOn = Feature(
            "Concealer", Coat(Rgba.Red).Through(PictureSegment("previous", "Copy"), PictureSegment("previous")));
        var effects = Enumerable.Range(0, length).Select(_ => sitting.Wear(passOn)).ToList();
        sitting.Render();
        var depths = PassDepths();
        // Each of the 40 effects reads the one before it, so the chain is at least 40 deep, yet it
        // may use no more depths than it has passes.
        Assert.InRange(depths.Max(), length, depths.Count);

        // Hidden and shown again and again, and each time behind all the rest.
        foreach (var effect in Enumerable.Repeat(effects.Take(3), 28).SelectMany(few => few))
        {
            // This runs 28 × 3 = 84 times. The update before the display makes the hide count,
            // since otherwise the effect would merely keep its place.
            Effects.Hide(effect);
            sitting.Stage.Scene.Update();
            Effects.Display(effect);
            sitting.Stage.Scene.Update();
        }

        Assert.Equal(depths, PassDepths());

        // Foundation goes in front of them all, and so much of it moves every pass beyond the chain's old end.
        sitting.Wear(Foundation([.. Enumerable.Repeat(Coat(Rgba.Green), length)]));
        // The concealers only pass the picture on, so green comes through to the end only if all
        // their passes still render in order.
        sitting.ShouldShow(Cheek, Rgba.Green);
    }

    [Theory]
    [InlineData("Lipliner", "Lipstick")]
    [InlineData("Concealer", "Blush")]
    public void A_shared_mask_outlives_the_effect_that_made_it_and_bears_no_trace_of_it(string first, string second)
    {
        var feature = Feature(second, Coat(Rgba.Blue));
        sitting.Wear(feature);
        var alone = sitting.Render();
        // Clearing and rendering lets go of the mask made for this effect alone, so that the next
        // one comes from the other effect.
        Effects.Clear();
        sitting.Render();

        var maker = sitting.Wear(Feature(first, Coat(Rgba.Red)));
        sitting.Wear(feature);
        sitting.Render();
        Effects.Remove(maker);

        sitting.Render().ShouldResemble(alone, tolerance: 0);
    }

    [Fact]
    public void A_hidden_effect_costs_no_pass_not_even_a_shared_one()
    {
        // Copied now, so that the later comparison is with the cameras of this moment.
        var bareCameras = sitting.RunningCameras.ToList();
        var effect = sitting.Wear(Foundation(Coat(Rgba.Red).Through(PictureSegment("video", "Smoothing"))));
        sitting.Render();

        Effects.Hide(effect);
        sitting.Render();

        Assert.Equal(bareCameras, sitting.RunningCameras);
        Assert.Equal(2, bareCameras.Count);
    }

    /// <summary>
    /// Sorted, so that two lists compare by their depths and not by which camera holds which.
    /// </summary>
    private List<float> PassDepths() =>
        [.. sitting.RunningCameras.Where(camera => camera.Target is not null).Select(camera => camera.Depth).Order()];
}

/*
 * Feeds sound and faulty templates to pipes and checks the picture, the logged errors and what is
 * left behind. The table of cases pairs an element with the colour it should give and the errors
 * it should log, and one theory runs them all over a green foundation. The other tests follow a
 * fault further: a missing area or mask that is supplied later, an unknown feature type, and a
 * create that throws halfway. Faults in a template are mostly logged and drawn around, so the log
 * is checked as closely as the picture.
 */
using System.Text.RegularExpressions;
using static Rivelle.Tests.Effects.Looks;
using static Rivelle.Tests.Effects.Sitting;

namespace Rivelle.Tests.Effects;

/// <summary>What a pipe makes of its template, sound or not.</summary>
public sealed class PipeTests : IDisposable
{
    /// <summary>Each is a red element over a green one. It is given the colour of the bare skin.</summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["no segments"] = new(Red().Through(), skin => skin),
        ["postprocess"] = new(Red().Through(Segment("Copy", "Greyscale", "Copy")), _ => GreyOf(Rgba.Red)),
        ["three segments"] = new(Red().Through(Segment(), Segment("Greyscale"), Segment()), _ => GreyOf(Rgba.Red)),
        ["video"] = new(Red().Through(PictureSegment("video")), skin => skin),
        ["unknown origin"] = new(Red().Through(PictureSegment("Previous")), skin => skin),
        ["shared filter"] = new(Red().Through(PictureSegment("video", "Greyscale", "Copy")), GreyOf),
        ["previous"] = new(Red().Through(PictureSegment("previous")), _ => Rgba.Green),
        ["previous, filtered"] = new(
            Red().Through(Segment(), PictureSegment("previous", "Copy", "Greyscale")), _ => GreyOf(Rgba.Green)),
        ["CPU filter on the video"] = new(
            Red().Through(PictureSegment("video", CpuCopy, "Greyscale")), GreyOf, NoMaterial(CpuCopy)),
        ["CPU filter on the previous pipe"] = new(
            Red().Through(PictureSegment("previous", CpuCopy, "Greyscale")), _ => GreyOf(Rgba.Green),
            NoMaterial(CpuCopy)),
        ["CPU filter after the blend"] = new(
            Red().Through(Segment(CpuCopy, "Greyscale")), _ => GreyOf(Rgba.Red), NoMaterial(CpuCopy)),
        ["mask as a parameter"] = new(Red().WithMask("Veil").Through(MaskSegment("Veil")), _ => HalfGrey),
        ["area mask as a parameter"] = new(Red().Through(MaskSegment("CombineMask")), _ => Rgba.White),
        ["unknown filter"] = new(
            Red().Through(Segment("Nonsense", "Greyscale")), _ => GreyOf(Rgba.Red), NoMaterial("Nonsense")),
        ["unknown blend"] = new(
            Red().Through(Segment(), PictureSegment("video", "Greyscale", "Copy").WithBlend("Nonsense"), Segment()),
            _ => Rgba.Red, "Blend/Nonsense", "BlendPass could not be created for Queue[1]:Effect["),
        ["missing area"] = new(Coat(Rgba.Red, area: "Missing"), _ => Rgba.Green, "Could not create CombineMask for "),
        ["missing mask"] = new(Red().WithMask("Veil", "Missing"), _ => Rgba.Red, "Could not add MaskCamera: "),
        ["repeated mask names"] = new(
            Red().WithMask("Veil").WithMask("Veil", "Area").WithMask("CombineMask").Through(MaskSegment("Veil")),
            _ => HalfGrey, "Skipped the mask \"Veil\"", "Skipped the mask \"CombineMask\""),
    };

    private readonly Sitting sitting = new();

    /// <summary>
    /// Passes only the names, as plain strings that xUnit can list as separate cases; a case itself
    /// holds a delegate and is looked up by name in the test.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    public void Dispose() => sitting.Dispose();

    [Theory, MemberData(nameof(CaseNames))]
    public void A_pipe_draws_its_template_in_the_first_frame_and_leaves_nothing_behind(string name)
    {
        var (element, expectedColour, errors) = Cases[name];
        // Counted before the foundation is worn, because the Clear at the end removes that as
        // well.
        var objectsBefore = sitting.CountLiveObjects().SceneObjects;
        sitting.Wear(Foundation(Coat(Rgba.Green)));
        sitting.Render();
        // Copied after a frame with the foundation alone, so that hiding the tested effect must
        // bring back exactly these cameras.
        var camerasBefore = sitting.RunningCameras.ToList();

        var effect = sitting.Wear(Feature("Blush", element));

        // The function gets the colour of the bare skin. The case "video" returns it as it is and
        // "shared filter" its grey, while "previous" ignores it and expects the green below.
        sitting.ShouldShow(Cheek, expectedColour(sitting.Coated(Cheek)));
        var logged = sitting.Stage.Log.TakeErrors();
        // The counts are compared first because Zip stops at the shorter list and would let a
        // surplus or a lack of errors pass. The pairs then also check the order of logging.
        Assert.Equal(errors.Length, logged.Length);
        Assert.All(errors.Zip(logged), pair => Assert.Contains(pair.First, pair.Second));

        sitting.Effects.Hide(effect);
        sitting.ShouldShow(Cheek, Rgba.Green);
        Assert.Equal(camerasBefore, sitting.RunningCameras);

        sitting.Effects.Clear();
        Assert.Equal(objectsBefore, sitting.CountLiveObjects().SceneObjects);
    }

    [Fact]
    public void An_element_whose_area_was_missing_appears_once_a_refresh_names_another()
    {
        var effect = sitting.Wear(Foundation(Coat(Rgba.Red, area: "Missing")));
        sitting.Render().ShouldResemble(sitting.Bare, tolerance: 0);
        Assert.Single(sitting.Stage.Log.TakeErrors());

        // Only the area differs from the template, so the refresh has to find the mask that
        // creation could not.
        effect.Elements[0] = new Element("Coat", WholeArea, ColorOf(Rgba.Red), true, false, null);
        sitting.Effects.Refresh(effect);

        sitting.ShouldShow(Cheek, Rgba.Red);
    }

    [Theory]
    [InlineData("area"), InlineData("mask")]
    public void A_missing_mask_is_told_by_its_element_and_by_the_file_that_serves_once_it_is_there(string missing)
    {
        // An area is missed through its name and a further mask through its folder, but both must
        // lead to the same form of message.
        var element = missing == "area" ? Coat(Rgba.Red, area: "Missing") : Red().WithMask("Veil", "Missing");
        var effect = sitting.Wear(Feature("Blush", element));

        var error = Assert.Single(sitting.Stage.Log.TakeErrors());
        Assert.Contains($"the element {element.area}_Coat of Blush[{effect.ID}]", error);
        // The first group is the file name and the second its folder, which must start with a
        // slash. Reading them from the message proves that it tells enough to mend the fault.
        var named = Regex.Match(error, "There is no texture \"(.+?)\" in (/.+?) for ").Groups;
        var file = new FileInfo(Path.Join(named[2].Value, named[1].Value));
        file.Directory!.Create();
        // A white mask covers its whole area, so red can show in full.
        Pictures.Plain(Rgba.White, 4, 4).Save(file.FullName);

        // The same template is worn anew after the file was written, so the earlier failure must
        // not have been remembered.
        sitting.Wear(Feature("Blush", element));
        sitting.ShouldShow(Cheek, Rgba.Red);
    }

    [Fact]
    public void Features_of_an_unknown_type_disturb_neither_each_other_nor_the_picture_and_are_told_of_once()
    {
        sitting.Wear(Foundation(Coat(Rgba.Green, 0.5f)));
        var before = sitting.Render();

        var tattoo = sitting.Wear(Feature("Tattoo", Red().WithMask("Veil"), Red().WithMask("Veil"), Red()));
        var errors = sitting.Stage.Log.TakeErrors();
        // One error for the type, three for the areas and two for the masks make six. Only the
        // first does not name the effect, so it is left out of the check below.
        Assert.StartsWith("Feature type is not covered: \"Tattoo\".", errors[0]);
        // The three areas and two masks have no pictures for this type, and each message names the effect.
        Assert.Equal(6, errors.Length);
        Assert.All(errors[1..], error => Assert.Contains($" of Tattoo[{tattoo.ID}]", error));

        sitting.Render().ShouldResemble(before, tolerance: 0);
        // A further frame must not log the same faults again.
        sitting.Render();
        Assert.Empty(sitting.Stage.Log.TakeErrors());
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_create_that_fails_halfway_leaves_nothing_behind(bool failsInFinish)
    {
        // The first segment is sound, so some of the pipe exists when the second fails.
        // System.Object is a real type but no filter processor, which leads to the
        // InvalidCastException.
        PipeSemgentTemplate[] failing = [PictureSegment("video", "Copy"), Segment("Copy", "System.Object")];
        // An element without segments is sound, so an empty list lets creation get as far as the
        // finish, which holds the same failing segments in both cases.
        var feature = Feature("Lipstick", Red(), Red().WithMask("Veil").Through(failsInFinish ? [] : failing));
        // The textures and the lips' mesh generator, which stay once used, are made beforehand.
        sitting.Effects.Remove(sitting.Wear(Feature("Lipstick", Red().WithMask("Veil"))));
        sitting.Wear(Foundation(Coat(Rgba.Green, 0.5f)));
        var (picture, objects) = (sitting.Render(), sitting.CountLiveObjects());

        Assert.Throws<InvalidCastException>(() => sitting.Effects.Create(feature, Finish(1, failing), null));

        sitting.Stage.Log.TakeErrors();
        sitting.Render().ShouldResemble(picture, tolerance: 0);
        // Compares the whole count and not just the scene objects, which works only because the
        // effect worn and removed beforehand has already made what stays.
        Assert.Equal(objects, sitting.CountLiveObjects());
    }

    /// <summary>
    /// Makes a new element at each call, because Through and WithMask change the one they are given
    /// and a shared one would carry masks from case to case.
    /// </summary>
    private static ElementTemplate Red() => Coat(Rgba.Red);

    /// <summary>
    /// A CPU filter logs this as well, although it works: its name has no material, yet the picture
    /// still comes out filtered.
    /// </summary>
    private static string NoMaterial(string filter) => $"Unable to load material from Materials/Filter/{filter}";

    /// <summary>
    /// Expected turns the colour of the bare skin into that of the cheek. Errors holds a part of
    /// each message in the order of logging, and none means that the log must stay empty.
    /// </summary>
    private sealed record Case(ElementTemplate Element, Func<Rgba, Rgba> Expected, params string[] Errors);
}

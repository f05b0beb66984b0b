/*
 * Breaks sound makeup records at one place at a time and checks that the refusal names that place,
 * while the scene's object count and the next picture stay the same. Tables keyed by place hold
 * the action that does the damage; the theory rows are built from the same keys, so the two cannot
 * drift apart. The constructor displays a green lipstick and keeps its picture as the reference.
 * Records from code must throw, while a command's text must leave one line in the log. One test
 * does the reverse and sets nulls where they are allowed.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Rivelle.Tests.API;

/// <summary>
/// Records that hold a null where the engine needs a value, from code and as the host's text, and records from code
/// that hold a number that no picture can show.
/// </summary>
public sealed class NullRecordTests : HeadShotTests
{
    /// <summary>What breaks the templates handed to a create, by the place that the refusal must name.</summary>
    private static readonly Dictionary<string, Action<FeatureTemplate, FinishTemplate>> BrokenTemplates = new()
    {
        ["feature.type"] = (feature, _) => feature.type = null,
        ["feature.elements"] = (feature, _) => feature.elements = null!,
        ["feature.elements[1]"] = (feature, _) => feature.elements.Add(null!),
        ["feature.elements[0].color"] = (feature, _) => feature.elements[0].color = null!,
        ["feature.elements[0].pipeline"] = (feature, _) => feature.elements[0].pipeline = null!,
        ["feature.elements[0].pipeline.filters"] = (feature, _) => feature.elements[0].pipeline.filters = null!,
        ["feature.elements[0].pipeline.filters[1]"] = (feature, _) => feature.elements[0].pipeline.filters.Add(null!),
        ["feature.elements[0].pipeline.masks"] = (feature, _) => feature.elements[0].pipeline.masks = null!,
        ["feature.elements[0].pipeline.masks[0]"] = (feature, _) => feature.elements[0].pipeline.masks = [null!],
        ["feature.elements[0].pipeline.filters[0].preprocess"] = (feature, _) =>
            feature.elements[0].pipeline.filters[0].preprocess = null!,
        ["feature.elements[0].pipeline.filters[0].postprocess[0]"] = (feature, _) =>
            feature.elements[0].pipeline.filters[0].postprocess = [null!],
        ["feature.elements[0].pipeline.filters[0].postprocess[0].parameters[0]"] = (feature, _) =>
            feature.elements[0].pipeline.filters[0].postprocess = [new FilterTemplate { parameters = [null!] }],
        ["finish.pipeline"] = (_, finish) => finish.pipeline = null!,
        ["finish.pipeline.filters[0].postprocess[0].parameters"] = (_, finish) =>
            finish.pipeline.filters[0].postprocess[0].parameters = null!,
    };

    /// <summary>What breaks an effect's record, by the place that the refusal must name.</summary>
    private static readonly Dictionary<string, Func<IEffect, IEffect>> BrokenEffects = new()
    {
        ["effect.Elements"] = effect => new HostEffect(effect.ID, effect.Type, null),
        ["effect.Elements[1]"] = effect => new HostEffect(effect.ID, effect.Type, [Recoloured(effect), null!]),
        ["effect.Elements[0].Color"] = effect => new HostEffect(effect.ID, effect.Type, [Colourless(effect)]),
    };

    /// <summary>What gives the records of a create a number that is NaN or infinite, by its place.</summary>
    private static readonly Dictionary<string, Action<FeatureTemplate, FinishTemplate, BoundingBox>> NonFinite = new()
    {
        ["feature.elements[0].color.r"] = (feature, _, _) => feature.elements[0].color.r = float.NaN,
        ["feature.elements[0].color.a"] = (feature, _, _) => feature.elements[0].color.a = float.PositiveInfinity,
        ["finish.transparency"] = (_, finish, _) => finish.transparency = float.NegativeInfinity,
        ["box.x_upperRight"] = (_, _, box) => box.x_upperRight = float.NaN,
    };

    /// <summary>What gives an effect's record a number that is NaN or infinite, by its place.</summary>
    private static readonly Dictionary<string, Func<IEffect, IEffect>> NonFiniteEffects = new()
    {
        ["effect.Elements[0].Color.g"] = effect =>
            new HostEffect(effect.ID, effect.Type, [With(effect.Elements[0], new Color(0, float.NaN, 0, 1))]),
        ["effect.BoundingBox.y_lowerLeft"] = effect => new HostEffect(effect.ID, effect.Type, [Recoloured(effect)])
        {
            BoundingBox = new BoundingBox { y_lowerLeft = float.NegativeInfinity },
        },
    };

    /// <summary>What breaks a command's text, with the place that its one line in the log must name.</summary>
    private static readonly (string Command, string Place, Action<JsonNode> Break)[] BrokenTexts =
    [
        ("CreateWithFeature", "$.elements", feature => feature["elements"] = null),
        ("CreateWithFeature", "$.elements[1]", feature => feature["elements"]!.AsArray().Add(null)),
        ("CreateWithFeature", "$.elements[0].color", feature => feature["elements"]![0]!["color"] = null),
        ("CreateWithFeature", "$.elements[0].pipeline", feature => feature["elements"]![0]!["pipeline"] = null),
        ("CreateWithFeature", "$.elements[0].pipeline.filters", feature =>
            feature["elements"]![0]!["pipeline"]!["filters"] = null),
        ("CreateWithFeatureAndFinish", "$.featureTemplate.elements[0].pipeline.filters[1]", both =>
            both["featureTemplate"]!["elements"]![0]!["pipeline"]!["filters"]!.AsArray().Add(null)),
        ("CreateWithFeatureAndFinish", "$.finishTemplate.pipeline", both =>
            both["finishTemplate"]!["pipeline"] = null),
        ("CreateWithFeatureAndFinish", "$.finishTemplate.pipeline.filters[0].postprocess[1]", both =>
            both["finishTemplate"]!["pipeline"]!["filters"]![0]!["postprocess"]!.AsArray().Add(null)),
        ("Display", "$.elements[0].color", effect => effect["elements"]![0]!["color"] = null),
        ("Refresh", "$.elements[1]", effect => effect["elements"]!.AsArray().Add(null)),
        ("Remove", "$.elements", effect => effect["elements"] = null),
    ];

    /// <summary>
    /// Used for the shown effect only; the tests that alter a template parse a fresh one.
    /// </summary>
    private readonly FeatureTemplate lipstick = FeatureTemplate.CreateFromJSON(GreenLipstick.Json)!;
    private readonly MakeupEngine engine;
    private readonly IEffect shown;
    private readonly Picture before;

    public NullRecordTests()
    {
        Stage.Scene.Start();
        engine = SDKProvider.GetProvider().CreateMakeupEngine();
        using (var image = BareFace.ToImage())
            SDKProvider.GetProvider().GetFrameProvider().AddFrame(image);
        shown = engine.CreateMakeup(lipstick);
        engine.DisplayMakeup(shown);
        // The reference for the later comparisons. Checking it for green lips first matters, since
        // an unchanged picture without lipstick would prove nothing.
        before = Stage.RenderFrame();
        before.ShouldHaveLipsOf(Rgba.Green);
        // Clears away what the setup reported, so that the text test's Assert.Empty sees only what
        // the command itself caused.
        Stage.Notifications.Take();
    }

    /// <summary>
    /// The 14 template places give one CreateMakeup row each, and the 3 effect places give a row
    /// for each of 4 operations: 14 + 3 × 4 = 26.
    /// </summary>
    public static TheoryData<string, WholeText> Misuses() => EachOperation(BrokenTemplates.Keys, BrokenEffects.Keys);

    /// <summary>
    /// Counted the same way: 4 + 2 × 4 = 12 rows.
    /// </summary>
    public static TheoryData<string, WholeText> NonFiniteMisuses() =>
        EachOperation(NonFinite.Keys, NonFiniteEffects.Keys);

    /// <summary>
    /// The rows carry only the two strings; the test finds the matching Break action again by them.
    /// </summary>
    public static TheoryData<string, string> Commands()
    {
        TheoryData<string, string> commands = [];
        foreach (var (command, place, _) in BrokenTexts)
            commands.Add(command, place);
        return commands;
    }

    [Theory]
    [MemberData(nameof(Misuses))]
    public void Null_inside_a_record_is_refused_by_its_place_before_anything_changes(string operation, WholeText at)
    {
        string place = at.Text;
        int objects = Stage.Scene.Objects.Count;

        // Assert.Throws wants exactly ArgumentException, so neither an ArgumentNullException nor a
        // NullReferenceException from deeper inside passes. Misuse has already broken the record
        // by the time the assertion starts, so a mistake in the breaking cannot count as the
        // refusal.
        var refusal = Assert.Throws<ArgumentException>(Misuse(operation, place));

        Assert.Equal(place, refusal.ParamName);
        Assert.StartsWith($"{place} is null; ", refusal.Message);
        Assert.Equal(objects, Stage.Scene.Objects.Count);
        // With no tolerance, a HideMakeup or RemoveMakeup that acted before it checked its record
        // would show here.
        Stage.RenderFrame().ShouldResemble(before, tolerance: 0);
    }

    [Theory]
    [MemberData(nameof(NonFiniteMisuses))]
    public void NaN_or_infinity_inside_a_record_is_refused_by_its_place_before_anything_changes(
        string operation, WholeText at)
    {
        string place = at.Text;
        int objects = Stage.Scene.Objects.Count;

        var refusal = Assert.Throws<ArgumentOutOfRangeException>(NonFiniteMisuse(operation, place));

        Assert.Equal(place, refusal.ParamName);
        // The place needs escaping because brackets and dots mean something in a pattern:
        // unescaped, [0] would match a plain 0. Of the number's forms, only the words NaN,
        // Infinity and -Infinity pass, not a culture's ∞ sign.
        Assert.Matches($@"^{Regex.Escape(place)} is (NaN|-?Infinity); give a finite number", refusal.Message);
        Assert.Equal(objects, Stage.Scene.Objects.Count);
        Stage.RenderFrame().ShouldResemble(before, tolerance: 0);
    }

    [Theory]
    [MemberData(nameof(Commands))]
    public void Null_inside_a_commands_text_is_logged_in_one_line_by_its_place(string command, string place)
    {
        var text = JsonNode.Parse(TextFor(command))!;
        // Single fails if two entries share command and place, so the pair must stay unique in
        // BrokenTexts.
        BrokenTexts.Single(broken => (broken.Command, broken.Place) == (command, place)).Break(text);
        int objects = Stage.Scene.Objects.Count;

        Stage.Send(command, text.ToJsonString());
        // The frame is drawn before log and notifications are read, so whatever the command does
        // during that frame is checked as well.
        var after = Stage.RenderFrame();

        var error = Assert.Single(Stage.Log.TakeErrors());
        Assert.Contains(place, error);
        // "Object reference" opens the standard message of NullReferenceException; the null has to
        // be found by a check, not by running into it.
        Assert.DoesNotContain("Object reference", error);
        Assert.Empty(Stage.Notifications.Take());
        Assert.Equal(objects, Stage.Scene.Objects.Count);
        after.ShouldResemble(before, tolerance: 0);
    }

    [Fact]
    public void Null_where_a_record_allows_it_is_taken_as_absent()
    {
        var feature = FeatureTemplate.CreateFromJSON(GreenLipstick.Json)!;
        var element = feature.elements[0];
        // From here on, nulls go to places that the broken tables leave out: names, texture,
        // origin and blend.
        element.name = element.texture = null;
        element.pipeline.filters[0].origin = null;
        // A parameter object with nothing set is allowed here, whereas BrokenTemplates puts a null
        // in the same list and expects a refusal.
        element.pipeline.filters[0].postprocess = [new FilterTemplate { parameters = [new FilterParameterTemplate()] }];
        element.pipeline.filters.Add(new PipeSemgentTemplate { blend = null });
        element.pipeline.masks = [new MaskTemplate { name = "Extra" }];
        feature.name = null;

        var finish = FinishTemplate.CreateFromJSON(GreyingFinish)!;
        finish.name = null;

        var effect = engine.CreateMakeup(feature, finish, box: null);
        // The setup's lipstick goes first, so that the frame shows the new effect alone.
        engine.RemoveMakeup(shown);
        engine.DisplayMakeup(effect);
        // The box is null at creation and set to null again for the update. The boxRight of 1
        // expected below is the value that a BoundingBox keeps when x_upperRight is missing.
        effect.BoundingBox = null;
        engine.UpdateMakeup(effect);

        ShouldShowLipstick(Stage.RenderFrame(), before, greyed: true, boxRight: 1);
        Assert.All(Stage.Log.TakeErrors(), error => Assert.DoesNotContain("Object reference", error));
    }

    /// <summary>A create for each place in the templates, and each call on an effect for each of its places.</summary>
    private static TheoryData<string, WholeText> EachOperation(
        IEnumerable<string> templatePlaces, IEnumerable<string> effectPlaces)
    {
        TheoryData<string, WholeText> misuses = [];
        foreach (var place in templatePlaces)
            misuses.Add("CreateMakeup", new(place));
        // Each name needs an arm in Operation, whose last arm runs UpdateMakeup for whatever it
        // does not list.
        foreach (var operation in new[] { "DisplayMakeup", "HideMakeup", "RemoveMakeup", "UpdateMakeup" })
        {
            foreach (var place in effectPlaces)
                misuses.Add(operation, new(place));
        }

        return misuses;
    }

    /// <summary>
    /// Magenta, so that a record applied before its refusal would differ plainly from the green in
    /// the reference picture.
    /// </summary>
    private static Element Recoloured(IEffect effect) => With(effect.Elements[0], new Color(1, 0, 1, 1));

    private static Element Colourless(IEffect effect) => With(effect.Elements[0], null!);

    /// <summary>
    /// Builds a new element and leaves the shown effect's own as it is, since that one must go on
    /// being drawn unchanged.
    /// </summary>
    private static Element With(Element element, Color color) =>
        new(element.Name, element.Area, color, element.UseColor, element.UseTexture, element.Texture);

    private Action Misuse(string operation, string place)
    {
        if (operation == "CreateMakeup")
        {
            // Parsed anew because the action alters it in place. The index in a key depends on the
            // sample's shape: Add(null) lands at elements[1] and filters[1] only while
            // GreenLipstick has one element with one filter.
            var feature = FeatureTemplate.CreateFromJSON(GreenLipstick.Json)!;
            // GreyingFinish has to hold a first filter with exactly one postprocess step, since
            // the tables index into it and expect an added null at postprocess[1].
            var finish = FinishTemplate.CreateFromJSON(GreyingFinish)!;
            BrokenTemplates[place](feature, finish);
            return () => engine.CreateMakeup(feature, finish);
        }

        // The table returns a new HostEffect with the shown effect's ID, so the engine is asked
        // about an effect it already displays, and the shown record itself is not altered.
        return Operation(operation, BrokenEffects[place](shown));
    }

    private Action Operation(string operation, IEffect effect) => operation switch
    {
        "DisplayMakeup" => () => engine.DisplayMakeup(effect),
        "HideMakeup" => () => engine.HideMakeup(effect),
        "RemoveMakeup" => () => engine.RemoveMakeup(effect),
        _ => () => engine.UpdateMakeup(effect),
    };

    private Action NonFiniteMisuse(string operation, string place)
    {
        if (operation == "CreateMakeup")
        {
            var feature = FeatureTemplate.CreateFromJSON(GreenLipstick.Json)!;
            var finish = FinishTemplate.CreateFromJSON(GreyingFinish)!;
            var box = new BoundingBox();
            NonFinite[place](feature, finish, box);
            return () => engine.CreateMakeup(feature, finish, box);
        }

        return Operation(operation, NonFiniteEffects[place](shown));
    }

    /// <summary>A sound text for the command: the shown effect's record, or the templates to create from.</summary>
    private string TextFor(string command) => command switch
    {
        "CreateWithFeature" => GreenLipstick.Json,
        "CreateWithFeatureAndFinish" =>
            $$"""{"featureTemplate": {{GreenLipstick.Json}}, "finishTemplate": {{GreyingFinish}}}""",
        _ => Json.Write((Effect)shown),
    };

    /// <summary>An application's own record of an effect, which may lack what the SDK's always has.</summary>
    private sealed record HostEffect(uint ID, string? Type, List<Element>? Elements) : IEffect
    {
        public string? Name => "Own";

        /// <summary>
        /// The record's own Elements may be null, while the interface promises a list; the null is
        /// passed on as it is, so that the engine meets it.
        /// </summary>
        List<Element> IEffect.Elements => Elements!;

        public BoundingBox? BoundingBox { get; set; }
    }
}

/*
 * Runs random commands against the effect controller and checks that the picture depends only on
 * what is worn at the end. Each command also updates a list that models which effects are live,
 * shown, in what order and shade. The test then clears everything, compares the count of live
 * objects with a baseline, rebuilds the shown effects from the model and expects the identical
 * picture. A command that bypassed the methods here would leave the model out of step.
 */
using CsCheck;
using static Rivelle.Tests.Effects.Looks;

namespace Rivelle.Tests.Effects;

public sealed class RandomCommandTests : IDisposable
{
    private static readonly Rgba[] Paints = [Rgba.Red, Rgba.Green, Rgba.Blue, Rgba.Yellow];

    private static readonly PipeSemgentTemplate[][] Pipelines =
    [
        [Segment()],
        [Segment("Greyscale"), Segment("Copy")],
        [PictureSegment("video", "Smoothing", "Greyscale")],
        [PictureSegment("previous", "Greyscale")],
        [Segment(), PictureSegment("previous", CpuCopy, "Smoothing")],
        [MaskSegment("Veil")],
        [PictureSegment("video", "Copy").WithBlend("Nonsense"), Segment(CpuCopy)],
    ];

    /// <summary>
    /// CsCheck includes both ends of a range, hence the minus one. The one to three elements may
    /// share a pipeline.
    /// </summary>
    private static readonly Gen<Look> AnyLook = Gen.Select(
        Gen.OneOf(Types), Gen.Int[0, Pipelines.Length - 1].Array[1, 3], Gen.Bool,
        (type, pipelines, hasFinish) => new Look(type, pipelines, hasFinish));

    /// <summary>
    /// The weights add up to 34, so a clear comes up in 1 of 34 commands and leaves chains time to
    /// grow.
    /// </summary>
    private static readonly Gen<Verb> AnyVerb = Gen.Frequency(
        (6, Verb.Wear), (2, Verb.Create), (5, Verb.Display), (5, Verb.Hide), (4, Verb.Refresh), (3, Verb.Remove),
        (1, Verb.Clear), (8, Verb.Frame));

    private static readonly Gen<Command> AnyCommand =
        Gen.Select(AnyVerb, Gen.Int[0, 99], AnyLook, (verb, choice, look) => new Command(verb, choice, look));

    private readonly Sitting sitting = new();
    private readonly List<Worn> live = [];
    /// <summary>
    /// Keeps growing even over a clear, as just the order of its values counts.
    /// </summary>
    private int clock;

    private enum Verb { Wear, Create, Display, Hide, Refresh, Remove, Clear, Frame }

    public void Dispose() => sitting.Dispose();

    [Fact]
    public void Any_commands_give_the_picture_of_the_same_chain_built_afresh_and_Clear_frees_everything()
    {
        // Has to come before the count, or objects made once and kept would look like leaks.
        UseEverythingOnce();
        var objectsAfterClear = sitting.CountLiveObjects();

        // One thread, because the samples share the sitting and the list.
        AnyCommand.Array[8, 30].Sample(iter: 25, threads: 1, assert: commands =>
        {
            Clear();
            Render();
            Array.ForEach(commands, Apply);
            var picture = Render();
            // Made into a list before the clear: a lazy query would run after it and find nothing.
            var chain = live.Where(worn => worn.IsShown).OrderBy(worn => worn.ShownSince).ToList();

            Clear();
            Assert.Equal(objectsAfterClear, sitting.CountLiveObjects());

            // Takes the latest shade, so a refreshed effect must look like one created in that
            // shade.
            chain.ForEach(worn => Display(Create(worn.Look, worn.Shade)));
            picture.ShouldResemble(Render(), tolerance: 0);
        });
    }

    /// <summary>
    /// Shade 7 on element 1 gives paint 8 % 4 = 0, which is red, at opacity 0.3 + 2 * 0.1 = 0.5.
    /// </summary>
    private static Color ColorFor(int shade, int element) =>
        ColorOf(Paints[(shade + element) % Paints.Length], opacity: 0.3f + shade % 5 * 0.1f);

    private static BoundingBox BoxFor(int shade) => new() { x_lowerLeft = shade % 3 * 0.22f };

    /// <summary>Textures, meshes and shaders that stay for good are made when they are first needed.</summary>
    private void UseEverythingOnce()
    {
        foreach (var type in Types)
            Display(Create(new Look(type, [.. Enumerable.Range(0, Pipelines.Length)], HasFinish: true), shade: 0));
        Render();
        Clear();
    }

    private void Apply(Command command)
    {
        // Choice 17 with 5 live effects picks index 2. With none live this is null, and the
        // guarded cases below do nothing.
        var worn = live.Count > 0 ? live[command.Choice % live.Count] : null;
        switch (command.Verb)
        {
            case Verb.Wear: Display(Create(command.Look, command.Choice)); break;
            case Verb.Create: Create(command.Look, command.Choice); break;
            case Verb.Display when worn is not null: Display(worn); break;
            case Verb.Hide when worn is not null: Hide(worn); break;
            case Verb.Refresh when worn is not null: Refresh(worn, command.Choice); break;
            case Verb.Remove when worn is not null: Remove(worn); break;
            case Verb.Clear: Clear(); break;
            case Verb.Frame: Render(); break;
        }
    }

    private Worn Create(Look look, int shade)
    {
        var elements = look.Pipelines.Select((pipeline, index) =>
        {
            var element = Coat(default, area: index == 1 ? FaintArea : WholeArea).Through(Pipelines[pipeline]);
            element.color = ColorFor(shade, index);
            return element.WithMask("Veil");
        });
        var finish = look.HasFinish ? Finish(0.4f, Segment("Greyscale")) : null;
        var effect = sitting.Effects.Create(Feature(look.Type, [.. elements]), finish, BoxFor(shade));

        // Some of the pipelines are faulty on purpose.
        sitting.Stage.Log.TakeErrors();
        live.Add(new Worn(look, effect) { Shade = shade });
        return live[^1];
    }

    private void Display(Worn worn)
    {
        sitting.Effects.Display(worn.Effect);
        // An effect hidden and displayed again between two frames keeps its place in the chain;
        // once a frame has run without it, it goes to the end. With A and B shown, hiding and
        // displaying A leaves it first, but with a frame in between it lands after B.
        if (!worn.IsShown && !worn.WasShownInLastFrame)
            worn.ShownSince = ++clock;
        worn.IsShown = true;
    }

    private void Hide(Worn worn)
    {
        sitting.Effects.Hide(worn.Effect);
        worn.IsShown = false;
    }

    private void Refresh(Worn worn, int shade)
    {
        for (var index = 0; index < worn.Look.Pipelines.Length; index++)
            worn.Effect.Elements[index].Color = ColorFor(shade, index);
        worn.Effect.BoundingBox = BoxFor(shade);
        worn.Shade = shade;
        sitting.Effects.Refresh(worn.Effect);
    }

    private void Remove(Worn worn)
    {
        sitting.Effects.Remove(worn.Effect);
        live.Remove(worn);
    }

    private void Clear()
    {
        sitting.Effects.Clear();
        live.Clear();
    }

    private Picture Render()
    {
        // Display relies on this to tell whether a frame has run while the effect was hidden.
        live.ForEach(worn => worn.WasShownInLastFrame = worn.IsShown);
        var picture = sitting.Render();
        sitting.Stage.Log.ShouldHoldNoErrors();
        return picture;
    }

    /// <param name="Pipelines">For each element, an index into the table of pipelines.</param>
    private sealed record Look(string Type, int[] Pipelines, bool HasFinish)
    {
        /// <summary>
        /// The default text of a record would show the array's type instead of its indices, which a
        /// failing sample needs.
        /// </summary>
        public override string ToString() => $"{Type} [{string.Join(' ', Pipelines)}]{(HasFinish ? " + finish" : "")}";
    }

    /// <param name="Choice">Picks the effect and the shade.</param>
    private sealed record Command(Verb Verb, int Choice, Look Look);

    /// <summary>What the commands so far should have made of an effect.</summary>
    private sealed record Worn(Look Look, Effect Effect)
    {
        public int Shade { get; set; }

        public bool IsShown { get; set; }

        public bool WasShownInLastFrame { get; set; }

        public int ShownSince { get; set; }
    }
}

/*
 * Checks the names of the scene objects that effects create, since names are how those objects are
 * looked up. The expected names are put together from the instance ids of the element objects,
 * which TagOf reads from the scene. Each test then displays, hides or removes effects, renders,
 * and compares the names again.
 */
using Rivelle.Engine;
using static Rivelle.Tests.Effects.Looks;

namespace Rivelle.Tests.Effects;

/// <summary>The names by which the scene's objects of an effect can be found again.</summary>
public sealed class NamingTests : IDisposable
{
    private readonly Sitting sitting = new();

    private Scene Scene => sitting.Stage.Scene;

    public void Dispose() => sitting.Dispose();

    [Fact]
    public void Pipe_objects_are_named_by_their_place_in_the_chain_or_as_detached()
    {
        // Created and displayed before the foundation, so the expected numbers can only come from
        // the order of the feature types.
        var blush = sitting.Effects.Create(Feature("Blush", Coat(Rgba.Red)), null, null);
        var foundation = sitting.Effects.Create(
            Foundation(Coat(Rgba.Green), Coat(Rgba.Blue).Through(Segment(), Segment())), null, null);
        var (f1, f2, b) = (TagOf(foundation, 0), TagOf(foundation, 1), TagOf(blush, 0));
        PipeNamesShouldBe(("Detached" + f1, false), ("Detached" + f2, false), ("Detached" + b, false));

        sitting.Effects.Display(blush);
        sitting.Effects.Display(foundation);
        sitting.Render();
        PipeNamesShouldBe(($"Pipe[0]{f1}", true), ($"Pipe[1]{f2}", true), ($"Pipe[2]{b}", true));
        // The second coat was given two segments, and each has a numbered object of its own under
        // the pipe.
        Assert.Equal(
            ["Filters[0]", "Filters[1]"],
            PipeObjects(foundation)[1].Children.Select(child => child.Name)
                .Where(name => name.StartsWith("Filters", StringComparison.Ordinal)));

        sitting.Effects.Hide(foundation);
        sitting.Render();
        PipeNamesShouldBe(("Detached" + f1, false), ("Detached" + f2, false), ($"Pipe[0] {b}", true));

        sitting.Effects.Display(foundation);
        sitting.Render();
        PipeNamesShouldBe(($"Pipe[0]{f1}", true), ($"Pipe[1]{f2}", true), ($"Pipe[2]{b}", true));
    }

    [Fact]
    public void Shared_mask_is_named_after_the_pipe_that_made_it_and_goes_with_the_last_that_uses_it()
    {
        var foundation = sitting.Wear(Foundation(Coat(Rgba.Green)));
        var blush = sitting.Wear(Feature("Blush", Coat(Rgba.Red)));
        sitting.Render();
        // Worked out while the foundation still exists, because TagOf needs its object. The slice
        // drops the leading colon: ":Effect[12]: " gives "Effect[12]: Binary GlobalMask Mesh".
        string maker = TagOf(foundation, 0)[1..] + "Binary GlobalMask ";
        string[] holders = [maker + "Mesh", maker + "Camera"];
        Assert.All(holders, name => Assert.NotNull(Scene.Find(name)));

        // The blush still uses the mask, so it stays, and it keeps the name of an effect that is
        // gone.
        sitting.Effects.Remove(foundation);
        sitting.Render();
        Assert.All(holders, name => Assert.NotNull(Scene.Find(name)));

        sitting.Effects.Remove(blush);
        sitting.Render();
        Assert.All(holders, name => Assert.Null(Scene.Find(name)));
    }

    private SceneObject EffectObject(IEffect effect) => Scene.Find($"{effect.Type}[{effect.ID}]")!;

    /// <summary>
    /// The number is the instance id of the element's object and not the ID of the effect. The
    /// index counts the children of Elements, so the effect must not have been removed yet.
    /// </summary>
    private string TagOf(IEffect effect, int element) =>
        $":Effect[{EffectObject(effect).FindChild("Elements")!.Children[element].InstanceId}]: ";

    private IReadOnlyList<SceneObject> PipeObjects(IEffect effect) =>
        EffectObject(effect).FindChild("Pipes")!.Children;

    /// <summary>
    /// Looks at every pipe object in the scene, so a leftover one fails the test too. Both sides
    /// are sorted, which leaves the order of the arguments free.
    /// </summary>
    private void PipeNamesShouldBe(params (string Name, bool IsActive)[] expected)
    {
        var pipeObjects = Scene.Objects.Where(sceneObject => sceneObject.Parent?.Name == "Pipes");
        Assert.Equal(
            expected.Order(),
            pipeObjects.Select(pipeObject => (pipeObject.Name, pipeObject.IsActive)).Order());
    }
}

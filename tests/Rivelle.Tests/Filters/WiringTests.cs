/*
 * Checks how filters are connected: the depths that order their cameras, the inputs they hold by
 * name, and the listeners that hear their outputs. Each test chains Copy passes, CPU filters or
 * composites behind the graph's video, changes one connection or depth, and reads the state back
 * from both ends. Tests about outputs attach a Listener, which records what it hears, and render a
 * frame for each delivery they expect; a constant delivers upon attaching, without a frame.
 */
using System.Numerics;
using Rivelle.Engine;
using static Rivelle.InputDataType;

namespace Rivelle.Tests.Filters;

public sealed class WiringTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no filter or depth carries over from one test
    /// to the next.
    /// </summary>
    private readonly Graph graph = new();

    public void Dispose() => graph.Dispose();

    [Fact]
    public void A_raise_travels_downstream_and_only_cpu_filters_come_down_by_themselves()
    {
        var first = graph.Filter("Copy", graph.Video);
        var cpu = graph.CpuFilter(first);
        var last = graph.Filter("Copy", cpu);
        var listener = new Listener(last, InputDataTypes.Gpu);
        float[] Depths() => [first.GetDepth(), cpu.GetDepth(), last.GetDepth()];
        Assert.Equal([2, 3, 4], Depths());

        first.PlaceAfter(10);
        Assert.Equal([11, 12, 13], Depths());

        first.PlaceAfter(0);
        // Asking for a place after 0 brings the first pass down to 2, where it began, and not to
        // 1. The CPU filter follows to 3, while the last pass keeps 13, which is still behind its
        // input.
        Assert.Equal([2, 3, 13], Depths());
        // Only the raise is announced for the last pass; the later lowering never reaches it.
        Assert.Equal([(last, 13f)], listener.Depths);
    }

    [Fact]
    public void Placing_gives_every_camera_the_next_depth_whatever_it_had_and_rewiring_keeps_it()
    {
        var cpu = graph.CpuFilter(graph.Video);
        var composite = Composite(cpu, RenderQueueType.SWITCH_TARGET);
        // A composite that is switched off must get its depths all the same.
        composite.GetGameObject().IsActive = false;

        foreach (var start in new[] { 50f, 5f })
        {
            // PlaceAfter returns the last depth it used, so calls can be chained: from 50 the two
            // filters take 51, 52 and 53. The second round starts at 5, below the depths already
            // given, which shows that placing lowers as well as raises.
            Assert.Equal(start + 3, composite.PlaceAfter(cpu.PlaceAfter(start)));
            cpu.AddOrReplaceInput(graph.Video, InputNames.MainTexture);

            var cameras = new IInputFilterWithInputs[] { cpu, composite }
                .SelectMany(filter => filter.GetGameObject().GetComponentsInChildren<Camera>())
                .Where(camera => camera.IsEnabled);
            Assert.Equal([start + 1, start + 2, start + 3], cameras.Select(camera => camera.Depth).Order());
        }
    }

    [Fact]
    public void A_producer_under_two_names_is_one_input_until_its_last_name_goes()
    {
        var (old, replacement) = (graph.Filter("Copy", graph.Video), graph.Filter("Copy", graph.Video));
        var pass = (GPUFilter)graph.Filter("Copy", old);
        pass.AddOrReplaceInput(new DummyFilter(), "_Other");
        pass.AddOrReplaceInput(null, InputNames.MainTexture);
        // The old producer is listed once although it stands under two names, and the DummyFilter
        // is missing because it is not a render pass.
        Assert.Equal([(IRenderPass)old], pass.GetInputRenderPasses());
        // Here each name counts: the main texture, the previous texture and "_Other". Passing null
        // did not drop the main entry.
        Assert.Equal(3, pass.GetInputFilters().Count);

        // The old producer still stands under the previous texture, so the pass has to stay its
        // listener until that name is replaced too.
        pass.AddOrReplaceInput(replacement, InputNames.MainTexture);
        Assert.Equal([pass], old.GetListeners());

        pass.AddOrReplaceInput(replacement, InputNames.PreviousTexture);
        Assert.Empty(old.GetListeners());

        // Removing a producer clears every name it stands under, here both.
        pass.RemoveInput(replacement);
        Assert.Empty(replacement.GetListeners());
        Assert.False(pass.HasInput(InputNames.MainTexture) || pass.HasInput(InputNames.PreviousTexture));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void All_listeners_hear_the_kinds_that_any_of_them_still_wants(bool throughComposite)
    {
        var producer = throughComposite
            ? Composite(graph.Video, RenderQueueType.SHARED_TARGET)
            : graph.Filter("Copy", graph.Video);
        var (gpu, cpu) = (new Listener(producer, InputDataTypes.Gpu), new Listener(producer, InputDataTypes.Cpu));
        // An empty set of kinds is allowed, and such a listener is not called at all.
        var indifferent = new Listener(producer, new HashSet<InputDataType>());

        graph.Stage.RenderFrame();
        producer.DetachListener(gpu);
        graph.Stage.RenderFrame();
        producer.DetachListener(cpu);
        // The GPU listener comes back only after the CPU listener has left, so the third frame
        // must drop the image that the first one carried.
        producer.AttachListener(gpu, InputDataTypes.Gpu);
        graph.Stage.RenderFrame();

        Assert.Equal([(true, true), (true, false)], Kinds(gpu));
        Assert.Equal([(true, true), (false, true)], Kinds(cpu));
        Assert.Empty(indifferent.Outputs);
        // With a composite, the sender has to be the composite itself and not the member that
        // rendered.
        Assert.All(gpu.Outputs, heard => Assert.Same(producer, heard.Sender));

        static IEnumerable<(bool, bool)> Kinds(Listener listener) =>
            listener.Outputs.Select(heard => (heard.Output.Parameter is not null, heard.Output.Image is not null));
    }

    [Fact]
    public void A_listener_keeps_the_union_of_its_kinds_and_goes_with_the_last()
    {
        var (manager, listener) = (new FilterListenerManager(), new Listener(new DummyFilter(), InputDataTypes.Gpu));

        manager.AddListener(listener, InputDataTypes.Gpu);
        manager.AddListener(listener, InputDataTypes.Cpu);
        manager.RemoveTypesFromListener(listener, InputDataTypes.Gpu);
        Assert.Equal([CPU], manager.GetTypesForListener(listener));
        // The manager must keep a set of its own: adding CPU to the set it was handed would change
        // the shared InputDataTypes.Gpu for everyone.
        Assert.Equal([GPU], InputDataTypes.Gpu);

        manager.RemoveTypesFromListener(listener, InputDataTypes.Cpu);
        Assert.False(manager.HasListeners());
    }

    [Fact]
    public void A_constant_announces_itself_to_all_listeners_whenever_one_attaches()
    {
        var source = new Vector4Filter(new SceneObject("Holder"), Vector4.UnitY);

        var early = new Listener(source, InputDataTypes.Cpu);
        _ = new Listener(source, InputDataTypes.Gpu);

        // The first call comes from the listener's own attaching, when nobody wants the GPU kind,
        // so it has no parameter. The second comes when the other listener attaches and carries
        // the vector to both.
        Assert.Equal(
            [null, Vector4.UnitY], early.Outputs.Select(heard => (heard.Output.Parameter as Vector4Parameter)?.Get()));
    }

    [Fact]
    public void The_parameter_of_a_composite_follows_its_last_member_to_a_new_target()
    {
        var composite = Composite(graph.Video, RenderQueueType.SWITCH_TARGET);
        var parameter = composite.ToParameter();
        var material = new Material("Probe", graph.Stage.Scene.Assets.FindShader("Filter/CopyShader")!);

        // The parameter was taken before the resize, so it has to look up the target when it is
        // applied; one remembered from its creation would be out of date.
        graph.Stage.Window.Resize(32, 32);
        graph.Stage.RenderFrame();
        parameter.Apply(InputNames.MainTexture, material);

        var lastCamera = composite.GetGameObject().GetComponent<Camera>()!;
        Assert.Same(lastCamera.Target, material.GetTexture(InputNames.MainTexture));
        // The queue lists the composite alone, not its members beside it.
        Assert.Equal([(IRenderPass)composite], graph.Queue.GetRenderPasses());
    }

    /// <summary>
    /// Builds two Copy passes in a row. The first is handed over twice, as the entry that takes the
    /// input and as a member of the list, whose order is the order of rendering.
    /// </summary>
    private CompositeFilter Composite(IInputFilter input, RenderQueueType type)
    {
        var first = (GPUFilter)graph.Filter("Copy", input);
        return new CompositeFilter(first, [first, (GPUFilter)graph.Filter("Copy", first)], graph.Queue, type);
    }
}

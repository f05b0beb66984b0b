/*
 * Checks how a render queue shares out targets among its passes, and how queues are named, sorted
 * and destroyed. BarePass objects fill the queues, LayoutOf turns their targets into a short text,
 * and CountGpuObjects reveals textures that are left over or made needlessly. The stage's scene
 * has GPU objects of its own, so counts are compared with an earlier count and not with fixed
 * numbers.
 */
using Rivelle.Engine;
using static Rivelle.RenderQueueType;

namespace Rivelle.Tests.Passes;

public sealed class RenderQueueTests : IDisposable
{
    private readonly Stage stage = new();

    private RenderQueueManager Manager => stage.Get<RenderQueueManager>();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// SHARED_TARGET gives each pass the queue's target. SWITCH_TARGET alternates it with one
    /// further texture, and DEDICATED_TARGET leaves it to the last pass. Once the queue's target is
    /// null, the first two put the screen in its place, while the third gives the last pass a
    /// texture of its own, hence "123".
    /// </summary>
    [Theory]
    [InlineData(SHARED_TARGET, "TTTT", "TTT", "---")]
    [InlineData(SWITCH_TARGET, "T1T1", "T1T", "-1-")]
    [InlineData(DEDICATED_TARGET, "123T", "12T", "123")]
    internal void Policy_lays_the_passes_out_anew_after_every_change(
        RenderQueueType type, string ofFour, string afterOneLeft, string withoutTarget)
    {
        var queue = RenderQueueFactory.Create("Test", type);

        var passes = AddPasses(queue, 4);
        Assert.Equal(ofFour, LayoutOf(queue));

        passes[1].Leave();
        Assert.Equal(afterOneLeft, LayoutOf(queue));

        queue.SetTarget(null);
        Assert.Equal(withoutTarget, LayoutOf(queue));
    }

    [Fact]
    public void Dedicated_passes_keep_their_textures_while_others_come_and_go()
    {
        var queue = RenderQueueFactory.Create("Test", DEDICATED_TARGET);
        var passes = AddPasses(queue, 3);
        var texture = passes[1].GetTarget();
        var before = CountGpuObjects();

        passes[0].Leave();
        // Three passes use two further textures and the queue's target. The first pass takes one
        // of those textures with it, so the count falls by exactly one.
        Assert.Equal(before - 1, CountGpuObjects());

        AddPasses(queue, 2);
        Assert.Same(texture, passes[1].GetTarget());
    }

    [Theory]
    [InlineData(SWITCH_TARGET), InlineData(DEDICATED_TARGET)]
    internal void Targets_follow_the_window_and_go_with_their_queue(RenderQueueType type)
    {
        var withoutQueue = CountGpuObjects();
        var queue = RenderQueueFactory.Create("Test", type);
        var passes = AddPasses(queue, 3);
        var withQueue = CountGpuObjects();
        Assert.True(withQueue > withoutQueue);

        // One side at a time: a change of either must be noticed.
        foreach (var (width, height) in new[] { (33, 48), (33, 71) })
        {
            stage.Window.Resize(width, height);
            Assert.Equal(withQueue, CountGpuObjects());
            Assert.All(passes, pass => Assert.Equal(new(width, height), RenderTargetSize.Of(pass.GetTarget()!)));
        }

        RenderQueueFactory.Destroy(queue);
        // Destroying a queue already empties it, so each Leave removes a pass that is no longer
        // there, which must not fail.
        passes.ForEach(pass => pass.Leave());
        Assert.Equal(withoutQueue, CountGpuObjects());
    }

    [Fact]
    public void Sorting_by_depth_is_stable_and_moves_the_targets()
    {
        var queue = RenderQueueFactory.Create("Test", DEDICATED_TARGET);
        BarePass[] passes = [new(queue, 2), new(queue, 1), new(queue, 2), new(queue, 0)];

        // Depths 2, 1, 2, 0 put the passes in the order 3, 1, 0, 2, where the two of depth 2 keep
        // their order of arrival. The last place, and the queue's target with it, goes to pass 2.
        Manager.UpdateQueues();

        Assert.Equal([passes[3], passes[1], passes[0], passes[2]], queue.GetRenderPasses());
        Assert.Equal("123T", LayoutOf(queue));
    }

    [Fact]
    public void A_taken_name_is_refused_and_keeps_its_queue()
    {
        var video = Manager.GetQueue(QueueNames.Video);

        Assert.Throws<ArgumentException>(() => RenderQueueFactory.Create(QueueNames.Video, SHARED_TARGET));

        Assert.Same(video, Manager.GetQueue(QueueNames.Video));
        Assert.NotNull(video.GetTarget());
    }

    [Fact]
    public void Removing_a_queue_takes_all_its_names_but_removing_a_name_only_that()
    {
        var blend = Manager.GetQueue(QueueNames.Blend);
        AddPasses(blend, 2);

        // Destroying by this name leaves the blend queue registered with both its passes, though
        // without a target. Destroying the queue itself, further down, empties it and makes its
        // name unknown.
        RenderQueueFactory.Destroy(QueueNames.Postprocess);
        Assert.Null(Manager.GetQueue(QueueNames.Blend).GetTarget());
        Assert.Equal(2, blend.GetRenderPasses().Count);

        RenderQueueFactory.Destroy(blend);
        Assert.Throws<KeyNotFoundException>(() => Manager.GetQueue(QueueNames.Blend));
        Assert.Empty(blend.GetRenderPasses());
    }

    private static List<BarePass> AddPasses(RenderQueue queue, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new BarePass(queue))];

    /// <summary>A letter a pass: "-" is the screen, "T" the queue's target, and a digit each further texture.</summary>
    private static string LayoutOf(RenderQueue queue)
    {
        var targets = queue.GetRenderPasses().ConvertAll(pass => pass.GetTarget());
        // Except also drops duplicates, so a texture that several passes share gets one digit,
        // numbered by first appearance.
        var further = targets.Except([null, queue.GetTarget()]).ToList();
        // The null test comes first, because with a queue that has no target the screen would
        // otherwise read as "T".
        return string.Concat(targets.Select(target =>
            target is null ? "-" : target == queue.GetTarget() ? "T" : $"{further.IndexOf(target) + 1}"));
    }

    /// <summary>After a frame, because a texture takes storage only once something renders into it.</summary>
    private int CountGpuObjects()
    {
        stage.RenderFrame();
        return Gpu.LiveObjectCount;
    }
}

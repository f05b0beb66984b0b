/*
 * Tests the text commands by which a host creates, displays, refreshes, hides, removes and clears
 * effects. Commands reach the effect adapter either through Stage.Send or by direct calls from
 * worker threads; a frame of the scene applies them, and each that succeeds is answered by a
 * notification. The first tests follow single commands into the picture. The later ones fill the
 * adapter's queue to check order, waiting, disposal and null text.
 */
namespace Rivelle.Tests.API;

public sealed class HostCommandTests : HeadShotTests
{
    private const string Finish = $""" "finishTemplate": {GreyingFinish} """;
    private const string Box = """ "boundingBox": {"x_upperRight": 0.5} """;
    private const int Capacity = EffectControllerAdapter.Capacity;

    /// <summary>
    /// Bounds each wait for another thread, so that a blocked worker fails the test and does not
    /// hang it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public HostCommandTests()
    {
        // The first frame also announces the start. Its notifications are taken here, so that
        // tests can compare the whole list with their own commands.
        Stage.Show(BareFace);
        Stage.RenderFrame();
        Stage.Notifications.Take();
    }

    [Fact]
    public void Each_command_shows_in_the_frame_that_applies_it_and_is_answered_with_its_own_text()
    {
        string effect = Create();
        // The added spaces show that an answer repeats the text as it was sent, not a record
        // written anew from the parsed effect.
        string asSent = $" {effect} ", recolored = Recolor(effect, Magenta);
        Stage.RenderFrame().ShouldResemble(BareFace);

        Apply("Display", asSent, "OnEffectDisplayed").ShouldHaveLipsOf(Rgba.Green);
        Apply("Refresh", recolored, "OnEffectUpdated").ShouldHaveLipsOf(Magenta);
        Apply("Hide", asSent, "OnEffectHidden").ShouldResemble(BareFace);
        // The text sent still holds the old green, yet the lips stay magenta: displaying finds the
        // effect by its record but keeps the colour of the last refresh.
        Apply("Display", asSent, "OnEffectDisplayed").ShouldHaveLipsOf(Magenta);
        Apply("Remove", asSent, "OnEffectRemoved").ShouldResemble(BareFace);
        Apply("Display", Create(), "OnEffectDisplayed").ShouldHaveLipsOf(Rgba.Green);
        Apply("Clear", "", "OnClear").ShouldResemble(BareFace);
    }

    /// <summary>
    /// The last value is the box's right edge as a fraction of the picture's width. Without a box
    /// it is 1, which leaves no pixel to the right that must be bare.
    /// </summary>
    [Theory]
    [InlineData("CreateWithFeatureAndFinish", Finish, "Base Gloss", 1)]
    [InlineData("CreateWithFeatureAndBoundingBox", Box, "Base", 0.5)]
    [InlineData("CreateWithFeatureAndFinishAndBoundingBox", $"{Finish}, {Box}", "Base Gloss", 0.5)]
    public void Finish_and_box_reach_the_effect_and_the_picture(
        string command, string extras, string elements, float right)
    {
        // The plain lipstick is drawn first to learn which pixels it covers fully, then removed so
        // that it cannot show beneath the effect under test.
        string plain = Create();
        var plainPicture = Apply("Display", plain, "OnEffectDisplayed");
        Apply("Remove", plain, "OnEffectRemoved");
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON. The extras are bare members, which is why they can follow the comma directly.
        string text = $$"""{"featureTemplate": {{GreenLipstick.Json}}, {{extras}}}""";

        string created = Create(command, text);
        var shown = Apply("Display", created, "OnEffectDisplayed");

        var effect = Json.Read<Effect>(created)!;
        Assert.Equal(("Green", "Lipstick"), (effect.Name, effect.Type));
        Assert.Equal(elements.Split(' '), effect.Elements.Select(element => element.Name));
        Assert.Equal(right, effect.BoundingBox!.x_upperRight);
        ShouldShowLipstick(shown, plainPicture, greyed: elements.Contains("Gloss"), right);
    }

    [Fact]
    public void Only_the_last_refresh_of_an_effect_counts_and_comes_after_the_other_commands()
    {
        ApplyAllThatWaitInEachFrame();
        string shown = Create(), other = Create(), latest = Recolor(shown, Magenta);

        Stage.Send("Refresh", Recolor(shown, Rgba.Yellow));
        Stage.Send("Refresh", other);
        Stage.Send("Refresh", latest);
        Stage.Send("Display", shown);

        Stage.RenderFrame().ShouldHaveLipsOf(Magenta);
        // The yellow refresh is never answered, because the magenta one replaces it. The
        // replacement is answered ahead of the other effect's refresh although it was sent after
        // it, and the display, sent last, comes first.
        Assert.Equal(
            [("OnEffectDisplayed", shown), ("OnEffectUpdated", latest), ("OnEffectUpdated", other)],
            Stage.Notifications.Take());
    }

    [Theory]
    [InlineData("Display", "")]
    [InlineData("Display", "null")]
    [InlineData("Hide", """{"id": 12""")]
    [InlineData("Remove", """{"id": 0}""")]
    [InlineData("Refresh", """{"id": 0}""")]
    [InlineData("Refresh", """{"id": -1}""")]
    [InlineData("CreateWithFeature", "{}")]
    [InlineData("CreateWithFeatureAndFinish", "{}")]
    [InlineData("Update", "")]
    public void Failing_command_is_logged_and_costs_no_other_its_turn(string command, string text)
    {
        ApplyAllThatWaitInEachFrame();
        string earlier = Create(), later = Create(), recolored = Recolor(later, Magenta);

        // One good refresh goes before the failing command and one after it, so the test notices
        // if the failure stops either side of the queue.
        Stage.Send("Refresh", earlier);
        Stage.Send(command, text);
        Stage.Send("Refresh", recolored);
        Stage.Send("Display", later);

        Stage.RenderFrame().ShouldHaveLipsOf(Magenta);
        // "Object reference" begins the default message of a NullReferenceException. The one
        // logged error must come from a check of the text, not from stumbling over a null.
        Assert.DoesNotContain("Object reference", Assert.Single(Stage.Log.TakeErrors()));
        Assert.Equal(
            [("OnEffectDisplayed", later), ("OnEffectUpdated", earlier), ("OnEffectUpdated", recolored)],
            Stage.Notifications.Take());
    }

    [Fact]
    public void Commands_from_several_threads_all_arrive_in_each_senders_order()
    {
        const int commands = 50;
        var adapter = Stage.Get<EffectControllerAdapter>();
        // Two senders call the adapter directly and the third goes through the host's messages,
        // each with an effect of its own so that their answers can be told apart.
        Action<string>[] roads = [adapter.Display, adapter.Hide, text => Stage.Send("Display", text)];
        var senders = roads.Select(send => (Send: send, Effect: Create())).ToArray();
        static IEnumerable<string> Numbered(string effect) =>
            Enumerable.Range(0, commands).Select(number => effect + new string(' ', number));

        var sending = Task.WhenAll(senders.Select(sender =>
            Task.Run(() => Numbered(sender.Effect).ToList().ForEach(sender.Send))));
        var deadline = new Deadline("the senders to end and their commands to be applied", Patience);
        // Frames must run while the senders are busy, since a sender waits when the adapter is
        // full. Once they end, both queues still have to be emptied.
        while (!sending.IsCompleted || adapter.WaitingCount > 0 || Stage.Scene.Host.WaitingCount > 0)
        {
            deadline.Check();
            Stage.Scene.RunFrame();
        }

        Stage.RenderFrame().ShouldHaveLipsOf(Rgba.Green);
        // Trimming the trailing spaces gives back the effect's own text as the key. A lookup keeps
        // the order of the values under a key, so this checks each sender's order and leaves the
        // mixing between senders free.
        var heard = Stage.Notifications.Take().ToLookup(note => note.Text.TrimEnd(), note => note.Text);
        Assert.All(senders, sender => Assert.Equal(Numbered(sender.Effect), heard[sender.Effect]));
    }

    [Fact]
    public void Worker_that_floods_the_adapter_waits_while_it_is_full_and_every_command_arrives_in_order()
    {
        var adapter = Stage.Get<EffectControllerAdapter>();
        // More than twice the capacity, so the worker is sure to meet a full adapter.
        string[] sent = [.. Numbered(Create(), Capacity * 2 + 1)];
        int given = 0;
        var worker = new WorkerThread(() => Array.ForEach(sent, text =>
        {
            adapter.Display(text);
            // Counts a command only after Display has returned, so a call that is still waiting
            // for room is not counted.
            Interlocked.Increment(ref given);
        }));

        Deadline.Until(() => Volatile.Read(ref given) >= Capacity, "the worker to fill the adapter", Patience);
        // The pause gives the worker time to go too far. It must then still be running, with
        // exactly Capacity calls returned and as many commands waiting.
        Assert.False(worker.HasEnded(TimeSpan.FromMilliseconds(200)));
        Assert.Equal((Capacity, Capacity), (Volatile.Read(ref given), adapter.WaitingCount));

        List<string> heard = [];
        var deadline = new Deadline("the frames to apply every command", Patience);
        while (heard.Count < sent.Length)
        {
            deadline.Check();
            Stage.Scene.RunFrame();
            heard.AddRange(Stage.Notifications.Take().Select(note => note.Text));
            // A command may be applied before the call that gave it has returned to count it: one at most.
            Assert.InRange(Volatile.Read(ref given) - heard.Count, -1, Capacity);
            Assert.InRange(adapter.WaitingCount, 0, Capacity);
        }

        Assert.Equal(sent, heard);
        Assert.True(worker.HasEnded(Patience));
        Assert.Null(worker.Failure);
    }

    /// <summary>
    /// Each display takes the whole of a frame's time for commands, so a frame applies one. The scene's own thread
    /// goes past the full adapter; the host's messages wait in the bridge until it has room, and nothing is reordered.
    /// </summary>
    [Fact]
    public void Flooded_frame_applies_one_command_at_least_and_the_rest_wait_in_order_the_hosts_behind_them()
    {
        var adapter = Stage.Get<EffectControllerAdapter>();
        string[] texts = [.. Numbered(Create(), Capacity + 4)];
        // The worker sends the first Capacity texts, the scene's own thread the next one, and the
        // host the last three.
        string[] fromWorker = texts[..Capacity], fromHost = texts[(Capacity + 1)..];
        var worker = new WorkerThread(() => Array.ForEach(fromWorker, adapter.Display));
        // The worker's commands must all be queued before the next line adds one, or the expected
        // order would not be fixed.
        Deadline.Until(() => adapter.WaitingCount >= Capacity, "the worker to fill the adapter", Patience);
        adapter.Display(texts[Capacity]);
        Array.ForEach(fromHost, text => Stage.Send("Display", text));
        Stage.Notifications.WhileHearingDisplay = () => Thread.Sleep(EffectControllerAdapter.TimePerFrame);

        List<string> heard = [];
        for (var frame = 0; frame < texts.Length; frame++)
        {
            Stage.Scene.RunFrame();
            heard.AddRange(Stage.Notifications.Take().Select(note => note.Text));
            // Frame 0 must have applied only the first text, frame 1 the first two, and so on.
            // After frame 0 the adapter is back within its capacity, although it had held one
            // command more.
            Assert.Equal(texts[..(frame + 1)], heard);
            Assert.InRange(adapter.WaitingCount, 0, Capacity);
        }

        Assert.Equal((0, 0), (adapter.WaitingCount, Stage.Scene.Host.WaitingCount));
        Assert.True(worker.HasEnded(Patience));
        Assert.Null(worker.Failure);
    }

    [Fact]
    public void Disposed_scene_lets_a_worker_that_waits_for_the_adapter_go_and_refuses_later_commands()
    {
        var adapter = Stage.Get<EffectControllerAdapter>();
        // The loop has no exit of its own: only an exception from Clear ends it, and the worker
        // keeps that as its Failure.
        var worker = new WorkerThread(() =>
        {
            while (true)
                adapter.Clear();
        });
        Deadline.Until(() => adapter.WaitingCount >= Capacity, "the worker to fill the adapter", Patience);
        // Still running after the pause, so the worker is held by the full adapter when the scene
        // is disposed.
        Assert.False(worker.HasEnded(TimeSpan.FromMilliseconds(200)));

        Stage.Scene.Dispose();

        Assert.True(worker.HasEnded(Patience));
        Assert.Contains("destroyed", Assert.IsType<ObjectDisposedException>(worker.Failure).Message);
        Assert.Throws<ObjectDisposedException>(adapter.Clear);
        Assert.Throws<ObjectDisposedException>(() => adapter.Display(""));
    }

    [Fact]
    public void Command_with_null_for_its_text_is_refused_before_it_is_queued()
    {
        var adapter = Stage.Get<EffectControllerAdapter>();
        Action<string>[] commands =
        [
            adapter.CreateWithFeature, adapter.CreateWithFeatureAndFinish, adapter.CreateWithFeatureAndBoundingBox,
            adapter.CreateWithFeatureAndFinishAndBoundingBox, adapter.Display, adapter.Hide, adapter.Refresh,
            adapter.Remove,
        ];

        // The exception must come from the call itself and name the parameter. The frame that
        // follows then shows that nothing was queued, as it sends no notification.
        Assert.All(commands, command => Assert.Throws<ArgumentNullException>("json", () => command(null!)));
        Stage.Scene.RunFrame();
        Assert.Empty(Stage.Notifications.Take());
    }

    /// <summary>
    /// Has each frame apply every command that waits. Within the time that a frame gives them, only the first is sure
    /// to be applied: a slow or busy machine leaves the rest to the next frames.
    /// </summary>
    private void ApplyAllThatWaitInEachFrame() =>
        Stage.Get<EffectControllerAdapter>().TimeForCommands = TimeSpan.MaxValue;

    /// <summary>
    /// Makes texts that differ only in their trailing spaces, which JSON ignores: number 3 is the
    /// effect followed by three spaces. Each names the same effect, yet its place in the order can
    /// be read from its answer.
    /// </summary>
    private static IEnumerable<string> Numbered(string effect, int count) =>
        Enumerable.Range(0, count).Select(number => effect + new string(' ', number));

    /// <summary>
    /// Sends one command, renders one frame and expects exactly one notification, with the
    /// command's own text. Earlier notifications must have been taken already, as Create does with
    /// its own.
    /// </summary>
    private Picture Apply(string command, string text, string notification)
    {
        Stage.Send(command, text);
        var picture = Stage.RenderFrame();
        Assert.Equal([(notification, text)], Stage.Notifications.Take());
        return picture;
    }
}

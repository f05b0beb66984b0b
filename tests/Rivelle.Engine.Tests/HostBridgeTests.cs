/*
 * Tests both directions of the bridge between a host and the scene. Host messages go by object and
 * method name into a bounded queue, which frames empty in order, at most MessagesPerFrame at a
 * time; a sender on another thread waits while Capacity messages are queued. In the other
 * direction, the scene finds a registered class by name and calls methods on the objects in its
 * static fields. Listener, at the end, records what it is told and serves as the receiver in both
 * directions.
 */
namespace Rivelle.Engine.Tests;

public sealed class HostBridgeTests : Studio
{
    /// <summary>
    /// Bounds the waits that should succeed, so that a hang fails the test. The waits of 200
    /// milliseconds are the opposite: they must run out with the sender still held.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void Messages_reach_only_the_methods_meant_for_the_host_in_the_order_sent()
    {
        var listener = new SceneObject("Listener").AddComponent<Listener>();
        Scene.Host.Send("Listener", nameof(Listener.Hear), "one");
        Scene.Host.Send("Listener", nameof(Listener.Overhear), "secret");
        Scene.Host.Send("Nobody", nameof(Listener.Hear), "lost");
        Scene.Host.Send("Listener", nameof(Listener.Hear), "two");

        Scene.RunFrame();

        Assert.Equal(["one", "two"], listener.Heard);
        // The two undeliverable messages are reported in the order sent, and neither kept "two",
        // queued after them, from being heard.
        Assert.Collection(
            Errors.TakeErrors(),
            error => Assert.Contains("Overhear", error),
            error => Assert.Contains("Nobody", error));
    }

    [Fact]
    public void Sender_on_another_thread_waits_while_the_queue_is_full_and_frames_take_a_share_each_in_order()
    {
        var listener = new SceneObject("Listener").AddComponent<Listener>();
        // Twice what the queue holds, so that the sender cannot finish until frames have made
        // room.
        string[] sent = [.. Enumerable.Range(0, HostBridge.Capacity * 2).Select(number => $"{number}")];
        var sender = new WorkerThread(() => Array.ForEach(sent, text => Scene.Host.Send("Listener", "Hear", text)));

        Deadline.Until(() => Scene.Host.WaitingCount == HostBridge.Capacity, "the sender to fill the queue", Patience);
        Assert.False(sender.HasEnded(TimeSpan.FromMilliseconds(200)));
        Assert.Equal(HostBridge.Capacity, Scene.Host.WaitingCount);

        Scene.RunFrame();
        Assert.Equal(sent[..HostBridge.MessagesPerFrame], listener.Heard);
        var deadline = new Deadline("the sender to end and its messages to be heard", Patience);
        // Whether the sender has ended is asked first: once it has, nothing more can be added, so
        // an empty queue is then final. An empty queue alone could just mean that the sender has
        // not yet sent its next message.
        while (!sender.HasEnded(TimeSpan.Zero) || Scene.Host.WaitingCount > 0)
        {
            deadline.Check();
            Scene.RunFrame();
            Assert.InRange(Scene.Host.WaitingCount, 0, HostBridge.Capacity);
        }

        Assert.Equal(sent, listener.Heard);
        // An exception on the worker thread does not fail the test by itself, so it is looked for
        // here.
        Assert.Null(sender.Failure);
    }

    [Fact]
    public void Scenes_own_thread_never_waits_for_the_queue_that_only_it_empties()
    {
        var listener = new SceneObject("Listener").AddComponent<Listener>();
        // More than the queue's bound by one frame's share. If this thread were made to wait, the
        // test would hang, as the frame that makes room comes only after the loop. That frame
        // takes its share and leaves exactly Capacity waiting.
        var count = HostBridge.Capacity + HostBridge.MessagesPerFrame;

        for (var number = 0; number < count; number++)
            Scene.Host.Send("Listener", nameof(Listener.Hear), $"{number}");
        Scene.RunFrame();

        Assert.Equal(HostBridge.MessagesPerFrame, listener.Heard.Count);
        Assert.Equal(count - HostBridge.MessagesPerFrame, Scene.Host.WaitingCount);
    }

    [Fact]
    public void Disposed_scene_lets_its_waiting_senders_go_and_refuses_more()
    {
        // Fills the queue from the scene's own thread, so that the single message of the worker
        // finds no room. No Listener object is needed, because no frame runs to deliver anything.
        for (var number = 0; number < HostBridge.Capacity; number++)
            Scene.Host.Send("Listener", nameof(Listener.Hear));
        var waiting = new WorkerThread(() => Scene.Host.Send("Listener", nameof(Listener.Hear)));
        // Waiting before the scene goes, however slowly the thread starts.
        Deadline.Until(() => waiting.IsWaiting, "the sender to wait for room", Patience);
        Assert.False(waiting.HasEnded(TimeSpan.FromMilliseconds(200)));

        Scene.Dispose();

        // The thread must have ended before its Failure is read, or the exception might not be
        // there yet.
        Assert.True(waiting.HasEnded(Patience));
        Assert.IsType<ObjectDisposedException>(waiting.Failure);
        Assert.Throws<ObjectDisposedException>(() => Scene.Host.Send("Listener", nameof(Listener.Hear)));
        Assert.Equal(0, Scene.Host.WaitingCount);
    }

    /// <summary>
    /// Each row has a single null, so that each argument's check is tried on its own.
    /// </summary>
    [Theory]
    [InlineData(null, "Hear", ""), InlineData("Listener", null, ""), InlineData("Listener", "Hear", null)]
    public void Null_is_refused_before_it_is_queued(string? objectName, string? methodName, string? text)
    {
        Assert.Throws<ArgumentNullException>(() => Scene.Host.Send(objectName!, methodName!, text!));

        Assert.Equal(0, Scene.Host.WaitingCount);
    }

    [Fact]
    public void Scene_calls_the_hosts_handler_by_name()
    {
        var handler = new Listener();
        Scene.Host.RegisterClass("App", new Dictionary<string, object?> { ["handler"] = handler, ["empty"] = null });
        var hostClass = Scene.Host.FindClass("App")!;

        hostClass.GetStaticField("handler")!.Call(nameof(Listener.Hear), "hello");

        Assert.Equal(["hello"], handler.Heard);
        // A field registered as null gives null, while a name that was not registered throws.
        Assert.Null(hostClass.GetStaticField("empty"));
        Assert.Throws<MissingFieldException>(() => hostClass.GetStaticField("other"));
        // The method exists but takes a text, so a call without arguments finds no match.
        Assert.Throws<MissingMethodException>(() => hostClass.GetStaticField("handler")!.Call(nameof(Listener.Hear)));
        Assert.Throws<ArgumentNullException>("staticFields", () => Scene.Host.RegisterClass("App", null!));
        Assert.Throws<ArgumentNullException>("name", () => Scene.Host.FindClass(null!));
        // Also shows that the registration refused above for its null fields did not replace the
        // class.
        Assert.Same(hostClass, Scene.Host.FindClass("App"));
    }

    [Theory]
    [InlineData("Start"), InlineData("RunFrame"), InlineData("Render")]
    public void Class_registered_after_the_scene_started_is_refused_and_the_earlier_one_kept(string started)
    {
        // Two lists stand in as handlers: Call reaches their public Add by name, and whichever
        // holds the text shows which registration counted.
        List<string> early = [], late = [];
        Scene.Host.RegisterClass("App", new Dictionary<string, object?> { ["handler"] = early });
        Action start = started switch { "Start" => Scene.Start, "RunFrame" => Scene.RunFrame, _ => Scene.Render };
        start();

        var refusal = Assert.Throws<InvalidOperationException>(() =>
            Scene.Host.RegisterClass("App", new Dictionary<string, object?> { ["handler"] = late }));

        Assert.Contains("register it before Scene.Start()", refusal.Message);
        Scene.Host.FindClass("App")!.GetStaticField("handler")!.Call("Add", "heard");
        Assert.Equal(["heard"], early);
        Assert.Empty(late);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        [HostMessage]
        public void Hear(string text) => Heard.Add(text);

        /// <summary>
        /// Lacks the HostMessage attribute, so the host may not call it. It writes to the same list
        /// as Hear, so that a message delivered by mistake would show up in Heard.
        /// </summary>
        public void Overhear(string text) => Heard.Add(text);
    }
}

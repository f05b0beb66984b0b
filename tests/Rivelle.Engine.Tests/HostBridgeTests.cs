namespace Rivelle.Engine.Tests;

public sealed class HostBridgeTests : Studio
{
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
        Assert.Collection(
            Errors.TakeErrors(),
            error => Assert.Contains("Overhear", error),
            error => Assert.Contains("Nobody", error));
    }

    [Fact]
    public void Scene_calls_the_hosts_handler_by_name()
    {
        var handler = new Listener();
        Scene.Host.RegisterClass("App", new Dictionary<string, object?> { ["handler"] = handler, ["empty"] = null });
        var hostClass = Scene.Host.FindClass("App")!;

        hostClass.GetStaticField("handler")!.Call(nameof(Listener.Hear), "hello");

        Assert.Equal(["hello"], handler.Heard);
        Assert.Null(hostClass.GetStaticField("empty"));
        Assert.Throws<MissingFieldException>(() => hostClass.GetStaticField("other"));
        Assert.Throws<MissingMethodException>(() => hostClass.GetStaticField("handler")!.Call(nameof(Listener.Hear)));
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        [HostMessage]
        public void Hear(string text) => Heard.Add(text);

        public void Overhear(string text) => Heard.Add(text);
    }
}

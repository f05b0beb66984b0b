/*
 * Proves refusals by their effects: after a refused call the scene's object count is unchanged and
 * the centre pixel still has the quad's colour. Two theories take their calls as names, which Call
 * turns into delegates; one runs them on a worker thread, the other on the test's own thread after
 * Scene has been disposed of. The facts below them cover a texture disposed of on the wrong
 * thread, a second disposal, and a frame run with no current OpenGL context.
 */
using static SDL.SDL3;

namespace Rivelle.Engine.Tests;

/// <summary>Calls from another thread, and after the scene is gone: each is refused before anything changes.</summary>
public sealed class AccessTests : Studio
{
    private readonly MeshRenderer quad;

    // No frame has run, so that no shader is compiled yet: a call from elsewhere must not break one for good.
    public AccessTests()
    {
        AddCamera();
        quad = AddQuad("Flat", Rgba.Red);
    }

    /// <summary>
    /// Each name is a key of the switch in Call and also the beginning that its refusal's message
    /// must have, so a new name needs an arm there. The list stands above the two properties
    /// because static initializers run in textual order: below them, it would still be null when
    /// they read it.
    /// </summary>
    private static readonly string[] ObjectCalls =
    [
        "RunFrame", "Update", "Render", "Start", "Find", "Require", "DefineLayers", "GetLayer", "OrderComponents",
        "new SceneObject", "AddComponent", "Destroy", "IsActive", "SetParent", "IsEnabled",
    ];

    /// <summary>The calls that reach the scene or its objects.</summary>
    public static TheoryData<string> SceneCalls { get; } = new(ObjectCalls);

    /// <summary>Each call, and what its refusal names: the call, or OpenGL for what reaches only the GPU.</summary>
    public static TheoryData<string, string> CallsOfTheScenesThread { get; } = CallsNaming();

    [Theory]
    [MemberData(nameof(CallsOfTheScenesThread))]
    public void Call_from_another_thread_is_refused_naming_both_threads_and_the_scene_then_draws_as_before(
        string call, string named)
    {
        var objects = Scene.Objects.Count;

        // Call runs here and only builds the delegate; the engine's method is first entered inside
        // ShouldRefuse.
        Assert.StartsWith(named, Worker.ShouldRefuse(Call(call, quad.SceneObject)).Message);

        Assert.Equal(Rgba.Red, RenderCentre());
        Assert.Equal(objects, Scene.Objects.Count);
    }

    [Theory]
    [MemberData(nameof(SceneCalls))]
    public void Call_after_disposal_is_refused_and_changes_neither_that_scene_nor_the_next(string call)
    {
        // Fetched while the scene lives, so that the calls are given an object whose scene is
        // gone.
        var target = quad.SceneObject;
        Scene.Dispose();
        // With a second scene alive, a call on the old object could wrongly land in it. Its quad
        // is blue, so that the picture cannot be taken for the first scene's red one.
        using var next = new Scene(Window, Scene.Settings);
        AddCamera();
        AddQuad("Flat", Rgba.Blue);
        var objects = next.Objects.Count;

        var refusal = Assert.Throws<ObjectDisposedException>(Call(call, target));

        Assert.StartsWith(call, refusal.Message);
        Assert.Empty(Scene.Objects);
        Assert.Equal(Rgba.Blue, RenderCentre(next));
        Assert.Equal(objects, next.Objects.Count);
    }

    [Fact]
    public void Texture_disposed_of_on_another_thread_lives_on_until_its_own_thread_frees_it()
    {
        var target = new RenderTexture(8, 8);
        AddCamera(target);
        RenderFrame();
        // Counted after a frame, so that what the first frame makes on the GPU is already included
        // and only the texture can change the number.
        var live = Gpu.LiveObjectCount;

        Worker.ShouldRefuse(target.Dispose);

        Assert.Equal(live, Gpu.LiveObjectCount);
        Assert.False(target.IsDestroyed);
        target.Dispose();
        Assert.Equal(live - 1, Gpu.LiveObjectCount);
    }

    [Fact]
    public void Disposing_twice_does_no_harm_and_leaves_no_scene_for_new_objects()
    {
        Scene.Dispose();
        Scene.Dispose();

        // Zero shows that disposal freed the GPU objects, and that the second one did not count
        // any of them down again.
        Assert.Equal(0, Gpu.LiveObjectCount);
        var refusal = Assert.Throws<InvalidOperationException>(() => new SceneObject("Orphan"));
        Assert.StartsWith("There is no scene: none has been made, or the last one", refusal.Message);
    }

    [Fact]
    public unsafe void Shader_that_found_no_current_context_compiles_once_there_is_one()
    {
        // Hidden for the first frame, so that the camera has drawn with a context while the quad's
        // shader has yet to be compiled. The frame without a context is then the first to need it.
        quad.IsEnabled = false;
        RenderFrame();
        quad.IsEnabled = true;
        var window = SDL_GL_GetCurrentWindow();
        var context = SDL_GL_GetCurrentContext();
        try
        {
            SDL_GL_MakeCurrent(window, null);
            Scene.RunFrame();
        }
        finally
        {
            // Restored even if the frame throws, since the drawing below needs the context again.
            SDL_GL_MakeCurrent(window, context);
        }

        Assert.Equal(["Flat cannot be compiled: OpenGL made no program"], Errors.TakeErrors().Select(Beginning));
        // Red here means that the failed attempt was not remembered as final: this frame compiled
        // the shader after all.
        Assert.Equal(Rgba.Red, RenderCentre());
    }

    /// <summary>
    /// An unknown name throws while the delegate is being built, so it cannot pass for a refusal.
    /// The arms that make something dispose of it at once, so that a call let through by mistake
    /// leaves nothing behind.
    /// </summary>
    private Action Call(string name, SceneObject target) => name switch
    {
        "RunFrame" => Scene.RunFrame,
        "Update" => Scene.Update,
        "Render" => Scene.Render,
        "Start" => Scene.Start,
        "Find" => () => Scene.Find("Quad"),
        "Require" => () => Scene.Require<MeshRenderer>("Quad"),
        "DefineLayers" => () => Scene.DefineLayers("Extra"),
        "GetLayer" => () => Scene.GetLayer("Default"),
        "OrderComponents" => () => Scene.OrderComponents(typeof(Camera)),
        "new SceneObject" => () => _ = new SceneObject("Child", target),
        "AddComponent" => () => target.AddComponent<Camera>(),
        "Destroy" => target.Destroy,
        "IsActive" => () => target.IsActive = false,
        "SetParent" => () => target.SetParent(null),
        "IsEnabled" => () => target.GetComponent<MeshRenderer>()!.IsEnabled = false,
        "Dispose" => Scene.Dispose,
        "new Scene" => () => new Scene(Window, Scene.Settings).Dispose(),
        "new RenderTexture" => () => new RenderTexture(8, 8).Dispose(),
        "ReadPixels" => () => Window.ReadPixels().Dispose(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No such call."),
    };

    private static TheoryData<string, string> CallsNaming()
    {
        // These two are kept out of ObjectCalls because they are allowed after disposal: a scene
        // may be disposed of twice, and a new one may follow it.
        var calls = new TheoryData<string, string> { { "Dispose", "Dispose" }, { "new Scene", "new Scene" } };
        foreach (var call in ObjectCalls)
            calls.Add(call, call);
        calls.Add("new RenderTexture", "OpenGL");
        calls.Add("ReadPixels", "ReadPixels");
        return calls;
    }

    /// <summary>
    /// Cuts the message at its first comma, so that the test does not depend on the details after
    /// it; a message without a comma stays whole.
    /// </summary>
    private static string Beginning(string message) => message.Split(",")[0];

    private Rgba RenderCentre(Scene scene)
    {
        scene.RunFrame();
        using var pixels = Window.ReadPixels();
        var picture = Picture.FromBytes(pixels.Width, pixels.Height, pixels.RawData).FlipVertically();
        return picture[Window.Width / 2, Window.Height / 2];
    }
}

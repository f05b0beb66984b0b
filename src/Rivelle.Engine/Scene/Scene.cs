using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Rivelle.Engine;

/// <summary>
/// The objects that are drawn into one window, and the frame that drives them. A process has one scene at a time,
/// which belongs to the thread that opened the window: every call that reaches its objects or the GPU is refused on
/// another thread, and after disposal, before it changes anything. Only <see cref="Host"/> takes calls from any thread.
/// </summary>
public sealed class Scene : IDisposable
{
    private static Scene? current;

    private readonly List<SceneObject> objects = [];
    private readonly Queue<SceneObject> doomed = [];
    private readonly List<string> layers = ["Default"];
    private readonly Dictionary<object, object> locals = [];
    private readonly ThreadAffinity thread = Gpu.Owner;
    private bool disposed;

    /// <summary>The outermost of the scene's calls that run callbacks, while it runs, for refusals to name.</summary>
    private string? running;

    /// <summary>Set once disposal is asked for, which may come only as the running call returns.</summary>
    private bool disposing;

    /// <summary>The window to close once the scene is gone, when disposing of the window asked for it.</summary>
    private Window? closing;

    /// <exception cref="InvalidOperationException">
    /// There is a scene already, the window is closed, or this is not the thread that opened it.
    /// </exception>
    public Scene(Window window, SceneSettings settings)
    {
        thread.Verify("new Scene");
        if (current is not null)
            throw current.AlreadyThere();

        Window = window;
        Settings = settings;
        Assets = new AssetLibrary(Path.Combine(settings.ApplicationDirectory, "content"));
        Host = new HostBridge(Components);
        current = this;
    }

    public static Scene Current => current ?? throw new InvalidOperationException(
        "There is no scene: none has been made, or the last one has been disposed of. Make one first.");

    public Window Window { get; }

    public SceneSettings Settings { get; }

    public AssetLibrary Assets { get; }

    public HostBridge Host { get; }

    /// <summary>Every object that has not been destroyed, oldest first.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    internal static Scene? CurrentOrNone => current;

    internal ComponentSchedule Components { get; } = new();

    internal Renderer Renderer { get; } = new();

    /// <summary>Raised for every camera just before it renders.</summary>
    public event Action<Camera>? CameraRendering;

    /// <summary>Raised for every camera just after it has rendered.</summary>
    public event Action<Camera>? CameraRendered;

    /// <summary>Adds named layers to the one that every scene has, "Default".</summary>
    public void DefineLayers(params ReadOnlySpan<string> names)
    {
        VerifyAccess();
        layers.AddRange(names);
    }

    public Layer GetLayer(string name)
    {
        VerifyAccess();
        return layers.IndexOf(name) is >= 0 and var index
            ? new Layer(index)
            : throw new ArgumentException($"The scene defines no layer \"{name}\".", nameof(name));
    }

    /// <summary>
    /// States the order in which components of these types start, update and late-update. Other types come after
    /// them, and components that the order does not tell apart run oldest first. Call it before adding components.
    /// </summary>
    public void OrderComponents(params Type[] types)
    {
        VerifyAccess();
        Components.Order = types;
    }

    /// <summary>The oldest object of that name, active or not.</summary>
    public SceneObject? Find(string name)
    {
        VerifyAccess();
        return objects.Find(candidate => candidate.Name == name);
    }

    /// <summary>The component on or below the object of that name, which the scene must provide.</summary>
    public T Require<T>(string objectName) where T : Component
    {
        VerifyAccess();
        return Find(objectName)?.GetComponentInChildren<T>() ?? throw new InvalidOperationException(
            $"The scene has no object \"{objectName}\" with a component {typeof(T).Name}.");
    }

    /// <summary>
    /// Starts the components now, for a host that needs them before the first frame. Inside a frame, as from a
    /// component's callback, it starts those that are due there and then.
    /// </summary>
    public void Start() => Run(nameof(Start), static scene => scene.Components.StartNewcomers(), nests: true);

    /// <summary>Runs one frame: <see cref="Update"/>, then <see cref="Render"/>.</summary>
    /// <exception cref="InvalidOperationException">
    /// This is not the scene's thread, or the call comes from one of the scene's callbacks, inside a frame or its
    /// disposal: a frame cannot run inside another. Nothing has changed.
    /// </exception>
    public void RunFrame() => Run(nameof(RunFrame), static scene =>
    {
        scene.UpdateNow();
        scene.RenderNow();
    });

    /// <summary>The first half of a frame: start, the host's messages, update and late update.</summary>
    /// <inheritdoc cref="RunFrame" path="/exception"/>
    public void Update() => Run(nameof(Update), static scene => scene.UpdateNow());

    /// <summary>The second half of a frame: every camera renders, then what was destroyed goes.</summary>
    /// <inheritdoc cref="RunFrame" path="/exception"/>
    public void Render() => Run(nameof(Render), static scene => scene.RenderNow());

    /// <summary>
    /// Runs a call of a library built on the scene as one of the scene's own calls, for one whose steps reach code of
    /// the application, as the logger: a disposal that the code asks for comes as the call returns, rather than in
    /// the middle of it, and a frame that it runs is refused. Inside another of the scene's calls it simply runs.
    /// </summary>
    /// <param name="operation">The library's call, for the messages.</param>
    /// <param name="steps">What the call does.</param>
    /// <returns>What the steps return.</returns>
    /// <exception cref="ObjectDisposedException">The scene has been disposed of. Nothing has run.</exception>
    /// <exception cref="InvalidOperationException">This is not the scene's thread. Nothing has run.</exception>
    public T Call<T>(string operation, Func<T> steps)
    {
        T result = default!;
        Run(operation, _ => result = steps(), nests: true);
        return result;
    }

    /// <inheritdoc cref="Call{T}"/>
    public void Call(string operation, Action steps) => Run(operation, _ => steps(), nests: true);

    /// <summary>
    /// Destroys every object and frees all that the scene holds on the GPU. Asked for inside a frame, as from one of
    /// its callbacks, it comes as the frame ends, before <see cref="RunFrame"/> (or the scene's other call that ran
    /// the callback) returns: the frame runs to its end first. Asking twice does no harm; every other call after it
    /// is refused.
    /// </summary>
    /// <exception cref="InvalidOperationException">This is not the scene's thread. Nothing has changed.</exception>
    public void Dispose() => Dispose(closing: null);

    /// <summary>
    /// Refuses a call that would reach the scene's objects or the GPU from the wrong place. The scene's own calls make
    /// it; so may an application's, before a step of its own.
    /// </summary>
    /// <param name="operation">What was called, for the message.</param>
    /// <exception cref="ObjectDisposedException">The scene has been disposed of.</exception>
    /// <exception cref="InvalidOperationException">
    /// This is not the scene's thread. The message names both threads.
    /// </exception>
    public void VerifyAccess([CallerMemberName] string operation = "") => thread.Verify(
        operation,
        disposed,
        "a scene",
        "Make a new scene, and new engines and objects for it: nothing of the old one carries over.");

    /// <summary>
    /// Refuses, as <see cref="VerifyAccess"/> does, and also once the scene's disposal has been asked for: from then
    /// on, as in a component's <c>OnDestroyed</c> that the disposal calls, the scene's objects go one by one, so an
    /// application's call that would put something new on show finds parts of the scene gone already. Calls that take
    /// things away need no such check.
    /// </summary>
    /// <param name="operation">What was called, as "CreateMakeup", for the message.</param>
    /// <exception cref="ObjectDisposedException">
    /// The scene is being disposed of, or has been. The message names the call and says so.
    /// </exception>
    /// <inheritdoc cref="VerifyAccess" path="/exception[@cref='InvalidOperationException']"/>
    public void VerifyStaying(string operation)
    {
        VerifyAccess(operation);
        if (disposing)
            throw Going(operation);
    }

    /// <summary>As <see cref="Dispose()"/>, and then closes the window, inside a frame as that ends too.</summary>
    internal void Dispose(Window? closing)
    {
        if (disposed)
            return;

        thread.Verify(nameof(Dispose));
        this.closing ??= closing;
        if (disposing)
            return;

        disposing = true;
        if (running is null)
            DisposeNow();
    }

    internal void Add(SceneObject sceneObject) => objects.Add(sceneObject);

    internal void DestroyAtEndOfFrame(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    internal void RaiseCameraRendering(Camera camera) => Callback.Raise(CameraRendering, camera);

    internal void RaiseCameraRendered(Camera camera) => Callback.Raise(CameraRendered, camera);

    internal bool TryGetLocal(object key, [NotNullWhen(true)] out object? value) => locals.TryGetValue(key, out value);

    internal void SetLocal(object key, object value) => locals[key] = value;

    /// <summary>
    /// Runs one of the scene's calls that run callbacks. A callback may ask for the scene's disposal, which waits for
    /// the outermost call to end, but it may not run a frame inside the one that called it.
    /// </summary>
    private void Run(string operation, Action<Scene> steps, bool nests = false)
    {
        VerifyAccess(operation);
        if (running is { } outer)
        {
            if (!nests)
                throw Nested(operation, outer);

            steps(this);
            return;
        }

        running = operation;
        try
        {
            steps(this);
        }
        finally
        {
            running = null;
            if (disposing)
                DisposeNow();
        }
    }

    private void UpdateNow()
    {
        Components.StartNewcomers();
        Host.DeliverMessages(this);
        Components.RunPhase(static component => component.Update());
        Components.RunPhase(static component => component.LateUpdate());
    }

    private void RenderNow()
    {
        Components.StartNewcomers();
        Renderer.RenderCameras(this);
        RemoveDoomedObjects();
        Assets.UnloadIfRequested(Components);
        Gpu.LogErrors();
    }

    /// <summary>
    /// Destroys every object, whose callbacks run as in a frame: they may ask for disposal again, which does nothing,
    /// but not run a frame. Only then is the GPU freed, so that nothing that they made outlives the scene.
    /// </summary>
    private void DisposeNow()
    {
        disposing = true;
        running = nameof(Dispose);
        try
        {
            foreach (var root in objects.Where(candidate => candidate.Parent is null).Reverse())
                root.Destroy();
            Host.Close();
            RemoveDoomedObjects();
        }
        finally
        {
            running = null;
            Gpu.ReleaseAll();
            disposed = true;
            current = null;
            closing?.Close();
        }
    }

    // Without an object name, which the exception would add on a line of its own.
    private static ObjectDisposedException Going(string operation) => new(
        $"{operation} was called while the scene is being disposed of: the scene is going, and would take what the "
        + "call makes with it. Make the call before disposing of the scene, or on a new scene.",
        innerException: null);

    private static InvalidOperationException Nested(string operation, string outer) => new(
        $"{operation} was called inside the scene's {outer}, from one of its callbacks, and a frame cannot run "
        + $"inside another. Call it after {outer} returns.");

    private InvalidOperationException AlreadyThere() => running is { } outer
        ? new($"There is a scene already, and this was called inside its {outer}. Dispose of it, and make the next "
            + $"after {outer} returns.")
        : new("There is a scene already; dispose of it before making another.");

    private void RemoveDoomedObjects()
    {
        if (doomed.Count == 0)
            return;

        while (doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
        objects.RemoveAll(static sceneObject => sceneObject.IsDestroyed);
        Components.ForgetDestroyed();
    }
}

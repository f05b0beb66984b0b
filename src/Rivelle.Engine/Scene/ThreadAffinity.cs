namespace Rivelle.Engine;

/// <summary>
/// The thread that opened the window, to which its OpenGL context, its scene and the scene's objects belong. OpenGL
/// on any other thread draws nothing and reports nothing, so work from there is refused before it begins.
/// </summary>
internal sealed class ThreadAffinity
{
    private readonly Thread owner = Thread.CurrentThread;
    private readonly int ownerId = Environment.CurrentManagedThreadId;

    /// <summary>Whether the calling thread is the owner.</summary>
    public bool IsCurrent => Environment.CurrentManagedThreadId == ownerId;

    /// <exception cref="InvalidOperationException">The calling thread is not the owner.</exception>
    public void Verify(string operation)
    {
        if (!IsCurrent)
            throw Refusal(operation);
    }

    /// <summary>Refuses a call to an object of the owner's once it is disposed of, or from another thread.</summary>
    /// <param name="kind">What the object is, as "a scene".</param>
    /// <param name="remedy">What to do instead.</param>
    /// <exception cref="ObjectDisposedException">The object is disposed of.</exception>
    /// <exception cref="InvalidOperationException">The calling thread is not the owner.</exception>
    public void Verify(string operation, bool isDisposed, string kind, string remedy)
    {
        if (isDisposed)
            throw Disposed(operation, kind, remedy);
        Verify(operation);
    }

    // Without an object name, which the exception would add on a line of its own.
    private static ObjectDisposedException Disposed(string operation, string kind, string remedy) =>
        new($"{operation} was called on {kind} that has been disposed of. {remedy}", innerException: null);

    private static string Describe(Thread thread) => thread.Name is { Length: > 0 } name
        ? $"thread {thread.ManagedThreadId} \"{name}\""
        : $"thread {thread.ManagedThreadId}";

    // Apart from the check, so that the check stays small enough to be inlined into every caller.
    private InvalidOperationException Refusal(string operation) => new(
        $"{operation} was called on {Describe(Thread.CurrentThread)}, but the window, its scene and the GPU belong to "
        + $"{Describe(owner)}, which opened the window. Call it on that thread, for instance from a component's "
        + "update; only the host's messages (Scene.Host.Send) may come from any thread.");
}

namespace Rivelle.Engine;

/// <summary>Calls code that the engine does not own: a failure is logged and the frame goes on.</summary>
internal static class Callback
{
    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    /// <summary>Runs each handler by itself, so that one that fails does not keep the event from the rest.</summary>
    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler, argument);
    }
}

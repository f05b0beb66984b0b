namespace Rivelle.Native;

/// <summary>
/// Stands between every entry and its work. An exception that left an entry would end the process, so each one is
/// reported through the <see cref="Callbacks"/> instead, and the entry returns zero.
/// </summary>
public static class Guard
{
    public static TResult Run<TResult>(Func<TResult> work) where TResult : struct => Run(work, static work => work());

    public static void Run(Action work) => Run(work, static work => work());

    internal static void Run<TState>(TState state, Action<TState> work) =>
        Run((state, work), static call =>
        {
            call.work(call.state);
            return true;
        });

    internal static TResult Run<TState, TResult>(TState state, Func<TState, TResult> work, TResult onFailure = default)
        where TResult : struct
    {
        try
        {
            return work(state);
        }
        catch (Exception failure)
        {
            Callbacks.Report(failure);
            return onFailure;
        }
    }
}

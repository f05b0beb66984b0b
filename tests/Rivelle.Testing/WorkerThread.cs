namespace Rivelle.Testing;

/// <summary>
/// A call that runs on a thread of its own, named <see cref="Worker.Name"/>, which the test watches while it waits.
/// </summary>
public sealed class WorkerThread
{
    private readonly Thread thread;

    /// <summary>Starts the call.</summary>
    public WorkerThread(Action call)
    {
        thread = new Thread(() =>
        {
            try
            {
                call();
            }
            catch (Exception thrown)
            {
                Failure = thrown;
            }
        })
        {
            Name = Worker.Name,

            // One that a failing test leaves waiting must not keep the test run from ending.
            IsBackground = true,
        };
        thread.Start();
    }

    /// <summary>What the call threw, once it has ended; null if nothing.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Whether the call waits, as for room in a queue, rather than runs.</summary>
    public bool IsWaiting => (thread.ThreadState & ThreadState.WaitSleepJoin) != 0;

    /// <summary>Whether the call ends within that time.</summary>
    public bool HasEnded(TimeSpan patience) => thread.Join(patience);
}

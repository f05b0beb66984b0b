using System.Diagnostics;
using Xunit.Sdk;

namespace Rivelle.Testing;

/// <summary>
/// The time that a test gives what it waits for. Once it has passed, the test fails and says what did not come,
/// rather than hang the run.
/// </summary>
public sealed class Deadline
{
    /// <summary>Longer than anything that the tests wait for takes on a slow, busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Stopwatch clock = Stopwatch.StartNew();

    /// <param name="awaited">What the test waits for, as in "the sender to end".</param>
    public Deadline(string awaited, TimeSpan? patience = null)
    {
        Awaited = awaited;
        Time = patience ?? Patience;
    }

    public string Awaited { get; }

    public TimeSpan Time { get; }

    public bool HasPassed => clock.Elapsed > Time;

    /// <summary>Fails the test if the time has passed. A loop that waits calls it on each round.</summary>
    public void Check()
    {
        if (HasPassed)
            throw Failure();
    }

    /// <summary>The failure that says what the test waited for, and how long.</summary>
    public XunitException Failure() => new($"Waited {Time.TotalSeconds:0.#} s for {Awaited}, in vain.");

    /// <summary>Waits until the condition holds, or fails.</summary>
    public static void Until(Func<bool> condition, string awaited, TimeSpan? patience = null)
    {
        var deadline = new Deadline(awaited, patience);
        if (!SpinWait.SpinUntil(condition, deadline.Time))
            throw deadline.Failure();
    }

    /// <summary>Waits for the task, or fails.</summary>
    public static async Task Within(Task task, string awaited, TimeSpan? patience = null)
    {
        var deadline = new Deadline(awaited, patience);
        try
        {
            await task.WaitAsync(deadline.Time);
        }
        catch (TimeoutException)
        {
            throw deadline.Failure();
        }
    }

    /// <summary>Waits for the task's result, or fails.</summary>
    public static async Task<T> Within<T>(Task<T> task, string awaited, TimeSpan? patience = null)
    {
        await Within((Task)task, awaited, patience);
        return await task;
    }

    /// <summary>Waits for the process to end, or ends it and fails.</summary>
    public static void ForExit(Process process, TimeSpan? patience = null)
    {
        var deadline = new Deadline($"{process.StartInfo.FileName} to end", patience);
        if (process.WaitForExit(deadline.Time))
            return;

        process.Kill(entireProcessTree: true);
        throw deadline.Failure();
    }

    /// <summary>Lets the finalizers of what is no longer reachable run, or fails if one does not return.</summary>
    /// <remarks>
    /// Twice: an object that an earlier collection left waiting for its finalizer still holds what it refers to, such
    /// as a part its owner, so that a collection before that finalizer has run keeps the owner, and a finalizer that
    /// runs late under load would leave it to the next collection.
    /// </remarks>
    public static void ForFinalizers()
    {
        for (int round = 0; round < 2; round++)
        {
            GC.Collect();
            var finalizing = new WorkerThread(GC.WaitForPendingFinalizers);
            if (!finalizing.HasEnded(Patience))
                throw new Deadline("the finalizers to run").Failure();
        }
    }
}

using Xunit;

namespace Rivelle.Testing;

/// <summary>A thread of the application's other than the scene's, such as one that reads a camera.</summary>
public static class Worker
{
    public const string Name = "Worker";

    /// <summary>Runs the call on a new thread named <see cref="Name"/>.</summary>
    /// <returns>What it threw, or null.</returns>
    public static Exception? Run(Action call)
    {
        var worker = new WorkerThread(call);
        Assert.True(worker.HasEnded(TimeSpan.FromMinutes(1)), "The call on the worker thread did not return.");
        return worker.Failure;
    }

    /// <summary>That the call is refused on the worker, with a message that names both threads.</summary>
    public static InvalidOperationException ShouldRefuse(Action call)
    {
        var ownerThread = Environment.CurrentManagedThreadId;
        int workerThread = 0;
        var refusal = Assert.IsType<InvalidOperationException>(Run(() =>
        {
            workerThread = Environment.CurrentManagedThreadId;
            call();
        }));

        Assert.Contains($"thread {workerThread} \"{Name}\"", refusal.Message);
        Assert.Contains($"thread {ownerThread}", refusal.Message);
        return refusal;
    }
}

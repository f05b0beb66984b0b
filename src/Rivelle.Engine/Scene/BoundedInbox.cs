using System.Diagnostics;

namespace Rivelle.Engine;

/// <summary>
/// A queue, or inbox, that any thread fills and the thread that made it empties, such as a scene's, with a bound on
/// what waits. A sender on another thread waits while the queue is full, so that one that sends faster than the queue
/// is emptied holds a bounded amount of memory. The emptying thread never waits, as nobody else would make room for
/// it: what it adds itself goes past the bound, by as much as it adds before it takes.
/// </summary>
/// <typeparam name="T">What waits.</typeparam>
public sealed class BoundedInbox<T>
{
    private readonly Queue<T> items = [];
    private readonly ThreadAffinity owner = new();

    /// <summary>Guards the items and whether the queue is closed. Senders wait on it while it is full.</summary>
    private readonly object gate = new();

    /// <summary>Why nothing more is taken, once the queue is closed.</summary>
    private string? closedBecause;

    /// <param name="capacity">How many may wait before a sender on another thread waits too.</param>
    /// <exception cref="ArgumentOutOfRangeException">The capacity is below 1.</exception>
    public BoundedInbox(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        Capacity = capacity;
    }

    /// <summary>How many may wait before a sender on another thread waits too.</summary>
    public int Capacity { get; }

    /// <summary>How many wait to be taken.</summary>
    public int Count
    {
        get
        {
            lock (gate)
                return items.Count;
        }
    }

    /// <summary>
    /// Adds the item after all that wait. On a thread other than the one that made the queue, waits first while
    /// <see cref="Capacity"/> items wait.
    /// </summary>
    /// <exception cref="ObjectDisposedException">
    /// The queue was closed, before the call or while it waited. The message is the reason given to
    /// <see cref="Close"/>.
    /// </exception>
    public void Add(T item)
    {
        lock (gate)
        {
            while (items.Count >= Capacity && closedBecause is null && !owner.IsCurrent)
                Monitor.Wait(gate);
            if (closedBecause is { } reason)
                throw Refusal(reason);
            items.Enqueue(item);
        }
    }

    /// <summary>
    /// Hands those that wait now, but no more than <paramref name="most"/>, one at a time to the call, each taken
    /// just before. Those added meanwhile wait for the next time, so that a busy sender cannot keep the taker from its
    /// other work.
    /// </summary>
    /// <param name="state">What the call is given with each item, so that a static call allocates nothing.</param>
    /// <param name="isHeldUp">
    /// Whether an item cannot be taken yet. It then waits, and those after it with it, for the next time.
    /// </param>
    public void TakeWaiting<TState>(
        int most, TState state, Action<T, TState> take, Func<T, TState, bool>? isHeldUp = null) =>
        Take(most, budget: TimeSpan.MaxValue, state, take, isHeldUp);

    /// <summary>
    /// Hands those that wait now to the call, as <see cref="TakeWaiting"/> does, until the time given has passed: at
    /// least one, so that none waits for ever, and then no more once that time is spent. The rest wait, in order, for
    /// the next time.
    /// </summary>
    /// <param name="state">What the call is given with each item, so that a static call allocates nothing.</param>
    public void TakeWaitingFor<TState>(TimeSpan budget, TState state, Action<T, TState> take) =>
        Take(int.MaxValue, budget, state, take, isHeldUp: null);

    /// <summary>
    /// Lets go of the senders that wait, forgets what waits, and refuses any later item, as nothing will take it.
    /// Closing twice does no harm.
    /// </summary>
    /// <param name="reason">What the refusals say: why nothing more is taken, and what to do.</param>
    public void Close(string reason)
    {
        ArgumentNullException.ThrowIfNull(reason);
        lock (gate)
        {
            closedBecause ??= reason;
            items.Clear();
            Monitor.PulseAll(gate);
        }
    }

    // Without an object name, which the exception would add on a line of its own.
    private static ObjectDisposedException Refusal(string reason) => new(reason, innerException: null);

    private void Take<TState>(
        int most, TimeSpan budget, TState state, Action<T, TState> take, Func<T, TState, bool>? isHeldUp)
    {
        ArgumentNullException.ThrowIfNull(take);
        var start = Stopwatch.GetTimestamp();
        for (var due = Math.Min(Count, most); due > 0 && TryTake(state, isHeldUp, out var item); due--)
        {
            take(item, state);
            if (Stopwatch.GetElapsedTime(start) >= budget)
                return;
        }
    }

    // Only the owner takes, so what it has looked at is still first when it takes it.
    private bool TryTake<TState>(TState state, Func<T, TState, bool>? isHeldUp, out T item)
    {
        lock (gate)
        {
            if (!items.TryPeek(out item!))
                return false;
        }

        if (isHeldUp?.Invoke(item, state) == true)
            return false;

        lock (gate)
        {
            items.Dequeue();
            Monitor.PulseAll(gate);
            return true;
        }
    }
}

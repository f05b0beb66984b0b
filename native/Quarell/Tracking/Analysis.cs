namespace Quarell.Tracking;

/// <summary>Makes something of each tracked frame while it is started. Any thread may use it.</summary>
internal abstract class Analysis
{
    private volatile bool isStarted;

    public bool IsStarted => isStarted;

    /// <summary>Guards the result. It is held during the three hooks, and never while a network runs.</summary>
    protected Lock Gate { get; } = new();

    public void Start() => isStarted = true;

    public void Stop()
    {
        lock (Gate)
        {
            isStarted = false;
            OnStopped();
        }
    }

    public void Reset()
    {
        lock (Gate)
            OnReset();
    }

    public void Offer(TrackedFrame frame)
    {
        lock (Gate)
        {
            if (isStarted)
                OnFrame(frame);
        }
    }

    protected abstract void OnFrame(TrackedFrame frame);

    protected abstract void OnStopped();

    /// <summary>Returns to the state before the first frame.</summary>
    protected abstract void OnReset();
}

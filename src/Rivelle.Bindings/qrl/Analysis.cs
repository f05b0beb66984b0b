using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>
/// Work that the library does on each frame once it is started, and whose newest result can be taken.
/// </summary>
public abstract class Analysis<TSubscriber, TResult> : NativeProxy
    where TSubscriber : NativeProxy
    where TResult : NativeProxy
{
    private readonly Entries entries;

    private protected Analysis(nint cPtr, bool cMemoryOwn, Entries entries)
        : base(cPtr, cMemoryOwn, entries.Delete) => this.entries = entries;

    public virtual void StartAnalysis() => entries.Start(swigCPtr);

    public virtual void StopAnalysis() => entries.Stop(swigCPtr);

    /// <summary>A subscriber has no way to be notified: results come from <see cref="Get"/>.</summary>
    public virtual void Subscribe(TSubscriber? subscriber)
    {
        entries.Subscribe(swigCPtr, getCPtr(subscriber));
        ThrowIfPending();
    }

    public virtual void Unsubscribe(TSubscriber? subscriber)
    {
        entries.Unsubscribe(swigCPtr, getCPtr(subscriber));
        ThrowIfPending();
    }

    /// <summary>Forgets what earlier frames showed.</summary>
    public virtual void Reset() => entries.Reset(swigCPtr);

    /// <summary>
    /// A copy of the newest result, which the caller disposes. It does not wait for a frame in progress.
    /// </summary>
    public virtual TResult Get() => entries.Get(swigCPtr);

    /// <summary>All that one analysis differs in from the next.</summary>
    private protected sealed record Entries(
        Action<HandleRef> Start,
        Action<HandleRef> Stop,
        Action<HandleRef, HandleRef> Subscribe,
        Action<HandleRef, HandleRef> Unsubscribe,
        Action<HandleRef> Reset,
        Func<HandleRef, TResult> Get,
        Action<HandleRef> Delete);
}

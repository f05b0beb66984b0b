namespace qrl;

/// <summary>The estimates that an analysis made of one frame, and how tracking stood on it.</summary>
public abstract class EstimatesResult<TEstimates> : NativeProxy where TEstimates : NativeProxy
{
    private readonly Entries entries;

    private protected EstimatesResult(nint cPtr, bool cMemoryOwn, Entries entries)
        : base(cPtr, cMemoryOwn, entries.Delete) => this.entries = entries;

    /// <summary>
    /// A view of the estimates inside this result, usable while the result lives. Writing copies the values of the
    /// given estimates, which stay the caller's.
    /// </summary>
    public TEstimates? estimates
    {
        get => entries.GetEstimates(swigCPtr) is var cPtr and not 0 ? entries.View(cPtr) : null;
        set => entries.SetEstimates(swigCPtr, getCPtr(value));
    }

    /// <summary>Whether the estimates describe a face: only when this is <see cref="TrackStatus.ok"/>.</summary>
    public TrackStatus status
    {
        get => (TrackStatus)entries.GetStatus(swigCPtr);
        set => entries.SetStatus(swigCPtr, (int)value);
    }

    /// <summary>What <see cref="FrameProvider.AddFrame(Pixara.Image)"/> returned for the frame.</summary>
    public int frameIndex
    {
        get => entries.GetFrameIndex(swigCPtr);
        set => entries.SetFrameIndex(swigCPtr, value);
    }

    /// <summary>All that one kind of result differs in from the next.</summary>
    /// <param name="View">Wraps the address of the estimates inside a result, without owning them.</param>
    private protected sealed record Entries(
        Func<HandleRef, nint> GetEstimates,
        Action<HandleRef, HandleRef> SetEstimates,
        Func<HandleRef, int> GetStatus,
        Action<HandleRef, int> SetStatus,
        Func<HandleRef, int> GetFrameIndex,
        Action<HandleRef, int> SetFrameIndex,
        Func<nint, TEstimates> View,
        Action<HandleRef> Delete);
}

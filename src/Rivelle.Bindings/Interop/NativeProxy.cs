using System.Diagnostics.CodeAnalysis;

namespace Rivelle.Bindings.Interop;

/// <summary>
/// Stands for one object of a native library. An owning proxy deletes its object once, when it is disposed or
/// finalised; a borrowing one never does, and is usable only while the object's owner lives. Once disposed of, a
/// proxy refuses every call, and every call that it is passed to, with <see cref="ObjectDisposedException"/>.
/// </summary>
public abstract class NativeProxy : IDisposable
{
    private readonly Action<HandleRef> delete;
    private HandleRef handle;
    private bool disposed;
    private bool deleted;
    private NativeProxy? owner;

    private protected NativeProxy(nint cPtr, bool cMemoryOwn, Action<HandleRef> delete)
    {
        this.delete = delete;
        swigCMemOwn = cMemoryOwn;
        handle = new HandleRef(this, cPtr);
    }

    ~NativeProxy() => Dispose(disposing: false);

    /// <summary>The object's address, paired with this proxy so that it is not finalised during a call.</summary>
    /// <exception cref="ObjectDisposedException">
    /// The proxy, or the one that lent it, has been disposed of, or it has handed its object over.
    /// </exception>
    private protected HandleRef swigCPtr => IsGone ? throw Disposed() : handle;

    /// <summary>Whether calls are refused: the proxy is disposed of, or the object it is part of deleted.</summary>
    internal bool IsGone => disposed || owner is { IsDeleted: true };

    /// <summary>
    /// Whether the object has been deleted, with its owner's. A borrowing proxy that is disposed of deletes nothing,
    /// so the parts that it lent stay usable.
    /// </summary>
    private bool IsDeleted => deleted || owner is { IsDeleted: true };

    private protected bool swigCMemOwn { get; private set; }

    /// <summary>Deletes the native object if this proxy owns it, and forgets it either way.</summary>
    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>The handle to pass to an entry: zero for no proxy.</summary>
    /// <exception cref="ObjectDisposedException">
    /// The proxy, or the one that lent it, has been disposed of, or it has handed its object over.
    /// </exception>
    internal static HandleRef getCPtr(NativeProxy? obj) => obj is null ? default : obj.swigCPtr;

    /// <summary>Releases the proxy without deleting its object, which whoever takes the handle now owns.</summary>
    internal static HandleRef swigRelease(NativeProxy? obj)
    {
        if (obj is null)
            return default;
        if (!obj.swigCMemOwn)
            throw new ApplicationException("Cannot release ownership as memory is not owned");

        var released = obj.swigCPtr;
        obj.swigCMemOwn = false;
        obj.Dispose();
        return released;
    }

    /// <summary>
    /// Marks a part of this object, such as an image's plane, to be refused once the object is deleted. The part keeps
    /// this proxy from being finalised while it is in use.
    /// </summary>
    private protected T Lend<T>(T part) where T : NativeProxy
    {
        part.owner = this;
        return part;
    }

    [SuppressMessage("Reliability", "CA2002", Justification = "A lock object would double what each vector allocates.")]
    protected virtual void Dispose(bool disposing)
    {
        lock (this)
        {
            if (handle.Handle != 0 && swigCMemOwn)
            {
                swigCMemOwn = false;
                delete(handle);
                deleted = true;
            }

            handle = default;
            disposed = true;
        }
    }

    // Without this, the library would take the zero handle for a null argument and say so, which misleads.
    // Without an object name, which the exception would add on a line of its own.
    private ObjectDisposedException Disposed() => new(
        $"This {GetType().FullName}, or the object that it is a part of, has been disposed of or has handed "
        + "its object over: make or get a new one.",
        innerException: null);
}

using System.Diagnostics.CodeAnalysis;

namespace Rivelle.Bindings.Interop;

/// <summary>
/// Stands for one object of a native library. An owning proxy deletes its object once, when it is disposed or
/// finalised; a borrowing one never does, and is usable only while the object's owner lives.
/// </summary>
public abstract class NativeProxy : IDisposable
{
    private readonly Action<HandleRef> delete;

    private protected NativeProxy(nint cPtr, bool cMemoryOwn, Action<HandleRef> delete)
    {
        this.delete = delete;
        swigCMemOwn = cMemoryOwn;
        swigCPtr = new HandleRef(this, cPtr);
    }

    ~NativeProxy() => Dispose(disposing: false);

    /// <summary>The object's address, paired with this proxy so that it is not finalised during a call.</summary>
    private protected HandleRef swigCPtr { get; private set; }

    private protected bool swigCMemOwn { get; private set; }

    /// <summary>Deletes the native object if this proxy owns it, and forgets it either way.</summary>
    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>The handle to pass to an entry: zero for no proxy and for a released one.</summary>
    internal static HandleRef getCPtr(NativeProxy? obj) => obj?.swigCPtr ?? default;

    /// <summary>Releases the proxy without deleting its object, which whoever takes the handle now owns.</summary>
    internal static HandleRef swigRelease(NativeProxy? obj)
    {
        if (obj is null)
            return default;
        if (!obj.swigCMemOwn)
            throw new ApplicationException("Cannot release ownership as memory is not owned");

        var handle = obj.swigCPtr;
        obj.swigCMemOwn = false;
        obj.Dispose();
        return handle;
    }

    [SuppressMessage("Reliability", "CA2002", Justification = "A lock object would double what each vector allocates.")]
    protected virtual void Dispose(bool disposing)
    {
        lock (this)
        {
            if (swigCPtr.Handle != 0 && swigCMemOwn)
            {
                swigCMemOwn = false;
                delete(swigCPtr);
            }

            swigCPtr = default;
        }
    }
}

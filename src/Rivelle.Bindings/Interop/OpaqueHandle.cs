namespace Rivelle.Bindings.Interop;

/// <summary>The address of a native value that has no proxy class. It never frees what it points to.</summary>
public abstract class OpaqueHandle
{
    private readonly HandleRef swigCPtr;

    private protected OpaqueHandle(nint cPtr) => swigCPtr = new HandleRef(this, cPtr);

    internal static HandleRef getCPtr(OpaqueHandle? obj) => obj?.swigCPtr ?? default;

    internal static HandleRef swigRelease(OpaqueHandle? obj) => getCPtr(obj);

    /// <summary>
    /// A copy of the values that the handle points to: none, whatever the count, for the null pointer.
    /// </summary>
    internal static unsafe T[] Copy<T>(OpaqueHandle? obj, int count) where T : unmanaged =>
        getCPtr(obj).Handle is var address and not 0 ? new ReadOnlySpan<T>((void*)address, count).ToArray() : [];
}

/*
 * Wraps a native size whose two numbers are given at construction and read back through the
 * handle.
 */
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace Pixara;

/// <summary>A width and a height.</summary>
public class Dimensions : NativeProxy
{
    /// <summary>
    /// The base takes ownership before the check, so a throw still leaves the object to be freed.
    /// </summary>
    public Dimensions(int width, int height)
        : this(new_Pixara_Dimensions__SWIG_0(width, height), true) => ThrowIfPending();

    public Dimensions() : this(new_Pixara_Dimensions__SWIG_1(), true) { }

    internal Dimensions(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_Pixara_Dimensions) { }

    public int GetWidth() => Pixara_Dimensions_GetWidth(swigCPtr);

    public int GetHeight() => Pixara_Dimensions_GetHeight(swigCPtr);
}

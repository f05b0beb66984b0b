using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace Pixara;

/// <summary>
/// A camera image in the face-analysis library's memory, top row first. A new one is all zeros. An image that owns its
/// pixels tells the garbage collector how many bytes they take, so that one left to it, as a screenshot that a program
/// never disposes of, is collected as soon as its memory counts; disposing of it frees them at once.
/// </summary>
public class Image : NativeProxy
{
    /// <summary>The bytes that the collector has been told of, and is told to forget when the pixels go.</summary>
    private long pressure;

    /// <summary>An RGBA image of 0 × 0 pixels.</summary>
    public Image() : this(new_Pixara_Image__SWIG_0(), true) { }

    public Image(int width, int height, IFormat? format)
        : this(new_Pixara_Image__SWIG_1(width, height, getCPtr(format)), true) => ThrowIfPending();

    public Image(int width, int height, EFormat format)
        : this(new_Pixara_Image__SWIG_2(width, height, (int)format), true) => ThrowIfPending();

    /// <summary>A copy with pixels of its own.</summary>
    public Image(Image? other) : this(new_Pixara_Image__SWIG_3(getCPtr(other)), true) => ThrowIfPending();

    internal Image(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_Pixara_Image)
    {
        if (cMemoryOwn && cPtr != 0 && Pixara_Image_GetSize(swigCPtr) is > 0 and var size)
        {
            pressure = size;
            GC.AddMemoryPressure(size);
        }
    }

    /// <summary>A copy that belongs to this image and ends with it. The copy constructor makes one to keep.</summary>
    public Image? Clone() => Pixara_Image_Clone(swigCPtr) is var cPtr and not 0 ? Lend(new Image(cPtr, false)) : null;

    /// <summary>The bytes of all planes together.</summary>
    public int GetSize() => Pixara_Image_GetSize(swigCPtr);

    public int GetPlaneCount() => Pixara_Image_GetPlaneCount(swigCPtr);

    /// <summary>A part of this image, refused once the image is disposed of.</summary>
    public Plane GetPlane(int index) => Lend(new Plane(Pixara_Image_GetPlane__SWIG_0(swigCPtr, index), false));

    /// <summary>The plane of that <see cref="PlaneDetails.GetName">name</see>.</summary>
    public Plane GetPlane(string? plane) => Lend(new Plane(Pixara_Image_GetPlane__SWIG_1(swigCPtr, plane), false));

    /// <summary>A copy, which the caller disposes.</summary>
    public IFormat GetFormat() => new(Pixara_Image_GetFormat(swigCPtr), true);

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        // Once, whether the pixels were deleted here or handed over to whoever owns them now.
        if (Interlocked.Exchange(ref pressure, 0) is > 0 and var size)
            GC.RemoveMemoryPressure(size);
    }
}

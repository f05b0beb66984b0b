using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace Pixara;

/// <summary>A pixel format: the details of each plane of an image, in order.</summary>
public class IFormat : NativeProxy
{
    /// <summary>A format of up to four planes that all have the same details.</summary>
    public IFormat(PlaneDetails? details, int count)
        : this(new_Pixara_IFormat__SWIG_0(getCPtr(details), count), true) => ThrowIfPending();

    /// <summary>A format without planes.</summary>
    public IFormat() : this(new_Pixara_IFormat__SWIG_1(), true) { }

    internal IFormat(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_Pixara_IFormat) { }

    /// <summary>Whether both describe the same layout, the order of channels included.</summary>
    public bool Equals(IFormat? rhs) => Checked(Pixara_IFormat_Equals(swigCPtr, getCPtr(rhs)));

    public bool NotEquals(IFormat? rhs) => Checked(Pixara_IFormat_NotEquals(swigCPtr, getCPtr(rhs)));

    public int GetNumberOfPlanes() => Pixara_IFormat_GetNumberOfPlanes(swigCPtr);

    /// <summary>A copy, which the caller disposes.</summary>
    public PlaneDetails GetPlaneDetails(int index) => new(Pixara_IFormat_GetPlaneDetails(swigCPtr, index), true);

    /// <summary>
    /// The samples of one plane of an image of that size, rounded up. The caller disposes the result.
    /// </summary>
    public Dimensions CalculateSizeForPlane(int planeIndex, int width, int height) =>
        new(Pixara_IFormat_CalculateSizeForPlane(swigCPtr, planeIndex, width, height), true);
}

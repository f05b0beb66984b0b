using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace Pixara;

/// <summary>Describes one plane of an <see cref="IFormat"/>.</summary>
public class PlaneDetails : NativeProxy
{
    /// <param name="samplingRate">The block of pixels that one sample stands for.</param>
    public PlaneDetails(Dimensions? samplingRate, int bytesPerPixel, string? name)
        : this(new_Pixara_PlaneDetails__SWIG_0(getCPtr(samplingRate), bytesPerPixel, name), true) => ThrowIfPending();

    /// <summary>A nameless plane of one byte a pixel.</summary>
    public PlaneDetails() : this(new_Pixara_PlaneDetails__SWIG_1(), true) { }

    internal PlaneDetails(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_Pixara_PlaneDetails) { }

    public bool Equals(PlaneDetails? rhs) => Checked(Pixara_PlaneDetails_Equals(swigCPtr, getCPtr(rhs)));

    public bool NotEquals(PlaneDetails? rhs) => Checked(Pixara_PlaneDetails_NotEquals(swigCPtr, getCPtr(rhs)));

    public int GetWidthSampling() => Pixara_PlaneDetails_GetWidthSampling(swigCPtr);

    public int GetHeightSampling() => Pixara_PlaneDetails_GetHeightSampling(swigCPtr);

    public int GetBytesPerPixel() => Pixara_PlaneDetails_GetBytesPerPixel(swigCPtr);

    /// <summary>In the standard formats, the channels in their order: "BGRA", "L", "Y", "VU".</summary>
    public string GetName() => Pixara_PlaneDetails_GetName(swigCPtr);
}

using std;
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>
/// The colour of the skin that a <see cref="SkinToneAnalysis"/> measured on one frame. The colour arrays are views of
/// the result's own, usable while it lives; writing one copies the given array's values.
/// </summary>
public class SkinToneResult : NativeProxy
{
    public SkinToneResult() : this(new_qrl_SkinToneResult(), true) { }

    internal SkinToneResult(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_SkinToneResult) { }

    /// <summary>The nearest whole shade: <see cref="decimalMonk"/> rounded.</summary>
    public MonkScale monk
    {
        get => (MonkScale)qrl_SkinToneResult_monk_get(swigCPtr);
        set => qrl_SkinToneResult_monk_set(swigCPtr, (int)value);
    }

    /// <summary>From 1, the lightest shade, to 10, the darkest.</summary>
    public float decimalMonk
    {
        get => qrl_SkinToneResult_decimalMonk_get(swigCPtr);
        set => qrl_SkinToneResult_decimalMonk_set(swigCPtr, value);
    }

    /// <summary>The measured colour: red, green and blue in sRGB.</summary>
    public Uint8Array3? RGB
    {
        get => qrl_SkinToneResult_RGB_get(swigCPtr) is var cPtr and not 0 ? new(cPtr, false) : null;
        set => qrl_SkinToneResult_RGB_set(swigCPtr, getCPtr(value));
    }

    /// <summary>The published colour of <see cref="monk"/>, to paint a swatch with.</summary>
    public Uint8Array3? renderRGB
    {
        get => qrl_SkinToneResult_renderRGB_get(swigCPtr) is var cPtr and not 0 ? new(cPtr, false) : null;
        set => qrl_SkinToneResult_renderRGB_set(swigCPtr, getCPtr(value));
    }

    /// <summary>The measured colour: hue in degrees, saturation and lightness from 0 to 1.</summary>
    public FloatArray3? HSL
    {
        get => qrl_SkinToneResult_HSL_get(swigCPtr) is var cPtr and not 0 ? new(cPtr, false) : null;
        set => qrl_SkinToneResult_HSL_set(swigCPtr, getCPtr(value));
    }

    /// <summary>What <see cref="FrameProvider.AddFrame(Pixara.Image)"/> returned for the frame.</summary>
    public int frameIndex
    {
        get => qrl_SkinToneResult_frameIndex_get(swigCPtr);
        set => qrl_SkinToneResult_frameIndex_set(swigCPtr, value);
    }

    /// <summary>Whether the colour describes a face: only when this is <see cref="TrackStatus.ok"/>.</summary>
    public TrackStatus status
    {
        get => (TrackStatus)qrl_SkinToneResult_status_get(swigCPtr);
        set => qrl_SkinToneResult_status_set(swigCPtr, (int)value);
    }
}

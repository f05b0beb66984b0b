using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>
/// The way into the face-analysis library. What it hands out is borrowed, and usable while it lives; after that, each
/// call on it throws <see cref="ObjectDisposedException"/>.
/// </summary>
public class QRLProvider : NativeProxy
{
    /// <summary>
    /// If the configuration cannot be used, the first factory that checks for errors throws the reason.
    /// </summary>
    public QRLProvider(string? trackingConfigFile) : this(new_qrl_QRLProvider(trackingConfigFile), true) { }

    internal QRLProvider(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_QRLProvider) { }

    /// <summary>Where frames go in, for all analyses of this provider.</summary>
    public FrameProvider GetFrameProvider() =>
        Lend(new FrameProvider(qrl_QRLProvider_GetFrameProvider(swigCPtr), false));

    public MeshGenerator GetMeshGenerator() =>
        Checked(Lend(new MeshGenerator(qrl_QRLProvider_GetMeshGenerator(swigCPtr), false)));

    public FaceTrackerQRL GetFaceTracker() =>
        Checked(Lend(new FaceTrackerQRL(qrl_QRLProvider_GetFaceTracker(swigCPtr), false)));

    /// <summary>
    /// The analyses measure and need no data: a data path must be a text, and is otherwise not used. The provider
    /// has one analysis for each kind and settings, which every call of the same factory lends again.
    /// </summary>
    public SkinToneAnalysis GetSkinToneAnalysis(string? dataPath) =>
        Checked(Lend(new SkinToneAnalysis(qrl_QRLProvider_GetSkinToneAnalysis__SWIG_0(swigCPtr, dataPath), false)));

    /// <summary>The analysis that favours speed.</summary>
    public SkinToneAnalysis GetSkinToneAnalysis() =>
        Checked(Lend(new SkinToneAnalysis(qrl_QRLProvider_GetSkinToneAnalysis__SWIG_1(swigCPtr), false)));

    /// <inheritdoc cref="GetSkinToneAnalysis(string?)"/>
    public SkinToneAnalysis GetSkinToneAnalysis(SkinToneTargetQuality skinToneTargetQuality, string? dataPath) =>
        Checked(Lend(new SkinToneAnalysis(
            qrl_QRLProvider_GetSkinToneAnalysis__SWIG_2(swigCPtr, (int)skinToneTargetQuality, dataPath), false)));

    public SkinToneAnalysis GetSkinToneAnalysis(SkinToneTargetQuality skinToneTargetQuality) =>
        Checked(Lend(new SkinToneAnalysis(
            qrl_QRLProvider_GetSkinToneAnalysis__SWIG_3(swigCPtr, (int)skinToneTargetQuality), false)));

    /// <inheritdoc cref="GetSkinToneAnalysis(string?)"/>
    public FaceShapeAnalysis GetFaceShapeAnalysis(string? dataPath) =>
        Checked(Lend(new FaceShapeAnalysis(qrl_QRLProvider_GetFaceShapeAnalysis__SWIG_0(swigCPtr, dataPath), false)));

    public FaceShapeAnalysis GetFaceShapeAnalysis() =>
        Checked(Lend(new FaceShapeAnalysis(qrl_QRLProvider_GetFaceShapeAnalysis__SWIG_1(swigCPtr), false)));

    /// <param name="lightConditionsConfig">Must be a text, and is otherwise not used.</param>
    /// <param name="uniformityThreshold">
    /// Between 0 and 1: the share of the lighter cheek's luminance that the darker may lack on a uniformly lit face.
    /// 0.4 suits most rooms.
    /// </param>
    /// <param name="backlightThreshold">
    /// Between 0 and 1: the share of the surroundings above and beside the head that must be near white and clearly
    /// lighter than the face for a backlight. 0.5 suits most rooms.
    /// </param>
    public LightConditionsAnalysis GetLightConditionsAnalysis(
        string? lightConditionsConfig, float uniformityThreshold, float backlightThreshold) =>
        Checked(Lend(new LightConditionsAnalysis(
            qrl_QRLProvider_GetLightConditionsAnalysis(
                swigCPtr, lightConditionsConfig, uniformityThreshold, backlightThreshold),
            false)));

    /// <inheritdoc cref="GetSkinToneAnalysis(string?)"/>
    public EyeShapeAnalysis GetEyeShapeAnalysis(string? dataPath) =>
        Checked(Lend(new EyeShapeAnalysis(qrl_QRLProvider_GetEyeShapeAnalysis__SWIG_0(swigCPtr, dataPath), false)));

    public EyeShapeAnalysis GetEyeShapeAnalysis() =>
        Checked(Lend(new EyeShapeAnalysis(qrl_QRLProvider_GetEyeShapeAnalysis__SWIG_1(swigCPtr), false)));

    /// <inheritdoc cref="GetSkinToneAnalysis(string?)"/>
    public LipShapeAnalysis GetLipShapeAnalysis(string? dataPath) =>
        Checked(Lend(new LipShapeAnalysis(qrl_QRLProvider_GetLipShapeAnalysis__SWIG_0(swigCPtr, dataPath), false)));

    public LipShapeAnalysis GetLipShapeAnalysis() =>
        Checked(Lend(new LipShapeAnalysis(qrl_QRLProvider_GetLipShapeAnalysis__SWIG_1(swigCPtr), false)));

    /// <inheritdoc cref="GetSkinToneAnalysis(string?)"/>
    public HairToneAnalysis GetHairToneAnalysis(string? dataPath) =>
        Checked(Lend(new HairToneAnalysis(qrl_QRLProvider_GetHairToneAnalysis__SWIG_0(swigCPtr, dataPath), false)));

    public HairToneAnalysis GetHairToneAnalysis() =>
        Checked(Lend(new HairToneAnalysis(qrl_QRLProvider_GetHairToneAnalysis__SWIG_1(swigCPtr), false)));

    /// <inheritdoc cref="GetSkinToneAnalysis(string?)"/>
    public EyeToneAnalysis GetEyeToneAnalysis(string? dataPath) =>
        Checked(Lend(new EyeToneAnalysis(qrl_QRLProvider_GetEyeToneAnalysis__SWIG_0(swigCPtr, dataPath), false)));

    public EyeToneAnalysis GetEyeToneAnalysis() =>
        Checked(Lend(new EyeToneAnalysis(qrl_QRLProvider_GetEyeToneAnalysis__SWIG_1(swigCPtr), false)));
}

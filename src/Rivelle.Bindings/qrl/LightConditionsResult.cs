using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>
/// How a <see cref="LightConditionsAnalysis"/> judged the light on one frame. The verdicts mean something only when
/// <see cref="status"/> is <see cref="LightConditionsAnalysisStatus.ok"/>.
/// </summary>
public class LightConditionsResult : NativeProxy
{
    public LightConditionsResult() : this(new_qrl_LightConditionsResult(), true) { }

    internal LightConditionsResult(nint cPtr, bool cMemoryOwn)
        : base(cPtr, cMemoryOwn, delete_qrl_LightConditionsResult) { }

    /// <summary>Whether the surroundings of the head are not much lighter than the face.</summary>
    public bool hasNoBacklight
    {
        get => qrl_LightConditionsResult_hasNoBacklight_get(swigCPtr);
        set => qrl_LightConditionsResult_hasNoBacklight_set(swigCPtr, value);
    }

    /// <summary>From 0 to 1; above one half exactly when <see cref="hasNoBacklight"/>.</summary>
    public float hasNoBacklightProbability
    {
        get => qrl_LightConditionsResult_hasNoBacklightProbability_get(swigCPtr);
        set => qrl_LightConditionsResult_hasNoBacklightProbability_set(swigCPtr, value);
    }

    /// <summary>Whether both cheeks are about as light as each other.</summary>
    public bool isFaceUniformlyLit
    {
        get => qrl_LightConditionsResult_isFaceUniformlyLit_get(swigCPtr);
        set => qrl_LightConditionsResult_isFaceUniformlyLit_set(swigCPtr, value);
    }

    /// <summary>From 0 to 1; above one half exactly when <see cref="isFaceUniformlyLit"/>.</summary>
    public float isFaceUniformlyLitProbability
    {
        get => qrl_LightConditionsResult_isFaceUniformlyLitProbability_get(swigCPtr);
        set => qrl_LightConditionsResult_isFaceUniformlyLitProbability_set(swigCPtr, value);
    }

    /// <summary>What <see cref="FrameProvider.AddFrame(Pixara.Image)"/> returned for the frame.</summary>
    public int frameIndex
    {
        get => qrl_LightConditionsResult_frameIndex_get(swigCPtr);
        set => qrl_LightConditionsResult_frameIndex_set(swigCPtr, value);
    }

    public LightConditionsAnalysisStatus status
    {
        get => (LightConditionsAnalysisStatus)qrl_LightConditionsResult_status_get(swigCPtr);
        set => qrl_LightConditionsResult_status_set(swigCPtr, (int)value);
    }
}

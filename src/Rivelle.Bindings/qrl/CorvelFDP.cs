using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>The feature points of one face, each addressed by its name or by a group and an index from 1.</summary>
public class CorvelFDP : NativeProxy
{
    internal CorvelFDP(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_qrl_CorvelFDP) { }

    /// <summary>The number of the first group.</summary>
    public static int FP_START_GROUP_INDEX => qrl_CorvelFDP_FP_START_GROUP_INDEX_get();

    /// <summary>The number of the last group.</summary>
    public static int FP_END_GROUP_INDEX => qrl_CorvelFDP_FP_END_GROUP_INDEX_get();

    public static int FP_NUMBER_OF_GROUPS => qrl_CorvelFDP_FP_NUMBER_OF_GROUPS_get();

    /// <summary>Null when there is no such point.</summary>
    public static string? GetFPName(int group, int n) => qrl_CorvelFDP_GetFPName(group, n);

    public static bool FPIsValid(int group, int n) => qrl_CorvelFDP_FPIsValid__SWIG_0(group, n);

    public static bool FPIsValid(string? name) => qrl_CorvelFDP_FPIsValid__SWIG_1(name);

    /// <summary>Zero when there is no such group.</summary>
    public static int GroupSize(int group) => qrl_CorvelFDP_GroupSize(group);

    /// <summary>The index, in the same group, of the point's counterpart on the other side of the face.</summary>
    public static int GetMirrorPointIndex(int group, int index) => qrl_CorvelFDP_GetMirrorPointIndex(group, index);

    /// <summary>Leaves every point of this set undefined.</summary>
    public void Reset() => qrl_CorvelFDP_Reset(swigCPtr);

    /// <summary>A copy, which the caller disposes.</summary>
    public Vector3 GetPos(int group, int n) => new(qrl_CorvelFDP_GetPos__SWIG_0(swigCPtr, group, n), true);

    /// <summary>A copy, which the caller disposes.</summary>
    public Vector3 GetPos(string? name) => new(qrl_CorvelFDP_GetPos__SWIG_1(swigCPtr, name), true);

    public float GetQuality(int group, int n) => qrl_CorvelFDP_GetQuality__SWIG_0(swigCPtr, group, n);

    public float GetQuality(string? name) => qrl_CorvelFDP_GetQuality__SWIG_1(swigCPtr, name);

    public bool IsDefined(int group, int n) => qrl_CorvelFDP_IsDefined__SWIG_0(swigCPtr, group, n);

    public bool IsDefined(string? name) => qrl_CorvelFDP_IsDefined__SWIG_1(swigCPtr, name);

    public bool IsDetected(int group, int n) => qrl_CorvelFDP_IsDetected__SWIG_0(swigCPtr, group, n);

    public bool IsDetected(string? name) => qrl_CorvelFDP_IsDetected__SWIG_1(swigCPtr, name);

    /// <summary>Whether positions are fractions of the image's size.</summary>
    public bool IsNormalized() => qrl_CorvelFDP_IsNormalized(swigCPtr);

    public bool IsInitialized() => qrl_CorvelFDP_IsInitialized(swigCPtr);
}

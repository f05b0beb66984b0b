using System.Numerics;
using System.Runtime.CompilerServices;
using Quarell.Tracking;
using static Rivelle.Native.FeaturePointCatalog;

namespace Quarell.Exports;

/// <summary>The entries of <c>qrl::CorvelFDP</c>.</summary>
internal static class FeaturePointSetExports
{
    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_GetPos__SWIG_0")]
    public static Handle<StrongBox<Vector3>> GetPos(Handle<FeaturePointSet> self, int group, int index) =>
        self.New((group, index), (set, at) => new StrongBox<Vector3>(set.Position(PointAt(at.group, at.index))));

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_GetPos__SWIG_1")]
    public static Handle<StrongBox<Vector3>> GetPos(Handle<FeaturePointSet> self, CText name) =>
        self.New(set => new StrongBox<Vector3>(set.Position(PointNamed(name.Read()))));

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_GetQuality__SWIG_0")]
    public static float GetQuality(Handle<FeaturePointSet> self, int group, int index) =>
        self.Get(set => set.Quality(PointAt(group, index)));

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_GetQuality__SWIG_1")]
    public static float GetQuality(Handle<FeaturePointSet> self, CText name) =>
        self.Get(set => set.Quality(PointNamed(name.Read())));

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_IsDefined__SWIG_0")]
    public static CBool IsDefined(Handle<FeaturePointSet> self, int group, int index) =>
        self.Get(set => Find(group, index) is not null && set.IsInitialized);

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_IsDefined__SWIG_1")]
    public static CBool IsDefined(Handle<FeaturePointSet> self, CText name) =>
        self.Get(set => Find(name.Read()) is not null && set.IsInitialized);

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_IsDetected__SWIG_0")]
    public static CBool IsDetected(Handle<FeaturePointSet> self, int group, int index) =>
        self.Get(set => Find(group, index) is { } point && set.IsDetected(point));

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_IsDetected__SWIG_1")]
    public static CBool IsDetected(Handle<FeaturePointSet> self, CText name) =>
        self.Get(set => Find(name.Read()) is { } point && set.IsDetected(point));

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_IsNormalized")]
    public static CBool IsNormalized(Handle<FeaturePointSet> self) => self.Get(set => set.IsNormalized);

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_IsInitialized")]
    public static CBool IsInitialized(Handle<FeaturePointSet> self) => self.Get(set => set.IsInitialized);

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_Reset")]
    public static void Reset(Handle<FeaturePointSet> self) => self.Do(set => set.Reset());

    [Export(EntryPoint = "CSharp_delete_qrl_CorvelFDP")]
    public static void Delete(Handle<FeaturePointSet> self) => self.Delete();

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_FP_START_GROUP_INDEX_get")]
    public static int GetFirstGroup() => FirstGroup;

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_FP_END_GROUP_INDEX_get")]
    public static int GetLastGroup() => LastGroup;

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_FP_NUMBER_OF_GROUPS_get")]
    public static int GetGroupCount() => GroupCount;

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_GroupSize")]
    public static int GetGroupSize(int group) => GroupSize(group);

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_GetFPName")]
    public static CText GetName(int group, int index) => Guard.Run(() => CText.From(Find(group, index)?.Name));

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_FPIsValid__SWIG_0")]
    public static CBool IsValid(int group, int index) => Find(group, index) is not null;

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_FPIsValid__SWIG_1")]
    public static CBool IsValid(CText name) => Guard.Run(() => Find(name.Read()) is not null);

    [Export(EntryPoint = "CSharp_qrl_CorvelFDP_GetMirrorPointIndex")]
    public static int GetMirrorIndex(int group, int index) => Guard.Run(() => PointAt(group, index).MirrorIndex);

    private static FeaturePoint PointAt(int group, int index) =>
        Find(group, index) ?? throw new ArgumentOutOfRangeException(nameof(index), $"No point is at {group}.{index}.");

    private static FeaturePoint PointNamed(string name) =>
        Find(name) ?? throw new ArgumentException($"No point is named '{name}'.", nameof(name));
}

/*
 * Gives callers the addresses of the shared point tables, overwrites those tables from memory the
 * caller supplies, and looks up points by group and index. Setters go through Fill, which keeps
 * each array in place and replaces its contents, so addresses handed out earlier still show the
 * current values. Lookups go through PointsAt and return new arrays behind handles.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using MeshGenerators.Generators;

namespace MeshGenerators.Exports;

/// <summary>
/// The entries of the feature-point buffer and its tables. Writing one of them copies what the given address holds.
/// No entry deletes a vector of points, so those stay with the library.
/// </summary>
internal static unsafe class SharedPointsExports
{
    private const int FloatsPerPoint = 3;

    [Export(EntryPoint = "CSharp_FeaturePointsCount_get")]
    public static int GetCount() => SharedPoints.Count;

    [Export(EntryPoint = "CSharp_FPBufferSize_get")]
    public static int GetFloatCount() => SharedPoints.Count * FloatsPerPoint;

    [Export(EntryPoint = "CSharp_mg_MeshGenerator_FPbuffer_get")]
    public static nint GetBuffer() => Pinned.AddressOf(SharedPoints.Positions);

    /// <summary>
    /// The same address as GetBuffer: a Vector3 is three floats in a row, so point 2 starts at
    /// float 6.
    /// </summary>
    [Export(EntryPoint = "CSharp_mg_MeshGenerator_GetFPBufferFloat")]
    public static nint GetBufferAsFloats() => Pinned.AddressOf(SharedPoints.Positions);

    [Export(EntryPoint = "CSharp_mg_MeshGenerator_FPbuffer_set")]
    public static void SetBuffer(nint values) => Fill(SharedPoints.Positions, values);

    [Export(EntryPoint = "CSharp_mg_MeshGenerator_FPGroups_get")]
    public static nint GetGroups() => Pinned.AddressOf(SharedPoints.Groups);

    /// <summary>
    /// Copies the table's full length, padding included, so the source must hold
    /// FeaturePointCatalog.Capacity ints, not just Count. SlotOf asks the catalogue and is
    /// unaffected by what is written here.
    /// </summary>
    [Export(EntryPoint = "CSharp_mg_MeshGenerator_FPGroups_set")]
    public static void SetGroups(nint values) => Fill(SharedPoints.Groups, values);

    [Export(EntryPoint = "CSharp_mg_MeshGenerator_FPIndices_get")]
    public static nint GetIndices() => Pinned.AddressOf(SharedPoints.Indices);

    [Export(EntryPoint = "CSharp_mg_MeshGenerator_FPIndices_set")]
    public static void SetIndices(nint values) => Fill(SharedPoints.Indices, values);

    [Export(EntryPoint = "CSharp_mg_MeshGenerator_GetVerticesVec3")]
    public static Handle<Vector3[]> GetPoints(Handle<MeshGenerator> self, nint groups, nint indices, int length) =>
        Handle.Shared(() => PointsAt(self, groups, indices, length));

    [Export(EntryPoint = "CSharp_mg_MeshGenerator_GetVerticesRaw")]
    public static Handle<float[]> GetFloats(Handle<MeshGenerator> self, nint groups, nint indices, int length) =>
        Handle.Shared(() => MemoryMarshal.Cast<Vector3, float>(PointsAt(self, groups, indices, length)).ToArray());

    /// <summary>
    /// The cast drops floats that do not fill a whole point: 7 floats give 2 points.
    /// </summary>
    [Export(EntryPoint = "CSharp_mg_MeshGenerator_ConvertToV3")]
    public static Handle<Vector3[]> ToPoints(Handle<float[]> floats) =>
        Handle.Shared(() => MemoryMarshal.Cast<float, Vector3>(floats.Target).ToArray());

    private static void Fill<T>(T[] table, nint values) where T : unmanaged =>
        Guard.Run(() => At<T>(values, table.Length).CopyTo(table));

    /// <summary>
    /// Pairs the two lists item by item. One unknown pair throws, and no partial result is
    /// returned.
    /// </summary>
    private static Vector3[] PointsAt(Handle<MeshGenerator> generator, nint groups, nint indices, int length)
    {
        // The generator has no influence on the points; its handle is only resolved here.
        _ = generator.Target;
        // Spans cannot go through LINQ, hence the copies. Zip is lazy, so SlotOf runs during the
        // next statement.
        var slots = At<int>(groups, length).ToArray().Zip(At<int>(indices, length).ToArray(), SharedPoints.SlotOf);
        return [.. slots.Select(slot => SharedPoints.Positions[slot])];
    }

    /// <summary>
    /// A view, not a copy: the memory must hold length items for as long as the span is read.
    /// </summary>
    private static ReadOnlySpan<T> At<T>(nint values, int length) where T : unmanaged =>
        new((void*)Address.Checked(values), length);
}

using System.Numerics;
using System.Runtime.InteropServices;
using MeshGenerators.Generators;

namespace MeshGenerators.Exports;

/// <summary>
/// The feature points that every generator works from, and the tables that tell callers which point goes in which slot.
/// Callers read and write all of them by address.
/// </summary>
internal static class SharedPoints
{
    public static int Count => FeaturePointCatalog.Points.Length;

    public static Vector3[] Positions { get; } = Pinned.Array<Vector3>(new Vector3[Count]);

    public static Key[] Keys { get; } = Table(point => new Key(point.Group, point.Index));

    public static int[] Groups { get; } = Table(point => point.Group);

    public static int[] Indices { get; } = Table(point => point.Index);

    public static int SlotOf(int group, int index) => FeaturePointCatalog.Find(group, index)?.Slot
        ?? throw new ArgumentOutOfRangeException(nameof(index), $"There is no feature point {group}.{index}.");

    private static T[] Table<T>(Func<FeaturePoint, T> select) where T : unmanaged =>
        Pinned.Array([.. FeaturePointCatalog.Points.Select(select), .. new T[FeaturePointCatalog.Capacity - Count]]);

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Key(int Group, int Index);
}

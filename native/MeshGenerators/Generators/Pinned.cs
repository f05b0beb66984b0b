using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace MeshGenerators.Generators;

/// <summary>Arrays that the garbage collector never moves, for callers that read them by address.</summary>
internal static class Pinned
{
    public static T[] Array<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        var array = GC.AllocateArray<T>(values.Length, pinned: true);
        values.CopyTo(array);
        return array;
    }

    public static unsafe nint AddressOf<T>(T[] pinned) where T : unmanaged =>
        (nint)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(pinned));
}

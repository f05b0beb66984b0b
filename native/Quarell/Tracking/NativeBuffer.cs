using System.Runtime.InteropServices;

namespace Quarell.Tracking;

/// <summary>Memory that a caller reads by its address. It is filled when it is first asked for.</summary>
internal sealed unsafe class NativeBuffer : IDisposable
{
    private nint address;

    /// <returns>The address of a copy of the values, or zero if there are none.</returns>
    public nint Holding<T>(Func<T[]> values) where T : unmanaged
    {
        if (address == 0 && values() is [_, ..] content)
        {
            address = (nint)NativeMemory.Alloc((nuint)content.Length, (nuint)sizeof(T));
            content.CopyTo(new Span<T>((void*)address, content.Length));
        }

        return address;
    }

    public void Dispose() => NativeMemory.Free((void*)Interlocked.Exchange(ref address, 0));
}

using System.Runtime.CompilerServices;

namespace Rivelle.Native;

/// <summary>Real addresses, as opposed to handles.</summary>
public static class Address
{
    /// <summary>Refuses what can be told not to be memory: the null pointer, and any library's handles.</summary>
    public static nint Checked(nint address, [CallerArgumentExpression(nameof(address))] string name = "")
    {
        if (address == 0)
            throw new ArgumentNullException(name, "Expected an address, but got the null pointer.");
        if (HandleTable.IsInHandleRange(address))
            throw new ArgumentException($"Expected an address, but {address} is not one.", name);
        return address;
    }

    /// <summary>
    /// Refuses, besides what <see cref="Checked"/> does, a range of which some part cannot be read, as that of a
    /// buffer shorter than its caller said.
    /// </summary>
    public static unsafe ReadOnlySpan<byte> CheckedRange(
        nint address, int length, [CallerArgumentExpression(nameof(address))] string name = "")
    {
        Checked(address, name);
        return ReadableMemory.Holds(address, length)
            ? new ReadOnlySpan<byte>((void*)address, length)
            : throw new ArgumentException(
                $"{length} bytes were expected at the address {address}, but memory ends before the last of them: "
                + "the buffer is shorter than its width, height and colour model say. Pass one that holds them all.",
                name);
    }
}

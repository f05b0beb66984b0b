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
    /// Refuses, besides what <see cref="Checked"/> does, a range whose parts cannot be read at their ends, as that of
    /// a buffer shorter than its caller said. Only their ends are read, so that the cost does not grow with them.
    /// </summary>
    /// <param name="parts">The lengths of the parts that lie back to back from the address, such as planes.</param>
    public static unsafe ReadOnlySpan<byte> CheckedRange(
        nint address, ReadOnlySpan<int> parts, [CallerArgumentExpression(nameof(address))] string name = "")
    {
        Checked(address, name);
        var length = 0;
        foreach (var part in parts)
            length = checked(length + part);
        return ReadableMemory.Holds(address, parts)
            ? new ReadOnlySpan<byte>((void*)address, length)
            : throw new ArgumentException(
                $"{length} bytes were expected at the address {address}, but memory ends before the last of them: "
                + "the buffer is shorter than its width, height and colour model say. Pass one that holds them all.",
                name);
    }
}

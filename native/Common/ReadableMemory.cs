using System.Runtime.InteropServices;

namespace Rivelle.Native;

/// <summary>
/// Tells whether memory at an address that a caller passed can be read. A copy from memory that cannot would end the
/// whole process with a signal, which no exception handler sees. Memory that can be read but belongs to something
/// else cannot be told apart.
/// </summary>
internal static unsafe partial class ReadableMemory
{
    // The most parts that one call looks at, two pieces each: more than any pixel format has planes.
    private const int MostParts = 8;

    // What the kernel reports for an address that cannot be read, and for a call that the system forbids or lacks.
    private const int BadAddress = 14, NotPermitted = 1, NoSuchCall = 38;

    // Once the system has forbidden the call it forbids it for good, so it is not made again.
    private static volatile bool isForbidden;

    /// <summary>
    /// Whether the first and the last byte of each part can be read, the parts lying back to back from the address.
    /// Memory comes in pages, so a buffer that ends before its last part does, or that holds only the first few, is
    /// found by a few bytes whatever its length; a hole in the middle of a part is not.
    /// </summary>
    /// <param name="parts">The length of each part in bytes, such as each plane of an image.</param>
    /// <returns>True as well where the system forbids the call that reads them, and nothing can be told.</returns>
    /// <exception cref="IOException">The system could not tell for another reason.</exception>
    public static bool Holds(nint address, ReadOnlySpan<int> parts)
    {
        if (!OperatingSystem.IsLinux() || isForbidden)
            return true;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(parts.Length, MostParts);

        var remote = stackalloc Piece[2 * MostParts];
        var count = 0;
        var start = address;
        foreach (var length in parts)
        {
            if (length > 0)
            {
                remote[count++] = new Piece(start, 1);
                if (length > 1)
                    remote[count++] = new Piece(start + length - 1, 1);
            }

            start += length;
        }

        if (count == 0)
            return true;

        var sample = stackalloc byte[2 * MostParts];
        var local = new Piece((nint)sample, count);
        var read = ReadProcessMemory(Environment.ProcessId, &local, 1, remote, (nuint)count, 0);
        if (read >= 0)
            return read == count;

        var error = Marshal.GetLastPInvokeError();
        if (error is NotPermitted or NoSuchCall)
        {
            isForbidden = true;
            return true;
        }

        return error == BadAddress ? false
            : throw new IOException(
                $"Cannot tell whether the memory at the address {address} can be read: the system answers with error "
                + $"{error} ({Marshal.GetPInvokeErrorMessage(error)}).");
    }

    /// <summary>Copies between two processes, this one included, and reports a page that it cannot read.</summary>
    /// <returns>How many bytes were read, or -1 with the reason as the last error.</returns>
    [LibraryImport("libc", EntryPoint = "process_vm_readv", SetLastError = true)]
    private static partial nint ReadProcessMemory(
        int process, Piece* local, nuint localCount, Piece* remote, nuint remoteCount, nuint flags);

    private readonly struct Piece(nint start, nint length)
    {
        public readonly nint Start = start;
        public readonly nint Length = length;
    }
}

using System.Runtime.InteropServices;

namespace Rivelle.Native;

/// <summary>
/// Tells whether memory at an address that a caller passed can be read all through. A copy from memory that cannot
/// would end the whole process with a signal, which no exception handler sees. Memory that can be read but belongs to
/// something else cannot be told apart.
/// </summary>
internal static unsafe partial class ReadableMemory
{
    // The most pieces that the kernel takes in one call.
    private const int PiecesPerCall = 1024;

    // What the kernel reports for an address that cannot be read.
    private const int BadAddress = 14;

    /// <summary>Whether each page that the range touches can be read, found by reading a byte of each.</summary>
    public static bool Holds(nint address, int length)
    {
        if (!OperatingSystem.IsLinux() || length == 0)
            return true;

        var page = (nint)Environment.SystemPageSize;
        var end = address + length;
        var sample = stackalloc byte[PiecesPerCall];
        var local = stackalloc Piece[1];
        var remote = stackalloc Piece[PiecesPerCall];
        for (var start = address; start < end;)
        {
            var count = 0;
            for (; count < PiecesPerCall && start < end; count++, start = (start & ~(page - 1)) + page)
                remote[count] = new Piece(start, 1);

            local[0] = new Piece((nint)sample, count);
            var read = ReadProcessMemory(Environment.ProcessId, local, 1, remote, (nuint)count, 0);
            if (read != count && (read >= 0 || Marshal.GetLastPInvokeError() == BadAddress))
                return false;

            // A system that forbids the call, as some sandboxes do, cannot tell: the copy goes ahead as before.
            if (read < 0)
                return true;
        }

        return true;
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

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rivelle.Desktop;

/// <summary>Standard input, which the commands read, and the paths that lead to it too.</summary>
internal static partial class StandardInput
{
    private const int Descriptor = 0;

    private const int GetDescriptorFlags = 1;
    private const int CloseOnExec = 1;

    private static readonly string[] Names = ["/dev/stdin", "/proc/self/fd/0", "/dev/fd/0"];

    /// <summary>
    /// Whether reading the path reads what standard input does: by one of its names, through a link, or as the file
    /// that the input was redirected from.
    /// </summary>
    public static bool IsReadThrough(string path) =>
        Names.Contains(path) || (IdentityOf(path) is { } file && file == IdentityOf(path: null));

    /// <summary>
    /// Standard input as it comes. The console's own stream, on a terminal, edits the line and echoes it itself,
    /// through the same descriptor, which may be open for reading only; this one leaves both to the terminal.
    /// </summary>
    public static Stream Open() =>
        new FileStream(new SafeFileHandle(Descriptor, ownsHandle: false), FileAccess.Read, bufferSize: 0);

    /// <summary>
    /// Whether the program was started with a standard input. Without one, its number is free, and the runtime soon
    /// opens a file of its own under it, such as the pipe that it reads signals from. Such a file is marked to close
    /// when the program starts another, and an inherited one never is, as it would not be there.
    /// </summary>
    public static bool IsInherited => IsInheritedDescriptor(Descriptor);

    /// <summary>As <see cref="IsInherited"/>, for any of the standard descriptors: 0, 1 or 2.</summary>
    public static bool IsInheritedDescriptor(int descriptor) =>
        !OperatingSystem.IsLinux() || ControlFile(descriptor, GetDescriptorFlags, 0) is >= 0 and var flags
        && (flags & CloseOnExec) == 0;

    /// <summary>The device and the inode of the path's file, or of standard input's.</summary>
    private static (ulong Device, ulong Inode)? IdentityOf(string? path)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            FileRecord record;
            int status = path is null ? FileStat(Descriptor, out record) : Stat(path, out record);
            return status == 0 ? (record.Device, record.Inode) : null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library from before 2.33 has these calls under other names. There, only the names above are known.
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out FileRecord record);

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int ControlFile(int descriptor, int command, int argument);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static partial int FileStat(int descriptor, out FileRecord record);

    /// <summary>
    /// The start of the C library's record of a file on 64-bit Linux. The whole record is smaller than this size.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileRecord
    {
        public ulong Device;
        public ulong Inode;
    }
}

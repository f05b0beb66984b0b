using System.Runtime.InteropServices;

namespace Rivelle.Engine;

/// <summary>Files that are read whole, such as pictures and templates, and which of them can be.</summary>
public static partial class InputFile
{
    /// <summary>
    /// Refuses a file, or what it links to, that could not be read without waiting for ever or reading without end: a
    /// device or a pipe, which tells no length, as every such file does, and a file that is longer than
    /// <paramref name="longestLength"/>; and a folder, which the runtime would call one that access is denied to. A
    /// missing file is left for the caller to judge.
    /// </summary>
    /// <param name="tooLong">What to tell of a file that is too long, and what to do.</param>
    /// <exception cref="InvalidDataException">It is a folder, empty, a device or a pipe, or too long.</exception>
    /// <exception cref="IOException">Its links lead in a ring.</exception>
    public static void Check(string path, long longestLength, string tooLong)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException("It is a folder.");

        var info = new FileInfo(path);
        var target = info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? info;
        if (!target.Exists)
            return;
        if (target.Length == 0)
            throw new InvalidDataException("It is empty, or no file but a device or a pipe.");
        if (target.Length > longestLength)
            throw new InvalidDataException(tooLong);
    }

    /// <summary>
    /// The device and the inode of the file that the path leads to, through links: the same for every name of one
    /// file, a hard link's too. Null for a path that leads to no file, and where the system tells neither.
    /// </summary>
    public static (ulong Device, ulong Inode)? IdentityOf(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            return Stat(path, out var record) == 0 ? (record.Device, record.Inode) : null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library from before 2.33 has the call under another name. There, a file is known by its path alone.
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out FileRecord record);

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

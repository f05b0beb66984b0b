using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Rivelle.Engine;

/// <summary>
/// Opens the files that are read, such as pictures, templates and the program's own lists, and judges each by what
/// was opened rather than by its name, so that no link, rename or race between a look and a read gets past. Nothing
/// is waited for on the way: a pipe that nobody writes is told at once, as a device or a folder is, unless the caller
/// takes pipes.
/// </summary>
public static partial class InputFile
{
    private const int BufferSize = 4096;

    private const int OpenForReading = 0;
    private const int NoControllingTerminal = 0x100;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;

    private const int GetStatusFlags = 3;
    private const int SetStatusFlags = 4;

    /// <summary>Asks the file system for the generation of a file's inode, new each time the inode is given.</summary>
    private const nuint GetGeneration = 0x80087601;

    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const uint BirthField = 0x800;
    private const uint TypeAndOwnerFields = 0x1 | 0x8 | 0x100 | BirthField;
    private const ushort TypeBits = 0xF000;

    private const int NoPermission = 1;
    private const int NoEntry = 2;
    private const int NoDevice = 6;
    private const int Denied = 13;
    private const int NoFolder = 20;
    private const int NameTooLong = 36;
    private const int LinksInARing = 40;

    /// <summary>Every file that has been opened for reading, so that none is written over.</summary>
    private static readonly ConcurrentDictionary<FileIdentity, byte> Opened = new();

    /// <summary>
    /// Opens a file to read it. Only a regular file is taken, unless <paramref name="streams"/> lets a pipe or a socket
    /// in too: a named pipe is then waited for until something opens it to write, as a pipe is, and the stream waits
    /// as it reads.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="InputFileException">
    /// It is a folder, a device, or a pipe or a socket that is not taken; the user may not read it; or it cannot be
    /// opened otherwise, as when its links lead in a ring.
    /// </exception>
    public static FileStream Open(string path, bool streams = false)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (path.Length == 0)
            throw new InputFileException(path, "names no file");
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, BufferSize);

        // Anything else is opened without waiting for a writer, as a pipe would make the opening wait; what is opened
        // is judged after, so that it does not matter what the path led to before.
        bool waits = streams && TypeOf(path) is FileType.Pipe;
        int flags = OpenForReading | NoControllingTerminal | CloseOnExec | (waits ? 0 : NonBlocking);
        int descriptor = OpenFile(path, flags);
        if (descriptor < 0)
            throw OpeningFailure(path, Marshal.GetLastPInvokeError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            var (record, identity) = StatusOf(path, handle);
            Opened.TryAdd(identity, 0);
            if (record.Type is FileType.Regular)
                return new FileStream(handle, FileAccess.Read, BufferSize);
            if (!streams || record.Type is not (FileType.Pipe or FileType.Socket))
                throw new InputFileException(path, NotAFile(record.Type), isNoFile: true);

            // Read as it comes from now on, waiting for what is written into it.
            _ = ControlFile(descriptor, SetStatusFlags, ControlFile(descriptor, GetStatusFlags, 0) & ~NonBlocking);
            return new FileStream(handle, FileAccess.Read, BufferSize);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Reads a regular file whole.</summary>
    /// <param name="tooLong">What to tell of a file that is longer than <paramref name="longestLength"/>.</param>
    /// <exception cref="InvalidDataException">It is empty, or it is too long.</exception>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="InputFileException">It is no regular file, or it cannot be read.</exception>
    /// <exception cref="IOException">It cannot be read to its end.</exception>
    public static byte[] ReadAll(string path, long longestLength, string tooLong)
    {
        using var stream = Open(path);
        long length = stream.Length;
        if (length == 0)
            throw new InvalidDataException("It is empty.");
        if (length > longestLength)
            throw new InvalidDataException(tooLong);

        var bytes = new byte[length];
        // A file that shrinks while it is read is read as far as it goes.
        int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>Reads a regular file whole as text, in UTF-8 unless a byte-order mark tells another encoding.</summary>
    /// <inheritdoc cref="ReadAll"/>
    public static string ReadAllText(string path, long longestLength, string tooLong)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAll(path, longestLength, tooLong)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The device, inode, birth and generation of what the path leads to, through its links, or null if it leads
    /// nowhere.
    /// </summary>
    public static FileIdentity? IdentityOf(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!OperatingSystem.IsLinux())
            return null;

        FileRecord record;
        unsafe
        {
            if (FileStatus(CurrentFolder, path, 0, TypeAndOwnerFields, &record) != 0)
                return null;
        }

        // Only a file is opened to be asked its generation: opening a device may do what the device does on an open.
        // One that may not be read is known without it.
        if (record.Type is not FileType.Regular)
            return record.Identity(generation: 0);
        int descriptor = OpenFile(path, OpenForReading | NoControllingTerminal | NonBlocking | CloseOnExec);
        if (descriptor < 0)
            return record.Identity(generation: 0);
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            // What was opened, which another file may have replaced since the look.
            return StatusOf(path, handle).Identity;
        }
        catch (InputFileException)
        {
            return record.Identity(generation: 0);
        }
    }

    /// <summary>Whether the path leads to a file that has been opened for reading, however it is named.</summary>
    public static bool IsOpenedForReading(string path)
    {
        if (IdentityOf(path) is not { } identity)
            return false;
        if (Opened.ContainsKey(identity))
            return true;

        // A generation that is not known on one side, as of a file that may no longer be read, is taken to match.
        return identity.Generation == 0
            ? Opened.Keys.Any(opened => opened with { Generation = 0 } == identity)
            : Opened.ContainsKey(identity with { Generation = 0 });
    }

    private static string NotAFile(FileType type) => type switch
    {
        FileType.Folder => "is a folder",
        FileType.Pipe => "is no file but a pipe, which is not read here",
        FileType.Socket => "is no file but a socket, which is not read here",
        _ => "is no file but a device, which is not read here",
    };

    private static Exception OpeningFailure(string path, int errno) => errno switch
    {
        NoEntry or NoFolder => new FileNotFoundException($"Could not find file '{Path.GetFullPath(path)}'.", path),
        Denied or NoPermission => new InputFileException(path, $"cannot be read: {WhyDenied(path)}"),
        NoDevice => new InputFileException(path, NotAFile(FileType.Socket), isNoFile: true),
        LinksInARing => new InputFileException(path, "cannot be read: its links lead in a ring, or are too many"),
        NameTooLong => new InputFileException(
            path, "cannot be read: its name, or that of a folder on its way, is too long"),
        _ => new InputFileException(path, $"cannot be read: {Marshal.GetPInvokeErrorMessage(errno)}"),
    };

    /// <summary>What the path leads to now, through its links, which may change before it is opened.</summary>
    private static unsafe FileType TypeOf(string path)
    {
        FileRecord record;
        return FileStatus(CurrentFolder, path, 0, TypeAndOwnerFields, &record) == 0 ? record.Type : FileType.Other;
    }

    private static unsafe string WhyDenied(string path)
    {
        FileRecord record;
        bool known = FileStatus(CurrentFolder, path, 0, TypeAndOwnerFields, &record) == 0;
        if (!known)
            return "a folder on its way may not be entered";
        return record.Owner == UserId()
            ? "its mode lets not even its owner read it"
            : "it belongs to another user, whose permissions keep others from reading it";
    }

    /// <summary>
    /// What was opened, and its identity, with the inode's generation where the file system tells it: only a regular
    /// file is asked for one.
    /// </summary>
    private static unsafe (FileRecord Record, FileIdentity Identity) StatusOf(string path, SafeFileHandle handle)
    {
        FileRecord record;
        // The request is declared for a long, though file systems write an int into it.
        long generation = 0;
        bool added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            int descriptor = (int)handle.DangerousGetHandle();
            if (FileStatus(descriptor, "", EmptyPath, TypeAndOwnerFields, &record) != 0)
                throw new InputFileException(path, $"cannot be read: {LastError()}");
            if (record.Type is FileType.Regular && ControlFile(descriptor, GetGeneration, &generation) != 0)
                generation = 0;
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }

        return (record, record.Identity((uint)generation));
    }

    private static string LastError() => Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int ControlFile(int descriptor, int command, int argument);

    [LibraryImport("libc", EntryPoint = "ioctl", SetLastError = true)]
    private static unsafe partial int ControlFile(int descriptor, nuint request, long* value);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint UserId();

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int FileStatus(int folder, string path, int flags, uint fields, FileRecord* record);

    private enum FileType
    {
        Other,
        Regular,
        Folder,
        Pipe,
        Socket,
    }

    /// <summary>The kernel's extended record of a file, the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileRecord
    {
        [FieldOffset(0)]
        public uint Fields;

        [FieldOffset(20)]
        public uint Owner;

        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Inode;

        [FieldOffset(80)]
        public long BirthSeconds;

        [FieldOffset(88)]
        public uint BirthNanoseconds;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;

        /// <summary>
        /// The file's device and inode, its birth where the file system keeps one, and the inode's generation: an
        /// inode is given again to the next file made once its file is deleted, and that file is another, though it
        /// may be born in the same tick of the file system's clock.
        /// </summary>
        public readonly FileIdentity Identity(uint generation) => new(
            ((ulong)DeviceMajor << 32) | DeviceMinor,
            Inode,
            (Fields & BirthField) != 0 ? (BirthSeconds * 1_000_000_000) + BirthNanoseconds : 0,
            generation);

        public readonly FileType Type => (Mode & TypeBits) switch
        {
            0x8000 => FileType.Regular,
            0x4000 => FileType.Folder,
            0x1000 => FileType.Pipe,
            0xC000 => FileType.Socket,
            _ => FileType.Other,
        };
    }
}

/// <summary>
/// A file as the file system knows it, whatever its names: its device and its inode, when it was made, in
/// nanoseconds since 1970, and the generation that the file system gave the inode when it made the file, each 0 where
/// the file system does not tell. The same inode may be another file's later, born at the same time as far as the
/// file system's clock tells, which moves in ticks of some milliseconds; the generation tells the two apart. Where the
/// file system tells none, as an overlay does, the later file is taken for the earlier one, which errs on the side of
/// keeping a file that was read from being written over.
/// </summary>
public readonly record struct FileIdentity(ulong Device, ulong Inode, long Born, uint Generation);

/// <summary>A file that cannot be read as it is: it is no regular file, or the user may not read it.</summary>
/// <param name="path">The file, as it was named.</param>
/// <param name="problem">What is wrong with it, told of the file, as "is a folder".</param>
/// <param name="isNoFile">Whether it is a folder, a device, a pipe or a socket, rather than a file.</param>
public sealed class InputFileException(string path, string problem, bool isNoFile = false)
    : IOException($"It {problem}.")
{
    /// <summary>Whether it is a folder, a device, a pipe or a socket, rather than a file.</summary>
    public bool IsNoFile { get; } = isNoFile;

    /// <summary>The file, as it was named.</summary>
    public string Path { get; } = path;

    /// <summary>What is wrong with the file, told of it, as "is a folder" or "cannot be read: …".</summary>
    public string Problem { get; } = problem;

    /// <summary>A sentence that names the file, as the program's own files are told of.</summary>
    public string Naming(string file) => $"{file} {Problem}.";
}

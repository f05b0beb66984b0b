using System.Runtime.InteropServices;
using System.Text;

namespace Rivelle.Desktop;

/// <summary>
/// Writes a file whole or not at all: into a new file beside it, which takes its place only once it has been written
/// out to the disk. A full disk, a limit on the size of files, or a signal that ends the program on the way leave the
/// file that was there as it was.
/// </summary>
internal static partial class WholeFile
{
    private static readonly PosixSignal[] EndingSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private const int CurrentFolder = -100;
    private const int LinksFollowed = 40;
    private const int LongestName = 255;
    private const uint TypeField = 1;
    private const ushort TypeBits = 0xF000;
    private const ushort RegularFile = 0x8000;

    /// <summary>Makes sure that a file can be written beside the path, without touching it.</summary>
    /// <exception cref="IOException">It cannot: why.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written to.</exception>
    public static void CheckWritable(string path)
    {
        string part = PartOf(Target(path), "probe");
        try
        {
            using var probe = new FileStream(
                part, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unnamed(error, part);
        }
    }

    /// <summary>Has <paramref name="write"/> write the new bytes, and puts them in the place of the file.</summary>
    /// <remarks>
    /// A signal that ends the program on the way ends it at once, as it would have, less the new file: the old one
    /// has been replaced whole by then, or not at all.
    /// </remarks>
    /// <exception cref="IOException">The bytes could not be written, and the file is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written to.</exception>
    public static void Write(string path, Action<Stream> write)
    {
        string target = Target(path);
        string part = PartOf(target, "part");
        var handlers = EndingSignals.Select(signal => PosixSignalRegistration.Create(signal, _ =>
        {
            File.Delete(part);
            Terminal.Say($"Ended before '{path}' was saved, which is as it was.");
        })).ToArray();
        try
        {
            using (var file = new FileStream(part, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(target) && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(part, File.GetUnixFileMode(target));
            File.Move(part, target, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unnamed(error, part);
        }
        catch (ArgumentOutOfRangeException error)
        {
            // As the runtime tells a write that the limit stopped.
            throw new IOException("It would be larger than the limit on the size of files allows (ulimit -f).", error);
        }
        finally
        {
            File.Delete(part);
            Array.ForEach(handlers, handler => handler.Dispose());
        }
    }

    /// <summary>
    /// The path that writing to <paramref name="path"/> replaces: the end of its links, so that a link stays one and
    /// the file that it leads to gets the new bytes.
    /// </summary>
    /// <exception cref="IOException">It cannot be written whole: why.</exception>
    private static string Target(string path)
    {
        if (path.Length == 0)
            throw new IOException("It names no file.");

        // What the path leads to, through every link: a link such as /dev/stdout may lead to a pipe that has no name.
        CheckKind(path);
        string target = FinalTarget(path);
        CheckKind(target);
        return target;
    }

    private static void CheckKind(string path)
    {
        if (Directory.Exists(path))
            throw new IOException("It is a folder.");
        if (!IsFileOrMissing(path))
        {
            throw new IOException(
                "It is no file but a device, a pipe or a socket, which cannot be replaced whole: give a file.");
        }
    }

    /// <summary>
    /// Follows the path as the file system does: each folder on the way through its links, and a ".." from where a
    /// link led, not from the name that the link has; then a last link, even one to a file that is not there yet.
    /// </summary>
    private static string FinalTarget(string path)
    {
        // Not made full as text, which would take "link/.." for the folder that holds the link.
        string current = Path.IsPathRooted(path) ? path : Path.Join(Directory.GetCurrentDirectory(), path);
        for (int link = 0; link <= LinksFollowed; link++)
        {
            string name = Path.GetFileName(current);
            if (name is "" or "." or "..")
                return RealPath(current) ?? throw new IOException($"There is no folder '{current}'.");

            string written = Path.GetDirectoryName(current)!;
            string folder = RealPath(written) ?? throw new IOException($"There is no folder '{written}'.");
            string candidate = Path.Join(folder, name);
            if (new FileInfo(candidate).LinkTarget is not { } next)
                return candidate;
            current = Path.IsPathRooted(next) ? next : Path.Join(folder, next);
        }

        throw new IOException("Its links lead in a ring, or are too many to follow.");
    }

    /// <summary>
    /// The folder or file by its one name that has no link, ".." or "." in it; null if it is not there.
    /// </summary>
    public static unsafe string? RealPath(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.Exists(path) || File.Exists(path) ? Path.GetFullPath(path) : null;

        byte* resolved = ResolvePath(path, null);
        if (resolved == null)
            return null;
        try
        {
            return Marshal.PtrToStringUTF8((nint)resolved);
        }
        finally
        {
            NativeMemory.Free(resolved);
        }
    }

    /// <summary>
    /// The failure without the name of the new file, which the runtime gives and which is gone again: the user knows
    /// only the file that was to be written, and its folder.
    /// </summary>
    private static Exception Unnamed(Exception error, string part)
    {
        if (error is PathTooLongException)
            return new IOException("Its name, or that of a folder on its way, is too long for the file system.", error);

        string message = error.Message.Replace($" : '{part}'", "", StringComparison.Ordinal)
            .Replace(part, Path.GetDirectoryName(part), StringComparison.Ordinal);
        return error is UnauthorizedAccessException
            ? new UnauthorizedAccessException(message, error)
            : new IOException(message, error);
    }

    // Hidden, and named after the file, so that one left by a power cut tells what it was for. A name that is as long
    // as the file system allows would be too long with what is added to it, so its middle gives way.
    private static string PartOf(string target, string kind)
    {
        string suffix = $".{Random.Shared.Next():x8}.{kind}";
        string name = Shortened(Path.GetFileName(target), LongestName - 1 - suffix.Length);
        return Path.Combine(Path.GetDirectoryName(target)!, $".{name}{suffix}");
    }

    /// <summary>The name, or its start and its end about an ellipsis, in at most that many bytes of UTF-8.</summary>
    private static string Shortened(string name, int bytes)
    {
        var runes = name.EnumerateRunes().ToArray();
        for (int kept = runes.Length; ; kept--)
        {
            var start = runes[..((kept + 1) / 2)];
            var end = runes[(runes.Length - kept / 2)..];
            string shortened = kept == runes.Length ? name : $"{string.Concat(start)}…{string.Concat(end)}";
            if (Encoding.UTF8.GetByteCount(shortened) <= bytes)
                return shortened;
        }
    }

    /// <summary>Whether the path leads, as the file system follows its links, to a regular file or nowhere.</summary>
    public static unsafe bool IsFileOrMissing(string path)
    {
        if (!OperatingSystem.IsLinux())
            return true;

        FileRecord record;
        return FileStatus(CurrentFolder, path, 0, TypeField, &record) != 0
            || (record.Mode & TypeBits) == RegularFile;
    }

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial byte* ResolvePath(string path, byte* resolved);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int FileStatus(int folder, string path, int flags, uint fields, FileRecord* record);

    /// <summary>The start of the kernel's extended record of a file, the same on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileRecord
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}

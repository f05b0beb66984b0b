using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Rivelle.Engine;

namespace Rivelle.Desktop;

/// <summary>
/// The files of the program as the build made them, in the list <c>files.tsv</c> beside it: a line for each, with its
/// SHA-256 checksum, its size in bytes, the second of its last change (since 1970) and its path, separated by tabs, and
/// a last line with the count of the files.
/// </summary>
internal static partial class FileList
{
    public const string Name = "files.tsv";

    private const string OpenerAssembly = "Rivelle.Engine.dll";

    /// <summary>Far more than the list of a hundred files takes, and little enough to read at once.</summary>
    private const int LargestList = 1 << 20;

    private static readonly UTF8Encoding Text = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Compares every file in the folder with the list. A file of the recorded size that has not changed since the
    /// build is taken as it was, since reading all of them would take longer than the rest of the start; the others,
    /// as in a copy of the program, are read through, in parallel. A time is told to the second, so a file changed in
    /// the second in which the list was written, or later, looks unchanged by its time: such a file is read through
    /// too.
    /// </summary>
    /// <returns>
    /// Sentences that name the first file that is missing or damaged and the list, or null when all are sound.
    /// </returns>
    public static string? FindProblem(string folder)
    {
        var files = Read(Path.Combine(folder, Name), out var problem);
        if (problem is not null)
            return problem;
        long listed = new DateTimeOffset(File.GetLastWriteTimeUtc(Path.Combine(folder, Name))).ToUnixTimeSeconds();

        // The files below are opened by the engine's assembly, which must be sound before anything of it is loaded.
        if (Array.Find(files, file => file.Path == OpenerAssembly) is { } opener
            && ProblemWithOpener(folder, opener, listed) is { } unsound)
        {
            return $"{unsound} It was checked against {Path.Combine(folder, Name)}.";
        }

        var problems = new string?[files.Length];
        var changed = new List<int>();
        for (int index = 0; index < files.Length; index++)
        {
            problems[index] = ProblemWithSize(folder, files[index], listed);
            if (problems[index] is "")
                changed.Add(index);
        }

        // Only a copy of the program, or a damaged one, pays for starting threads.
        if (changed.Count > 0)
            Parallel.ForEach(changed, index => problems[index] = ProblemWithBytes(folder, files[index]));
        return Array.Find(problems, sentence => sentence is not null) is { } found
            ? $"{found} It was checked against {Path.Combine(folder, Name)}."
            : null;
    }

    private static Recorded[] Read(string list, out string? problem)
    {
        return ReadBytes(list, out problem) is { } bytes ? Parse(bytes, list, out problem) : [];
    }

    /// <summary>
    /// Reads the list by its name, as the opener's assembly may not be loaded before the list has vouched for it. A
    /// device or a pipe tells no size, so it is refused before anything waits for it or reads it without end.
    /// </summary>
    /// <returns>The bytes of the list, or null when it cannot be read, and the problem says why.</returns>
    private static byte[]? ReadBytes(string list, out string? problem)
    {
        var length = Resolved(list) is { } info ? info.Length : -1;
        problem = length switch
        {
            < 0 => $"{list} is missing: it lists the files of the program, to check them before they are used.",
            0 or > LargestList => $"{list} is damaged: it has {length} bytes.",
            _ => null,
        };
        if (problem is not null)
            return null;

        try
        {
            return File.ReadAllBytes(list);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            problem = CannotBeRead(list, error);
            return null;
        }
    }

    /// <summary>
    /// Reads the list by the one rule that the build's reader follows word for word (scripts/files.sh): lines end with
    /// a line feed alone; each is as the build writes it, with a checksum of 64 small hexadecimal digits and numbers
    /// without leading zeros; a path is relative, has no empty part, no "." and no "..", and no two lines name the
    /// same file. The last line counts the files above it, so that a list cut short between two lines is told too.
    /// </summary>
    private static Recorded[] Parse(byte[] bytes, string list, out string? problem)
    {
        problem = null;
        // Bytes that are no UTF-8, or a null, which the build's reader could not hold.
        if (Decoded(bytes) is not { } text || text.Contains('\0'))
        {
            problem = $"{list} is damaged: it is not text.";
            return [];
        }

        var lines = text.Split('\n');
        if (text.EndsWith('\n'))
            lines = lines[..^1];
        if (!Count().IsMatch(lines[^1]) || long.Parse(lines[^1], CultureInfo.InvariantCulture) != lines.Length - 1)
        {
            problem = $"{list} is damaged: it does not end with the count of its {lines.Length - 1} files.";
            return [];
        }

        var files = new Recorded[lines.Length - 1];
        var numbers = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int index = 0; index < files.Length; index++)
        {
            int number = index + 1;
            var match = Line().Match(lines[index]);
            string path = match.Groups[4].Value;
            string? fault = !match.Success ? ""
                : !IsPlain(path) ? ": its path is not a plain one inside the program's folder"
                : numbers.TryGetValue(path, out var first) ? $": it names the file of line {first} again"
                : null;
            if (fault is not null)
            {
                problem = $"{list} is damaged at line {number}{fault}.";
                return [];
            }

            numbers[path] = number;
            files[index] = new Recorded(match.Groups[1].Value, Number(match.Groups[2]), Number(match.Groups[3]), path);
        }

        return files;
    }

    private static string? Decoded(byte[] bytes)
    {
        try
        {
            return Text.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>Relative, with no empty part, no "." and no "..".</summary>
    private static bool IsPlain(string path) => $"/{path}/" is var parts
        && !parts.Contains("//", StringComparison.Ordinal) && !parts.Contains("/./", StringComparison.Ordinal)
        && !parts.Contains("/../", StringComparison.Ordinal);

    private static long Number(Group digits) => long.Parse(digits.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\A(0|[1-9][0-9]{0,17})\z", RegexOptions.CultureInvariant)]
    private static partial Regex Count();

    /// <summary>The checksum, the size, the second of the last change and the path.</summary>
    [GeneratedRegex(@"\A([0-9a-f]{64})\t(0|[1-9][0-9]{0,17})\t(0|-?[1-9][0-9]{0,17})\t([^\t\r]+)\z",
        RegexOptions.CultureInvariant)]
    private static partial Regex Line();

    /// <returns>A sentence; "" when its bytes must be read to tell; null when it is as the build made it.</returns>
    /// <param name="listed">The second in which the list was written.</param>
    private static string? ProblemWithSize(string folder, Recorded expected, long listed)
    {
        string file = Path.Combine(folder, expected.Path);
        // Opened, so that what is told is what will be read: one that cannot be, or that is no file, is told now.
        FileStream stream;
        try
        {
            stream = InputFile.Open(file);
        }
        catch (FileNotFoundException)
        {
            return $"{file} is missing.";
        }
        catch (IOException error)
        {
            return error is InputFileException unreadable ? unreadable.Naming(file) : $"{file} cannot be read: "
                + error.Message;
        }

        using (stream)
        {
            if (stream.Length != expected.Size)
                return $"{file} is damaged: it has {stream.Length} bytes where the build made {expected.Size}.";
            var modified = File.GetLastWriteTimeUtc(stream.SafeFileHandle);
            return IsUnchanged(modified, expected, listed) ? null : "";
        }
    }

    /// <summary>
    /// As <see cref="ProblemWithSize"/> and <see cref="ProblemWithBytes"/> together, by the file's name, which is all
    /// there is before the opener's assembly may be loaded.
    /// </summary>
    private static string? ProblemWithOpener(string folder, Recorded expected, long listed)
    {
        string file = Path.Combine(folder, expected.Path);
        if (Resolved(file) is not { } info)
            return $"{file} is missing.";
        if (info.Length != expected.Size)
            return $"{file} is damaged: it has {info.Length} bytes where the build made {expected.Size}.";
        bool unchanged = IsUnchanged(info.LastWriteTimeUtc, expected, listed);
        try
        {
            // Opened all the same, so that one that cannot be read is told here, and not by the runtime's loader.
            using var stream = File.OpenRead(file);
            return unchanged ? null : ProblemWithChecksum(stream, file, expected);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return CannotBeRead(file, error);
        }
    }

    /// <summary>A file opened by its name, before the opener's assembly may be loaded, that cannot be read.</summary>
    private static string CannotBeRead(string file, Exception error) => error is UnauthorizedAccessException
        ? $"{file} cannot be read: the user who runs the program may not read it."
        : $"{file} cannot be read: {error.Message}";

    private static string? ProblemWithChecksum(Stream stream, string file, Recorded expected) =>
        Convert.ToHexStringLower(SHA256.HashData(stream)) == expected.Checksum ? null
            : $"{file} is damaged: its bytes differ from those that the build made.";

    /// <summary>
    /// The file, or what it links to, as the file system follows its links: a link's own size is that of the path that
    /// it holds. A device or a pipe has no size, so it is refused before anything waits for it or reads it without end.
    /// </summary>
    /// <returns>Null for a file that is missing, and for links in a ring, which lead to nothing.</returns>
    private static FileInfo? Resolved(string path) =>
        WholeFile.RealPath(path) is { } real && new FileInfo(real) is { Exists: true } info ? info : null;

    private static string? ProblemWithBytes(string folder, Recorded expected)
    {
        string file = Path.Combine(folder, expected.Path);
        try
        {
            using var stream = InputFile.Open(file);
            return ProblemWithChecksum(stream, file, expected);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"{file} cannot be read: {error.Message}";
        }
    }

    /// <summary>Whether the file's time vouches for its bytes: the recorded second, one before the list's.</summary>
    private static bool IsUnchanged(DateTime modified, Recorded expected, long listed) =>
        new DateTimeOffset(modified).ToUnixTimeSeconds() == expected.Modified && expected.Modified < listed;

    private sealed record Recorded(string Checksum, long Size, long Modified, string Path);
}

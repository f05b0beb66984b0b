using System.Globalization;
using System.Security.Cryptography;

namespace Rivelle.Desktop;

/// <summary>
/// The files of the program as the build made them, in the list <c>files.tsv</c> beside it: a line for each, with its
/// SHA-256 checksum, its size in bytes, the second of its last change (since 1970) and its path, separated by tabs, and
/// a last line with the count of the files.
/// </summary>
internal static class FileList
{
    public const string Name = "files.tsv";

    /// <summary>Far more than the list of a hundred files takes, and little enough to read at once.</summary>
    private const int LargestList = 1 << 20;

    /// <summary>
    /// Compares every file in the folder with the list. A file of the recorded size that has not changed since the
    /// build is taken as it was, since reading all of them would take longer than the rest of the start; the others,
    /// as in a copy of the program, are read through, in parallel.
    /// </summary>
    /// <returns>
    /// Sentences that name the first file that is missing or damaged and the list, or null when all are sound.
    /// </returns>
    public static string? FindProblem(string folder)
    {
        var files = Read(Path.Combine(folder, Name), out var problem);
        if (problem is not null)
            return problem;

        var problems = new string?[files.Length];
        var changed = new List<int>();
        for (int index = 0; index < files.Length; index++)
        {
            problems[index] = ProblemWithSize(folder, files[index]);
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
        var length = Resolved(list) is { Exists: true } info ? info.Length : -1;
        problem = length switch
        {
            < 0 => $"{list} is missing: it lists the files of the program, to check them before they are used.",
            0 or > LargestList => $"{list} is damaged: it has {length} bytes.",
            _ => null,
        };
        if (problem is not null)
            return [];

        // The last line counts the files above it, so that a list cut short between two lines is told too.
        var lines = File.ReadAllLines(list);
        var files = lines[..^1].Select(Parse).ToArray();
        if (!int.TryParse(lines[^1], NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            || count != files.Length)
        {
            problem = $"{list} is damaged: it does not end with the count of its {files.Length} files.";
        }
        else if (Array.IndexOf(files, null) is >= 0 and var damaged)
        {
            problem = $"{list} is damaged at line {damaged + 1}.";
        }

        return problem is null ? [.. files.Select(file => file!)] : [];
    }

    private static Recorded? Parse(string line) =>
        line.Split('\t') is [{ Length: 64 } checksum, var size, var modified, { Length: > 0 } path]
        && long.TryParse(size, out var bytes) && bytes >= 0 && long.TryParse(modified, out var second)
            ? new Recorded(checksum, bytes, second, path)
            : null;

    /// <returns>A sentence; "" when its bytes must be read to tell; null when it is as the build made it.</returns>
    private static string? ProblemWithSize(string folder, Recorded expected)
    {
        string file = Path.Combine(folder, expected.Path);
        if (Resolved(file) is not { Exists: true } info)
            return $"{file} is missing.";
        if (info.Length != expected.Size)
            return $"{file} is damaged: it has {info.Length} bytes where the build made {expected.Size}.";
        return new DateTimeOffset(info.LastWriteTimeUtc).ToUnixTimeSeconds() == expected.Modified ? null : "";
    }

    /// <summary>
    /// The file, or what it links to: a link's own size is that of the path that it holds. A device or a pipe has no
    /// size, so it is refused before anything waits for it or reads it without end.
    /// </summary>
    /// <returns>Null for links in a ring, which lead to nothing, as if the file were missing.</returns>
    private static FileInfo? Resolved(string path)
    {
        var info = new FileInfo(path);
        try
        {
            return info.LinkTarget is null ? info : info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static string? ProblemWithBytes(string folder, Recorded expected)
    {
        string file = Path.Combine(folder, expected.Path);
        try
        {
            using var stream = File.OpenRead(file);
            return Convert.ToHexStringLower(SHA256.HashData(stream)) == expected.Checksum ? null
                : $"{file} is damaged: its bytes differ from those that the build made.";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"{file} cannot be read: {error.Message}";
        }
    }

    private sealed record Recorded(string Checksum, long Size, long Modified, string Path);
}

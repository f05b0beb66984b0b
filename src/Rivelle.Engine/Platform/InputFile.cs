namespace Rivelle.Engine;

/// <summary>Files that are read whole, such as pictures and templates, and which of them can be.</summary>
public static class InputFile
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
}

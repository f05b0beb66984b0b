using System.Diagnostics;
using Xunit;

namespace Rivelle.Testing;

/// <summary>What may stand where a file is expected, and is none: pipes, devices, folders, and links to them.</summary>
public static class OddFiles
{
    /// <summary>The kinds that <see cref="Lay"/> puts in place.</summary>
    public static readonly string[] Kinds =
    [
        "a named pipe",
        "a link to a named pipe",
        "a link to a device",
        "a folder",
        "a link to a folder",
        "a link to standard input",
    ];

    /// <summary>Puts one of <see cref="Kinds"/> at the path, which must be free.</summary>
    /// <param name="beside">A folder for what a link leads to, which the link leads to when it is a folder.</param>
    public static void Lay(string path, string kind, string beside)
    {
        switch (kind)
        {
            case "a named pipe":
                MakePipe(path);
                break;
            case "a link to a named pipe":
                MakePipe(Path.Join(beside, "pipe"));
                File.CreateSymbolicLink(path, Path.Join(beside, "pipe"));
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(path, beside);
                break;
            case "a link to standard input":
                File.CreateSymbolicLink(path, "/proc/self/fd/0");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such kind.");
        }
    }

    /// <summary>Makes a named pipe, which waits for a writer when it is opened to read.</summary>
    public static void MakePipe(string path)
    {
        using var maker = Process.Start("mkfifo", [path]);
        Deadline.ForExit(maker);
        Assert.Equal(0, maker.ExitCode);
    }
}

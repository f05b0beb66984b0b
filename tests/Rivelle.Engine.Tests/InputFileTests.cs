using System.Diagnostics;
using System.Runtime.Versioning;

namespace Rivelle.Engine.Tests;

/// <summary>What the opener takes and refuses, judged by what it opened, and how it knows a file by any name.</summary>
[SupportedOSPlatform("linux")]
public sealed class InputFileTests : IDisposable
{
    /// <summary>Longer than any of these opens takes: a deadline, so that one that waits fails instead.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("a named pipe", "is no file but a pipe")]
    [InlineData("a link to a named pipe", "is no file but a pipe")]
    [InlineData("a link to a device", "is no file but a device")]
    [InlineData("a folder", "is a folder")]
    [InlineData("a link to a folder", "is a folder")]
    public async Task What_is_no_file_is_refused_at_once_as_what_it_is(string kind, string problem)
    {
        string path = folder.PathOf("input");
        OddFiles.Lay(path, kind, folder.FullName);

        var error = await Assert.ThrowsAsync<InputFileException>(
            () => Task.Run(() => InputFile.Open(path).Dispose()).WaitAsync(Deadline));

        Assert.Equal((path, true), (error.Path, error.IsNoFile));
        Assert.StartsWith($"It {problem}", error.Message, StringComparison.Ordinal);
        Assert.StartsWith($"named {problem}", error.Naming("named"), StringComparison.Ordinal);
    }

    /// <summary>
    /// A pipe that is taken is waited for until a writer comes, and read to the end of what it wrote, however little
    /// that is and however soon the writer has gone again.
    /// </summary>
    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a link to a named pipe")]
    public async Task Pipe_that_is_taken_is_read_as_its_writer_writes(string kind)
    {
        string pipe = folder.PathOf("pipe");
        OddFiles.MakePipe(pipe);
        if (kind == "a link to a named pipe")
            File.CreateSymbolicLink(pipe = folder.PathOf("link"), "pipe");

        var opening = Task.Run(() => InputFile.Open(pipe, streams: true));
        await using (var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write))
            await writer.WriteAsync("frame"u8.ToArray());
        await using var stream = await opening.WaitAsync(Deadline);

        Assert.Equal("frame"u8.ToArray(), await ReadToEnd(stream).WaitAsync(Deadline));
    }

    [Theory]
    [InlineData("links in a ring", "cannot be read: its links lead in a ring")]
    [InlineData("a name too long", "cannot be read: its name")]
    [InlineData("no name", "names no file")]
    public void File_that_cannot_be_opened_tells_why_in_a_sentence(string kind, string problem)
    {
        string path = kind switch
        {
            "links in a ring" => folder.PathOf("a"),
            "no name" => "",
            _ => folder.PathOf(new string('n', 256)),
        };
        if (kind == "links in a ring")
        {
            File.CreateSymbolicLink(path, "b");
            File.CreateSymbolicLink(folder.PathOf("b"), "a");
        }

        var error = Assert.Throws<InputFileException>(() => InputFile.Open(path));

        Assert.StartsWith(problem, error.Problem, StringComparison.Ordinal);
        Assert.False(error.IsNoFile);
    }

    [Fact]
    public void Missing_file_is_left_for_the_caller_to_tell()
    {
        var error = Assert.Throws<FileNotFoundException>(() => InputFile.Open(folder.PathOf("missing")));

        Assert.Contains(folder.PathOf("missing"), error.Message);
    }

    [Theory]
    [InlineData(0, "It is empty.")]
    [InlineData(11, "too long")]
    [InlineData(10, null)]
    public void File_read_whole_is_neither_empty_nor_longer_than_the_bound(int length, string? refusal)
    {
        string path = folder.PathOf("file");
        File.WriteAllBytes(path, [.. Enumerable.Range(0, length).Select(value => (byte)value)]);

        byte[] Read() => InputFile.ReadAll(path, 10, "too long");

        if (refusal is null)
            Assert.Equal(length, Read().Length);
        else
            Assert.Equal(refusal, Assert.Throws<InvalidDataException>(Read).Message);
    }

    /// <summary>The same file is one device and inode, through a link, a hard link or a linked folder.</summary>
    [Fact]
    public void File_once_opened_is_known_by_every_name_that_leads_to_it_and_no_other()
    {
        string file = folder.PathOf("in/file");
        File.WriteAllText(file, "bytes");
        File.WriteAllText(folder.PathOf("in/other"), "bytes");
        File.CreateSymbolicLink(folder.PathOf("link"), "in/file");
        File.CreateSymbolicLink(folder.PathOf("up"), "in/..");
        Assert.Equal(0, Link(file, folder.PathOf("hard")));

        Assert.False(InputFile.IsOpenedForReading(file));
        InputFile.Open(folder.PathOf("link")).Dispose();

        Assert.All(
            [file, folder.PathOf("hard"), folder.PathOf("link"), folder.PathOf("up/in/file")],
            name => Assert.True(InputFile.IsOpenedForReading(name)));
        Assert.False(InputFile.IsOpenedForReading(folder.PathOf("in/other")));
        Assert.False(InputFile.IsOpenedForReading(folder.PathOf("missing")));
        Assert.Equal(InputFile.IdentityOf(file), InputFile.IdentityOf(folder.PathOf("hard")));
        Assert.NotEqual(InputFile.IdentityOf(file), InputFile.IdentityOf(folder.PathOf("in/other")));
    }

    /// <summary>
    /// A file made where one was deleted is another, though the file system often gives it the inode that was freed,
    /// as the one here does, and its clock, which moves in ticks of some milliseconds, often the same birth: so many
    /// are made one after another that some surely share a tick.
    /// </summary>
    [FactWhereFilesAreToldApart]
    public void File_made_in_the_place_of_a_deleted_one_is_another()
    {
        string file = folder.PathOf("file");
        File.WriteAllText(file, "first");

        for (int made = 0; made < 200; made++)
        {
            InputFile.Open(file).Dispose();
            var first = InputFile.IdentityOf(file);

            File.Delete(file);
            File.WriteAllText(file, $"made {made}");

            Assert.NotEqual(first, InputFile.IdentityOf(file));
            Assert.False(InputFile.IsOpenedForReading(file));
        }
    }

    /// <summary>
    /// Null where the file system of the temporary folder tells a file made in the place of a deleted one from it;
    /// otherwise why it cannot, as one that gives the freed inode to the next file and tells no generation of it.
    /// </summary>
    private static string? WhyFilesCannotBeToldApart()
    {
        using var probe = new TemporaryFolder();
        string file = probe.PathOf("file");
        for (int made = 0; made < 3; made++)
        {
            File.WriteAllText(file, "first");
            var first = InputFile.IdentityOf(file);
            File.Delete(file);
            File.WriteAllText(file, "second");
            var second = InputFile.IdentityOf(file);
            File.Delete(file);
            if (first?.Inode == second?.Inode && (first?.Generation, second?.Generation) == (0, 0))
            {
                return "The file system of the temporary folder gives a deleted file's inode to the next file made, "
                    + "and tells no generation of it, by which the two could be told apart.";
            }
        }

        return null;
    }

    private static async Task<byte[]> ReadToEnd(Stream stream)
    {
        using var copy = new MemoryStream();
        await stream.CopyToAsync(copy);
        return copy.ToArray();
    }

    private static int Link(string file, string name)
    {
        using var linker = Process.Start("ln", [file, name]);
        Rivelle.Testing.Deadline.ForExit(linker);
        return linker.ExitCode;
    }

    /// <summary>A fact that is tried where the file system tells a new file from a deleted one, else skipped.</summary>
    private sealed class FactWhereFilesAreToldApartAttribute : FactAttribute
    {
        private static readonly string? WhyNot = WhyFilesCannotBeToldApart();

        public FactWhereFilesAreToldApartAttribute() => Skip = WhyNot;
    }
}

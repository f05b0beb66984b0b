using System.Diagnostics;
using System.Text;

namespace Rivelle.Desktop.Tests;

/// <summary>
/// The build and the program judge the program's files by one rule, so that the build never ends well on a program
/// that refuses to start, nor builds anew one that starts. Each test works on a copy of the program: none builds it
/// from the start.
/// </summary>
public sealed class BuildTests : IDisposable
{
    private static readonly string Repository = Path.GetFullPath("../..", Product.Directory);

    /// <summary>Far longer than any build of a copy takes, which runs a step or two at most.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private const string Again = " ./run.sh builds the program again.";

    /// <summary>
    /// Lists edited by hand, each with the refusal that both readers give in the same words, or null where both take
    /// it. In a refusal, {list} stands for the list and {folder} for the program's folder; in a list, U+FFFF stands
    /// for a byte 0xFF, which is no UTF-8.
    /// </summary>
    private static readonly Dictionary<string, Func<Listing, (string List, string? Refusal)>> EditedLists = new()
    {
        ["as built"] = list => (list.Text(), null),
        ["without the line feed at its end"] = list => (list.Text()[..^1], null),
        // The list tells what is checked: a file that it leaves out is not.
        ["a line missing, with the count mended"] = list => (list.Text(list.Lines[1..]), null),
        ["a line missing"] = list => (list.Text(list.Lines[1..], list.Lines.Length),
            $"{{list}} is damaged: it does not end with the count of its {list.Lines.Length - 1} files."),
        ["a line twice"] = list => (list.Text([.. list.Lines, list.Lines[0]]),
            $"{{list}} is damaged at line {list.Lines.Length + 1}: it names the file of line 1 again."),
        ["a line twice, with the count as it was"] = list =>
            (list.Text([.. list.Lines, list.Lines[0]], list.Lines.Length),
            $"{{list}} is damaged: it does not end with the count of its {list.Lines.Length + 1} files."),
        ["an empty line"] = list => (list.Text([.. list.Lines[..2], "", .. list.Lines[2..]]),
            "{list} is damaged at line 3."),
        ["a carriage return at a line's end"] = list => (list.Text(list.Changed(3, path => path + "\r", line: 2)),
            "{list} is damaged at line 3."),
        ["a carriage return at every line's end"] = list => (list.Text().Replace("\n", "\r\n"),
            $"{{list}} is damaged: it does not end with the count of its {list.Lines.Length} files."),
        ["a carriage return after the count"] = list => (list.Text()[..^1] + "\r\n",
            $"{{list}} is damaged: it does not end with the count of its {list.Lines.Length} files."),
        ["a tab in a name"] = list => (list.Text(list.Changed(3, path => "lib\tSDL3.so")), Line2),
        ["an extra column"] = list => (list.Text(list.Changed(3, path => path + "\textra")), Line2),
        ["a column missing"] = list => (list.Text(list.Changed(2, modified => null)), Line2),
        ["a size with a leading zero"] = list => (list.Text(list.Changed(1, size => "0" + size)), Line2),
        ["a size with a sign"] = list => (list.Text(list.Changed(1, size => "+" + size)), Line2),
        ["a checksum in capitals"] = list => (list.Text(list.Changed(0, sum => sum!.ToUpperInvariant())), Line2),
        ["a byte-order mark before it"] = list => ("\uFEFF" + list.Text(), "{list} is damaged at line 1."),
        // Each names a file of the program, by a way that the build never writes.
        ["a path through .."] = list => (list.Text(list.Changed(3, path => $"../{list.Name}/{path}")), NotPlain),
        ["a path through ."] = list => (list.Text(list.Changed(3, path => "./" + path)), NotPlain),
        ["a path from the root"] = list => (list.Text(list.Changed(3, path => Path.Join(list.Folder, path))), NotPlain),
        ["a path with an empty part"] = list =>
            (list.Text(list.Changed(3, path => path!.Replace("/", "//", StringComparison.Ordinal), list.InFolder)),
                NotPlain.Replace("line 2", $"line {list.InFolder + 1}", StringComparison.Ordinal)),
        ["a byte that is no UTF-8 in a name"] = list => (list.Text(list.Changed(3, path => "lib\uFFFF.so")),
            "{list} is damaged: it is not text."),
        ["a null in a name"] = list => (list.Text(list.Changed(3, path => "lib\0.so")),
            "{list} is damaged: it is not text."),
        ["a listed file gone"] = list =>
        {
            string path = list.Lines[1].Split('\t')[^1];
            File.Delete(Path.Join(list.Folder, path));
            return (list.Text(), $"{{folder}}/{path} is missing. It was checked against {{list}}.");
        },
    };

    private const string Line2 = "{list} is damaged at line 2.";

    private const string NotPlain =
        "{list} is damaged at line 2: its path is not a plain one inside the program's folder.";

    public static TheoryData<string> Edits => [.. EditedLists.Keys];

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Build_after_the_clock_stepped_back_lists_what_it_built_and_the_program_starts()
    {
        using var program = new ProductCopy(withBuildRecords: true);
        // Content of an older build, listed an hour from now: the clock has stepped back since. Its step is to run
        // again, as after an edit of the content.
        File.WriteAllText(program.PathOf("content/materials.json"), "{}");
        program.Record("content/materials.json");
        File.SetLastWriteTimeUtc(program.PathOf("files.tsv"), DateTime.UtcNow.AddHours(1));
        File.Delete(program.PathOf(".steps/the-content"));

        var built = await Run("scripts/build.sh", program);
        var again = await Run("scripts/build.sh", program);

        Assert.Equal((0, "rivelle: building the content\n"), (built.ExitCode, built.Errors));
        Assert.Equal((0, ""), (again.ExitCode, again.Errors));
        Assert.Equal(0, await Start(program));
    }

    /// <summary>
    /// A file whose time alone changed is read through, and is sound when its bytes are those that the build made:
    /// the build then takes its new time into the list, and neither builds nor reads it again.
    /// </summary>
    [Theory]
    [InlineData("libSDL3.so", "touched", true)]
    [InlineData("libSDL3.so", "halved", false)]
    [InlineData("libSDL3.so", "endless", false)]
    [InlineData("Rivelle.Engine.dll", "rubbish", false)]
    [InlineData("Rivelle.Engine.dll", "flipped as the list was written", false)]
    [InlineData("libQuarell.so", "deleted", false)]
    [InlineData("files.tsv", "deleted", false)]
    [InlineData("files.tsv", "halved", false)]
    [InlineData("files.tsv", "cut between two lines", false)]
    [InlineData("files.tsv", "garbled", false)]
    public async Task Build_and_program_agree_on_a_damaged_file(string file, string damage, bool sound)
    {
        using var program = new ProductCopy();
        string path = program.PathOf(file);
        program.Damage(file, damage);

        var check = await Run("scripts/check-files.sh", program);
        int started = await Start(program);

        Assert.Equal(sound ? (0, 0) : (1, 2), (check.ExitCode, started));
        if (!sound)
            Assert.Contains(path, check.Errors);
        if (damage == "touched")
        {
            var modified = new DateTimeOffset(File.GetLastWriteTimeUtc(path)).ToUnixTimeSeconds();
            Assert.Contains($"\t{modified}\t{file}\n", File.ReadAllText(program.PathOf("files.tsv")));
        }
    }

    [Theory]
    [MemberData(nameof(Edits))]
    public async Task Build_and_program_refuse_a_list_edited_by_hand_in_the_same_words(string edit)
    {
        using var program = new ProductCopy();
        string list = program.PathOf("files.tsv");
        var (edited, refusal) = EditedLists[edit](new Listing(Folder(program), File.ReadAllText(list)));
        File.WriteAllBytes(list, edited.Split('\uFFFF').Select(Encoding.UTF8.GetBytes)
            .Aggregate((before, after) => [.. before, 0xFF, .. after]));
        refusal = refusal?.Replace("{list}", list, StringComparison.Ordinal)
            .Replace("{folder}", Folder(program), StringComparison.Ordinal);

        var check = await Run("scripts/check-files.sh", program);
        using var host = new HostProcess(folder, "--size 64x64 --frames 1 --wear none", program.Program);
        var started = await host.Finish();

        Assert.Equal(refusal is null ? "" : $"rivelle: {refusal}\n", check.Errors);
        Assert.Equal(refusal is null ? "" : $"rivelle: {refusal}{Again}", string.Join('\n', started.Errors));
        Assert.Equal(refusal is null ? (0, 0) : (1, 2), (check.ExitCode, started.ExitCode));
    }

    /// <summary>
    /// A build that starts while another works on the program waits for it and says so in a line, so that two never
    /// write the same files at once: of two builds after a change, one builds it, the other finds it built, and the
    /// program that they leave starts.
    /// </summary>
    [Fact]
    public async Task Builds_at_once_take_turns_and_leave_a_program_that_starts()
    {
        using var program = new ProductCopy(withBuildRecords: true);
        File.Delete(program.PathOf(".steps/the-content"));
        // Another that holds the lock until its input ends, so that both builds meet it however soon they start.
        var holding = new ProcessStartInfo("flock", [program.PathOf(".lock"), "sh", "-c", "echo; cat"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var other = Process.Start(holding)!;
        try
        {
            await Deadline.Within(other.StandardOutput.ReadLineAsync(), "the lock to be taken", Patience);
            using var first = Launch("scripts/build.sh", program);
            using var second = Launch("scripts/build.sh", program);
            string waiting =
                $"rivelle: another build or test run is at work on {Folder(program)}; waiting for it to end";
            Assert.Equal(waiting, await ReadErrorLine(first));
            Assert.Equal(waiting, await ReadErrorLine(second));
            other.StandardInput.Close();

            (int, string)[] ended = [await Finish(first), await Finish(second)];

            Assert.Equal([(0, ""), (0, "rivelle: building the content\n")], ended.Order());
            Assert.Equal(0, await Start(program));
        }
        finally
        {
            other.Kill(entireProcessTree: true);
        }
    }

    /// <summary>
    /// A build that Ctrl+C stops ends as a program that the signal ends, with a line to tell of it, and the next build
    /// makes again the step that it did not finish.
    /// </summary>
    [Fact]
    public async Task Build_stopped_by_ctrl_c_ends_with_130_and_the_next_one_finishes_it()
    {
        using var program = new ProductCopy(withBuildRecords: true);
        File.Delete(program.PathOf(".steps/the-textures"));
        using var build = Launch("scripts/build.sh", program);
        Assert.Equal("rivelle: building the textures", await ReadErrorLine(build));
        // As a terminal does, to every process of the command's group, the painter among them.
        using (var ctrlC = Process.Start("kill", ["-INT", "--", $"-{build.Id}"]))
            await Deadline.Within(ctrlC.WaitForExitAsync(), "the signal to be sent", Patience);

        var stopped = await Finish(build);
        var again = await Run("scripts/build.sh", program);

        Assert.Equal(
            (130, "rivelle: the build was stopped; the next one makes again what it did not finish\n"), stopped);
        Assert.Equal((0, "rivelle: building the textures\n"), again);
        Assert.Equal(0, await Start(program));
    }

    /// <summary>
    /// The lock is taken on a file of the build's own: whatever stands in its place is put aside, rather than waited
    /// for (a pipe) or written to (a device), and the build goes on.
    /// </summary>
    [Theory]
    [MemberData(nameof(OddKinds))]
    public async Task Build_takes_its_lock_on_a_file_of_its_own_whatever_stands_in_its_place(string kind)
    {
        using var program = new ProductCopy(withBuildRecords: true);
        Directory.CreateDirectory(folder.PathOf("beside"));
        OddFiles.Lay(program.PathOf(".lock"), kind, folder.PathOf("beside"));

        var built = await Run("scripts/build.sh", program);

        string lockFile = Path.Join(Path.GetFullPath(Folder(program)), ".lock");
        Assert.Equal((0, $"rivelle: {lockFile} is no file of the build's, so it is made anew\n"), built);
        using var stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%F", lockFile])
        {
            RedirectStandardOutput = true,
        })!;
        Assert.Equal("regular empty file\n", await Deadline.Within(stat.StandardOutput.ReadToEndAsync(), "stat"));
        // What a link led to is left as it was.
        Assert.True(Directory.Exists(folder.PathOf("beside")));
        Assert.Equal(0, await Start(program));
    }

    public static TheoryData<string> OddKinds() => [.. OddFiles.Kinds];

    /// <summary>
    /// What is missing from data/ is made again by the next build, while a picture that the user replaced stays as it
    /// is; the build after that has nothing to do.
    /// </summary>
    [Theory]
    [InlineData("a picture")]
    [InlineData("every picture but the replaced one")]
    public async Task Build_makes_again_what_is_missing_from_data_and_keeps_a_picture_the_user_replaced(string missing)
    {
        using var program = new ProductCopy(withBuildRecords: true);
        var pictures = Directory.GetFiles(program.PathOf("data/Textures"), "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal).ToArray();
        var painted = pictures.Select(File.ReadAllBytes).ToArray();
        int replaced = Array.FindIndex(painted, bytes => !bytes.AsSpan().SequenceEqual(painted[0]));
        var gone = missing == "a picture" ? pictures[..1] : [.. pictures.Where((_, index) => index != replaced)];
        foreach (string picture in gone)
            File.Delete(picture);
        File.WriteAllBytes(pictures[replaced], painted[0]);

        var built = await Run("scripts/build.sh", program);
        var again = await Run("scripts/build.sh", program);

        string made = gone.Length == 1 ? "1 missing picture" : $"{gone.Length} missing pictures";
        Assert.Equal((0, $"rivelle: made again {made} in {Folder(program)}/data\n"), built);
        Assert.Equal((0, ""), again);
        Assert.All(gone,
            picture => Assert.Equal(painted[Array.IndexOf(pictures, picture)], File.ReadAllBytes(picture)));
        Assert.Equal(painted[0], File.ReadAllBytes(pictures[replaced]));
        Assert.Equal(0, await Start(program));
    }

    /// <summary>Runs the program in the copy for a frame, and gives its exit code.</summary>
    private async Task<int> Start(ProductCopy program)
    {
        using var host = new HostProcess(folder, "--size 64x64 --frames 1 --wear none", program.Program);
        return (await host.Finish()).ExitCode;
    }

    /// <summary>Runs a script of the repository on the copy of the program.</summary>
    private static async Task<(int ExitCode, string Errors)> Run(string script, ProductCopy program)
    {
        using var process = Launch(script, program);
        return await Finish(process);
    }

    /// <summary>
    /// Starts a script of the repository on the copy of the program, in a process group of its own with the signals
    /// that end a program as they are by default, as a terminal starts a command.
    /// </summary>
    private static Process Launch(string script, ProductCopy program)
    {
        var start = new ProcessStartInfo("setsid", ["env", "--default-signal=INT,TERM,HUP",
            Path.Combine(Repository, script), Folder(program)])
        {
            RedirectStandardError = true,
            RedirectStandardInput = true,
            // In the locale that the scripts read the list in themselves, rather than the one that the environment
            // names: bash adds a warning to the messages, which are compared word for word, where that is not there.
            Environment = { ["RIVELLE_APP"] = Folder(program), ["LC_ALL"] = "C.UTF-8" },
        };
        var process = Process.Start(start)!;
        process.StandardInput.Close();
        return process;
    }

    /// <summary>Waits for the script to end, and gives what it wrote on standard error since the lines read.</summary>
    private static async Task<(int ExitCode, string Errors)> Finish(Process process)
    {
        string errors = await Deadline.Within(process.StandardError.ReadToEndAsync(), "the script to end", Patience);
        await Deadline.Within(process.WaitForExitAsync(), "the script to end", Patience);
        return (process.ExitCode, errors);
    }

    private static string Folder(ProductCopy program) => Path.TrimEndingDirectorySeparator(program.Folder);

    /// <summary>The next line that the script writes on standard error.</summary>
    private static async Task<string> ReadErrorLine(Process process) =>
        await Deadline.Within(process.StandardError.ReadLineAsync(), "a line from the script", Patience) ?? "";

    /// <summary>The list of a program's files as the build wrote it, to edit.</summary>
    private sealed record Listing(string Folder, string Written)
    {
        /// <summary>Its lines, but for the last, which counts them.</summary>
        public string[] Lines { get; } = Written.Split('\n')[..^2];

        /// <summary>The name of the program's folder.</summary>
        public string Name => Path.GetFileName(Folder);

        /// <summary>The index of the first line whose file is in a folder of the program's.</summary>
        public int InFolder => Array.FindIndex(Lines, line => line.Contains('/'));

        /// <summary>The lines, with the count of the files that they list, or another.</summary>
        public string Text(string[]? lines = null, int? count = null)
        {
            lines ??= Lines;
            return $"{string.Join('\n', lines)}\n{count ?? lines.Length}\n";
        }

        /// <summary>The lines, with a field of one changed, or left out where the change gives null.</summary>
        public string[] Changed(int field, Func<string?, string?> change, int line = 1)
        {
            var fields = Lines[line].Split('\t');
            fields[field] = change(fields[field])!;
            string changed = string.Join('\t', fields.Where(value => value is not null));
            return [.. Lines[..line], changed, .. Lines[(line + 1)..]];
        }
    }
}

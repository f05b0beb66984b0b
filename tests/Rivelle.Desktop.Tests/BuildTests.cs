using System.Diagnostics;

namespace Rivelle.Desktop.Tests;

/// <summary>
/// The build and the program judge the program's files by one rule, so that the build never ends well on a program
/// that refuses to start, nor builds anew one that starts. Each test works on a copy of the program: none builds it
/// from the start.
/// </summary>
public sealed class BuildTests : IDisposable
{
    private static readonly string Repository = Path.GetFullPath("../..", Product.Directory);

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

    /// <summary>Runs the program in the copy for a frame, and gives its exit code.</summary>
    private async Task<int> Start(ProductCopy program)
    {
        using var host = new HostProcess(folder, "--size 64x64 --frames 1 --wear none", program.Program);
        return (await host.Finish()).ExitCode;
    }

    /// <summary>Runs a script of the repository on the copy of the program.</summary>
    private static async Task<(int ExitCode, string Errors)> Run(string script, ProductCopy program)
    {
        var start = new ProcessStartInfo(Path.Combine(Repository, script), [program.Folder])
        {
            RedirectStandardError = true,
            RedirectStandardInput = true,
            Environment = { ["RIVELLE_APP"] = program.Folder },
        };
        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        string errors = await Deadline.Within(process.StandardError.ReadToEndAsync(), $"{script} to end");
        await Deadline.Within(process.WaitForExitAsync(), $"{script} to end");
        return (process.ExitCode, errors);
    }
}

using System.Runtime.InteropServices;

namespace Rivelle.Desktop.Tests;

/// <summary>
/// What the program writes: the notifications and the help on standard output, the messages and the log on standard
/// error, and the screenshot. An output that cannot be written ends the program in one line, a log never does, and
/// no screenshot that fails or is interrupted costs the file that it was to replace.
/// </summary>
public sealed partial class OutputTests : IDisposable
{
    private const string Commands = "--commands --wear none --size 64x64";

    /// <summary>
    /// A command piped to the program, which may have ended before it comes. The shell then complains of the pipe that
    /// has no reader, as this process ignores the signal that would end it quietly and its children inherit that: the
    /// complaint is kept out of the program's errors.
    /// </summary>
    private const string Clear = "echo Clear 2> /dev/null | {0}";

    // The numbers of the signals that stop a process and let it go on, on Linux.
    private const int Stop = 19;
    private const int Continue = 18;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--frames 30", Clear + " >&-", "on standard output, but the program was started without one")]
    [InlineData("--frames 30", Clear + " > /dev/full", "standard output: No space left on device")]
    [InlineData("--frames 30", Clear + " 1< /dev/null", "standard output: it is closed, or open for reading")]
    [InlineData("--help", "{0} >&-", "standard output: it is closed")]
    [InlineData("--help", "{0} > /dev/full", "standard output: No space left on device")]
    public async Task Standard_output_that_cannot_be_written_ends_the_program_in_one_line_and_exit_code_2(
        string arguments, string feed, string hint)
    {
        using var host = new HostProcess(folder, $"{Commands} {arguments}", feed: feed);

        var (exitCode, _, errors) = await host.FinishByItself();

        Assert.Contains(hint, Assert.Single(errors));
        Assert.Equal(2, exitCode);
    }

    [Fact]
    public async Task Commands_end_quietly_when_the_reader_of_the_notifications_goes()
    {
        using var host = new HostProcess(folder, Commands, feed: "yes Clear 2> /dev/null | {0}");
        Assert.Equal("OnStart", await host.ReadLine());

        host.StopReading();
        var (exitCode, _, errors) = await host.FinishByItself();

        Assert.Empty(errors);
        Assert.Equal(128 + 13, exitCode);
    }

    /// <summary>Each feed leaves the exit code in the file "status": the shell's own is another's.</summary>
    [Theory]
    [InlineData("(printf 'Bogus\\n' | {0} 2>&-); echo $? > status")]
    [InlineData("(printf 'Bogus\\n' | {0} 2> /dev/full); echo $? > status")]
    [InlineData("{ (printf 'Bogus\\n' | {0}); echo $? > status; } 2>&1 > /dev/null | true")]
    public async Task Log_that_cannot_be_written_leaves_the_work_to_be_done(string feed)
    {
        using var host = new HostProcess(folder, $"{Commands} --screenshot shot.png", feed: feed);

        var (_, _, errors) = await host.FinishByItself();

        Assert.Equal("0", File.ReadAllText(folder.PathOf("status")).Trim());
        Assert.Empty(errors);
        Assert.Equal(64, Picture.Load(folder.PathOf("shot.png")).Width);
    }

    [Theory]
    [InlineData(Commands, "printf 'Bogus\\033]0;TITLE\\007\\033[2J\\n' | {0}", @"""Bogus\x1B]0;TITLE\x07\x1B[2J""")]
    [InlineData("--wear \u001b[31mRed\u009b2J --frames 1", "{0}", @"'\x1B[31mRed\x9B2J'")]
    [InlineData("--wear Red\u202Eder --frames 1", "{0}", @"'Red\x202Eder'")]
    public async Task Names_that_are_echoed_show_their_control_characters_escaped(
        string arguments, string feed, string shown)
    {
        using var host = new HostProcess(folder, arguments, feed: feed);

        var (_, _, errors) = await host.FinishByItself();

        Assert.Contains(shown, Assert.Single(errors));
        Assert.DoesNotContain(errors[0], char.IsControl);
    }

    /// <summary>
    /// The small disk is mounted where only the program sees it: in a mount namespace of its own, which any user may
    /// make where the system allows namespaces for users.
    /// </summary>
    [FactUnless(typeof(SmallDisk), nameof(SmallDisk.CannotBeMounted))]
    public async Task Screenshot_that_the_disk_cannot_hold_leaves_the_old_file_as_it_was()
    {
        await RunQuietly("--wear none --size 64x64 --frames 1 --screenshot old.png");
        byte[] old = File.ReadAllBytes(folder.PathOf("old.png"));
        File.WriteAllText(folder.PathOf("disk.sh"), $"""
            mount -t tmpfs -o size=300k tmpfs disk || exit 100
            cp old.png disk/shot.png
            # Root here, the graphics driver would put its cache in root's home, which the user may not write.
            export XDG_CACHE_HOME="$PWD/cache"
            '{Product.PathOf("rivelle")}' --size 640x640 --frames 1 --screenshot disk/shot.png
            status=$?
            cp disk/shot.png after.png
            ls -A disk > listing
            exit $status
            """);
        Directory.CreateDirectory(folder.PathOf("disk"));

        using var host = new HostProcess(folder, $"{SmallDisk.Namespace} sh disk.sh", program: "unshare");
        var (exitCode, _, errors) = await host.Finish();

        Assert.Contains("Cannot save 'disk/shot.png': No space left on device.", Assert.Single(errors));
        Assert.Equal(2, exitCode);
        Assert.Equal(old, File.ReadAllBytes(folder.PathOf("after.png")));
        Assert.Equal(["shot.png"], File.ReadAllLines(folder.PathOf("listing")));
    }

    /// <summary>The runtime maps its code through files, which so small a limit stops unless told not to.</summary>
    [Fact]
    public async Task Screenshot_past_the_limit_on_file_sizes_leaves_the_old_file_as_it_was()
    {
        await RunQuietly("--wear none --size 64x64 --frames 1 --screenshot shot.png");
        byte[] old = File.ReadAllBytes(folder.PathOf("shot.png"));
        string feed = "export DOTNET_EnableWriteXorExecute=0; ulimit -f 200; {0}";

        using var host = new HostProcess(folder, "--size 640x640 --frames 1 --screenshot shot.png", feed: feed);
        var (exitCode, _, errors) = await host.Finish();

        Assert.Contains("Cannot save 'shot.png': It would be larger than the limit", Assert.Single(errors));
        Assert.Equal(2, exitCode);
        Assert.Equal(old, File.ReadAllBytes(folder.PathOf("shot.png")));
        Assert.Equal(["shot.png"], Directory.GetFiles(folder.FullName).Select(Path.GetFileName));
    }

    /// <summary>
    /// The program is stopped once its new file is there, and so is surely in the middle of the save when the signal
    /// comes; it takes the signal as it goes on, while a large screenshot is still being written. It starts with the
    /// signals' default handling: a run of the tests started in the background of a shell ignores SIGINT, and so
    /// would the program, rightly.
    /// </summary>
    [Theory]
    [InlineData("INT", 2)]
    [InlineData("TERM", 15)]
    [InlineData("HUP", 1)]
    public async Task Signal_during_the_save_ends_the_program_and_leaves_the_old_file_as_it_was(string name, int number)
    {
        await RunQuietly("--wear none --size 64x64 --frames 1 --screenshot shot.png");
        byte[] old = File.ReadAllBytes(folder.PathOf("shot.png"));
        string arguments = $"\"{Product.PathOf("rivelle")}\" --size 2400x2400 --frames 1 --screenshot shot.png";
        using var host = new HostProcess(folder, $"--default-signal={name} {arguments}", program: "env");

        // Not the file by which the place is checked before the first frame.
        Deadline.Until(() => Directory.GetFiles(folder.FullName, ".shot.png.*.part").Length > 0, "the new file");
        Assert.Equal(0, Signal(host.Id, Stop));
        Assert.Single(Directory.GetFiles(folder.FullName, ".shot.png.*.part"));
        Assert.Equal(old, File.ReadAllBytes(folder.PathOf("shot.png")));
        Assert.True(Signal(host.Id, number) == 0, $"SIG{name} could not be sent.");
        Assert.Equal(0, Signal(host.Id, Continue));
        var (exitCode, _, errors) = await host.FinishByItself();

        Assert.Contains("Ended before 'shot.png' was saved", Assert.Single(errors));
        Assert.Equal(128 + number, exitCode);
        Assert.Equal(old, File.ReadAllBytes(folder.PathOf("shot.png")));
        Assert.Equal(["shot.png"], Directory.GetFiles(folder.FullName).Select(Path.GetFileName));
    }

    private async Task RunQuietly(string arguments)
    {
        using var host = new HostProcess(folder, arguments);
        var (exitCode, output, errors) = await host.Finish();
        Assert.Empty(errors.Concat(output));
        Assert.Equal(0, exitCode);
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Signal(int process, int signal);
}

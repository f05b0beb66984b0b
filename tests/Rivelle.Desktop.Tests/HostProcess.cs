using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading.Channels;

namespace Rivelle.Desktop.Tests;

/// <summary>The built program, running offscreen in a test's folder.</summary>
internal sealed class HostProcess : IDisposable
{
    private readonly Process process;
    private readonly Channel<string> errors = Channel.CreateUnbounded<string>();
    private bool isOutputClosed;

    /// <param name="arguments">Separated by blanks.</param>
    /// <param name="program">
    /// Another copy of the program, such as a <see cref="ProductCopy"/>; or a program that runs it, as the arguments
    /// say.
    /// </param>
    /// <param name="feed">
    /// A shell command in which <c>{0}</c> stands for the program, to give it another standard input than the test's
    /// pipe, as in <c>{0} &lt; /dev/zero</c> or <c>yes Clear | {0}</c>.
    /// </param>
    public HostProcess(TemporaryFolder folder, string arguments, string? program = null, string? feed = null)
    {
        program ??= Product.PathOf("rivelle");
        string command = $"exec '{program}' {arguments}";
        var (file, line) = feed is null
            ? (program, arguments)
            : ("/bin/sh", $"-c \"{feed.Replace("{0}", command, StringComparison.Ordinal)}\"");
        process = Process.Start(new ProcessStartInfo(file, line)
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_CAMERA_DRIVER"] = "dummy",
                ["DOTNET_ROOT"] = Path.GetFullPath("../../..", RuntimeEnvironment.GetRuntimeDirectory()),
            },
        })!;
        _ = CopyLines(process.StandardError, errors.Writer);
    }

    public StreamWriter Input => process.StandardInput;

    public int Id => process.Id;

    /// <summary>Stops reading standard output and closes the test's end of it, as a reader that has gone.</summary>
    public void StopReading()
    {
        process.StandardOutput.Close();
        isOutputClosed = true;
    }

    /// <summary>As <see cref="Finish"/>, but once the program has ended by itself, with its input still open.</summary>
    public async Task<(int ExitCode, string[] Output, string[] Errors)> FinishByItself()
    {
        await Deadline.Within(process.WaitForExitAsync(), "the program to end by itself");
        return await Finish();
    }

    public Task<string?> ReadLine() =>
        Deadline.Within(process.StandardOutput.ReadLineAsync(), "a line on the program's standard output");

    /// <summary>The next line on standard error, which the program may still be about to write.</summary>
    public async Task<string?> ReadErrorLine() =>
        await Deadline.Within(errors.Reader.WaitToReadAsync().AsTask(), "a line on the program's standard error")
        && errors.Reader.TryRead(out var line)
            ? line
            : null;

    /// <summary>Ends the input, waits for the program to end, and gives the lines that have not been read.</summary>
    public async Task<(int ExitCode, string[] Output, string[] Errors)> Finish()
    {
        try
        {
            Input.Close();
        }
        catch (IOException)
        {
            // The program has closed its end of the pipe already.
        }

        string output = isOutputClosed
            ? ""
            : await Deadline.Within(process.StandardOutput.ReadToEndAsync(), "the program to end its standard output");
        await Deadline.Within(process.WaitForExitAsync(), "the program to end once its input had ended");
        var errorLines = await Deadline.Within(
            errors.Reader.ReadAllAsync().ToArrayAsync().AsTask(), "the program to end its standard error");
        return (process.ExitCode, Lines(output), [.. errorLines.Where(line => line.Length > 0)]);
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private static async Task CopyLines(StreamReader reader, ChannelWriter<string> lines)
    {
        while (await reader.ReadLineAsync() is { } line)
            lines.TryWrite(line);
        lines.Complete();
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}

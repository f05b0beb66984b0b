using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Rivelle.Desktop.Tests;

/// <summary>The built program, running offscreen in a test's folder.</summary>
internal sealed class HostProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="arguments">Separated by blanks.</param>
    /// <param name="program">Another copy of the program, such as a <see cref="ProductCopy"/>.</param>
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
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamWriter Input => process.StandardInput;

    /// <summary>As <see cref="Finish"/>, but once the program has ended by itself, with its input still open.</summary>
    public async Task<(int ExitCode, string[] Output, string[] Errors)> FinishByItself()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return await Finish();
    }

    public Task<string?> ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience);

    /// <summary>Ends the input, waits for the program to end, and gives the lines that have not been read.</summary>
    public async Task<(int ExitCode, string[] Output, string[] Errors)> Finish()
    {
        Input.Close();
        string output = await process.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
        await process.WaitForExitAsync();
        return (process.ExitCode, Lines(output), Lines(await errors));
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}

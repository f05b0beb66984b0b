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
        string command = $"exec \"$0\" {arguments}";
        var start = feed is null
            ? new ProcessStartInfo(program, arguments)
            : new ProcessStartInfo("/bin/sh", ["-c", feed.Replace("{0}", command, StringComparison.Ordinal), program]);
        start.WorkingDirectory = folder.FullName;
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_CAMERA_DRIVER"] = "dummy";
        start.Environment["DOTNET_ROOT"] = Path.GetFullPath("../../..", RuntimeEnvironment.GetRuntimeDirectory());
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamWriter Input => process.StandardInput;

    public Task<string?> ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience);

    /// <summary>
    /// Ends the input, unless asked to keep it open, waits for the program to end, and gives the lines that have not
    /// been read.
    /// </summary>
    public async Task<(int ExitCode, string[] Output, string[] Errors)> Finish(bool endingInput = true)
    {
        if (endingInput)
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

namespace Rivelle.Desktop;

/// <summary>
/// Ends the program without a word, with the exit code that a shell expects of the cause rather than that of a mistake.
/// </summary>
internal sealed class EndException(int exitCode) : Exception
{
    private const int SignalBase = 128;
    private const int BrokenPipeSignal = 13;

    public int ExitCode { get; } = exitCode;

    /// <summary>
    /// The reader of standard output has gone, as when <c>head</c> has read its lines. Command-line tools end then
    /// without a word, and the shell reports them as ended by the broken pipe.
    /// </summary>
    public static EndException ReaderGone() => new(SignalBase + BrokenPipeSignal);
}

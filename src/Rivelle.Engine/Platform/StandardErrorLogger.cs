/*
 * Takes the engine's messages when no scene is current or its settings give no logger, and reports
 * the failure when a scene's logger throws.
 */
using Microsoft.Extensions.Logging;

namespace Rivelle.Engine;

/// <summary>Writes each warning and error as one line on standard error.</summary>
internal sealed class StandardErrorLogger : ILogger
{
    public static readonly StandardErrorLogger Instance = new();

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        // Line breaks inside a message would split the entry, so "a\nb" logged as an Error comes
        // out as "error: a b".
        var line = formatter(state, exception).ReplaceLineEndings(" ");
        Console.Error.WriteLine($"{logLevel.ToString().ToLowerInvariant()}: {line}");
    }
}

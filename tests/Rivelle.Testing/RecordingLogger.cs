using Microsoft.Extensions.Logging;

namespace Rivelle.Testing;

/// <summary>Keeps the errors of a log, so that a test can claim those it expects and fail on any other.</summary>
public sealed class RecordingLogger : ILogger
{
    private readonly List<(string Message, Exception? Cause)> errors = [];

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
            errors.Add((formatter(state, exception), exception));
    }

    /// <summary>The errors logged since the last call.</summary>
    public string[] TakeErrors() => [.. Take().Select(error => error.Message)];

    /// <summary>As <see cref="TakeErrors"/>, but gives the exception behind each.</summary>
    public Exception?[] TakeCauses() => [.. Take().Select(error => error.Cause)];

    public void ShouldHoldNoErrors() => Xunit.Assert.True(
        errors.Count == 0, string.Join('\n', errors.Select(error => $"{error.Message} {error.Cause?.StackTrace}")));

    private (string Message, Exception? Cause)[] Take()
    {
        var taken = errors.ToArray();
        errors.Clear();
        return taken;
    }
}

using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;

namespace Rivelle.Engine;

/// <summary>The engine's log, which goes to the current scene's <see cref="SceneSettings.Logger"/>.</summary>
public static class Log
{
    private static readonly ConditionalWeakTable<Exception, object?> Told = [];

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    /// <summary>
    /// Logs a failure by its message, once: the same exception thrown again, as by a library that still cannot be
    /// loaded, in every call and every frame, is not logged again.
    /// </summary>
    public static void Error(Exception failure)
    {
        if (Told.TryAdd(failure, null))
            Error(failure.Message, failure);
    }

    private static void Write(LogLevel level, string message, Exception? cause)
    {
        var logger = Scene.CurrentOrNone?.Settings.Logger ?? StandardErrorLogger.Instance;
        try
        {
            logger.Log(level, default, message, cause, static (text, _) => text);
        }
        catch (Exception failure) when (logger != StandardErrorLogger.Instance)
        {
            // As one whose call back into the scene was refused. Thrown on, it would end the frame half done.
            StandardErrorLogger.Instance.Log(
                LogLevel.Error, default, $"The logger failed ({failure.Message}) to log: {message}", failure,
                static (text, _) => text);
        }
    }
}

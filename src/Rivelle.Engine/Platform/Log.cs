using Microsoft.Extensions.Logging;

namespace Rivelle.Engine;

/// <summary>The engine's log, which goes to the current scene's <see cref="SceneSettings.Logger"/>.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    public static void Error(Exception failure) => Error(failure.Message, failure);

    private static void Write(LogLevel level, string message, Exception? cause) =>
        (Scene.CurrentOrNone?.Settings.Logger ?? StandardErrorLogger.Instance)
            .Log(level, default, message, cause, static (text, _) => text);
}

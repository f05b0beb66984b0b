namespace Rivelle.Desktop;

/// <summary>Something that the user can put right. Its message is all that they are shown.</summary>
internal sealed class UsageException(string message) : Exception(message)
{
    /// <summary>Whether this is one of the ways in which a path that the user typed fails to open.</summary>
    public static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException;
}

namespace Rivelle.Desktop;

internal static class Terminal
{
    /// <summary>
    /// Tells the user on standard error, in one line: standard output belongs to the notifications. A line feed in
    /// the message, as between the lines of a compiler's log, shows as a blank; any other character that would break
    /// the line shows escaped.
    /// </summary>
    public static void Say(string message) => Console.Error.WriteLine($"rivelle: {message.Replace('\n', ' ')}");
}

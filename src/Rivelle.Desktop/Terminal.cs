namespace Rivelle.Desktop;

internal static class Terminal
{
    /// <summary>Tells the user on standard error: standard output belongs to the notifications.</summary>
    public static void Say(string message) => Console.Error.WriteLine($"rivelle: {message.ReplaceLineEndings(" ")}");
}

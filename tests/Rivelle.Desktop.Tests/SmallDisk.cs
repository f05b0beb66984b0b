using System.Diagnostics;

namespace Rivelle.Desktop.Tests;

/// <summary>
/// A disk small enough to fill, which even a user who may not mount can mount, in a namespace of their own.
/// </summary>
internal static class SmallDisk
{
    /// <summary>The arguments of <c>unshare</c> for a namespace in which the user may mount.</summary>
    public const string Namespace = "--user --map-root-user --mount";

    /// <summary>Null where the namespace can be made; otherwise why not.</summary>
    public static string? CannotBeMounted { get; } = WhyNot();

    private static string? WhyNot()
    {
        try
        {
            using var trial = Process.Start(new ProcessStartInfo("unshare", $"{Namespace} true")
            {
                RedirectStandardError = true,
            })!;
            Deadline.ForExit(trial);
            string told = trial.StandardError.ReadToEnd().Trim();
            return trial.ExitCode == 0 ? null : $"No disk can be mounted in a namespace of the user's own: {told}";
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return $"No disk can be mounted without the program unshare: {error.Message}";
        }
    }
}

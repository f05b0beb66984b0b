namespace Rivelle.Desktop;

/// <summary>What the command line asks for; <see cref="CommandLine"/> describes each option.</summary>
internal sealed record Options(
    string? Camera,
    Size? Size,
    IReadOnlyList<string> Wear,
    bool Commands,
    int? Frames,
    string? Screenshot,
    string? Data);

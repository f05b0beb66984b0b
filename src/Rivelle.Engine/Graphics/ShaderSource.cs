using System.Globalization;
using System.Text.RegularExpressions;

namespace Rivelle.Engine;

/// <summary>A fragment shader with its includes spelled out, and where each of its lines came from.</summary>
internal sealed partial class ShaderSource
{
    public const string Extension = ".frag";

    private static readonly string[] Preamble =
        ["#version 330 core", "in vec2 uv;", "out vec4 outColor;", "uniform vec2 _TargetSize;"];

    private readonly List<(string Text, string Origin)> lines = [.. Preamble.Select(line => (line, "preamble"))];
    private readonly HashSet<string> files = [];
    private readonly string directory;

    private ShaderSource(string directory) => this.directory = directory;

    public string Text => string.Join('\n', lines.Select(line => line.Text));

    [GeneratedRegex("""^\s*#include\s+"(?<file>[^"]+)"\s*$""")]
    private static partial Regex Include { get; }

    // Drivers write "0:12(3):", "ERROR: 0:12:" or "0(12) :" for line 12.
    [GeneratedRegex(@"^(?:\w+: )?0(?::(?<line>\d+)|\((?<line>\d+)\))", RegexOptions.Multiline)]
    private static partial Regex LineNumber { get; }

    /// <param name="directory">The folder of all shaders, to which the file and every include are relative.</param>
    public static ShaderSource Read(string directory, string file)
    {
        var source = new ShaderSource(directory);
        source.Append(file);
        return source;
    }

    /// <summary>Rewrites the line numbers in a compiler's log as "file:line".</summary>
    public string WithFileNames(string log) => LineNumber.Replace(log, match =>
    {
        var number = int.Parse(match.Groups["line"].ValueSpan, CultureInfo.InvariantCulture);
        return lines[Math.Clamp(number, 1, lines.Count) - 1].Origin;
    });

    private static List<string> ReadLines(string file)
    {
        try
        {
            using var reader = new StreamReader(InputFile.Open(file));
            List<string> lines = [];
            while (reader.ReadLine() is { } line)
                lines.Add(line);
            return lines;
        }
        catch (InputFileException error)
        {
            throw new InvalidDataException(error.Naming(file), error);
        }
    }

    private void Append(string file)
    {
        if (!files.Add(file))
            return;

        foreach (var (index, line) in ReadLines(Path.Combine(directory, file)).Index())
        {
            var origin = $"{file}:{index + 1}";
            // The compiler would stop at it without a word, and read the rest of the source as absent.
            if (line.Contains('\0'))
                throw new InvalidDataException($"{origin}: a NUL byte, which is no text: the file is damaged.");
            if (Include.Match(line).Groups["file"] is not { Success: true, Value: var included })
                lines.Add((line, origin));
            else if (File.Exists(Path.Combine(directory, included)))
                Append(included);
            else
                throw new InvalidDataException($"{origin}: there is no file \"{included}\" to include.");
        }
    }
}

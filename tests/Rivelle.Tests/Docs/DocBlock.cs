using System.Reflection;
using System.Text.RegularExpressions;

namespace Rivelle.Tests.Docs;

/// <summary>A fenced C# block of the README or of a page in <c>docs</c>, as the page holds it now.</summary>
/// <param name="Name">The page and the block's place among the page's C# blocks, as "docs/commands.md#2".</param>
/// <param name="Code">The block's lines, without the fence and without the indentation of a list item.</param>
public sealed partial record DocBlock(string Name, string Code)
{
    /// <summary>The folder of the repository that the tests were built from.</summary>
    public static string Repository { get; } = typeof(DocBlock).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "RepositoryDirectory").Value!;

    /// <summary>Every C# block of the README and of the pages below <c>docs</c>.</summary>
    public static IReadOnlyList<DocBlock> All { get; } =
    [
        .. Read("README.md"),
        .. Directory.EnumerateFiles(Path.Combine(Repository, "docs"), "*.md", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(page => Read(Path.GetRelativePath(Repository, page))),
    ];

    public static DocBlock Named(string name) => All.Single(block => block.Name == name);

    public override string ToString() => Name;

    private static IEnumerable<DocBlock> Read(string page)
    {
        string text = File.ReadAllText(Path.Combine(Repository, page));
        foreach (var (index, fence) in Fenced().Matches(text).Index())
        {
            string indent = fence.Groups["indent"].Value;
            var lines = fence.Groups["code"].Value.Split('\n')
                .Select(line => line.StartsWith(indent, StringComparison.Ordinal) ? line[indent.Length..] : line);
            yield return new DocBlock($"{page.Replace('\\', '/')}#{index + 1}", string.Join('\n', lines));
        }
    }

    // A fence may be indented, as in a list item; its closing fence is indented as far.
    [GeneratedRegex(
        @"^(?<indent>[ ]*)```csharp[ ]*\n(?<code>.*?)\n\k<indent>```[ ]*$",
        RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex Fenced();
}

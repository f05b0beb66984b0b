using System.Security.Cryptography;

namespace Rivelle.Desktop.Tests;

/// <summary>The built program in a folder of its own, to change or damage without touching the original.</summary>
internal sealed class ProductCopy : IDisposable
{
    private readonly TemporaryFolder folder = new();

    /// <param name="features">The text of its "features.json", or null to keep the shipped templates.</param>
    /// <param name="withBuildRecords">
    /// Whether the build's records of its steps, which are no part of the program, come too, so that the build can
    /// go on in the copy.
    /// </param>
    public ProductCopy(string? features = null, bool withBuildRecords = false)
    {
        // Copied rather than linked: the runtime follows a link, and would read the files beside its target.
        foreach (var file in Directory.EnumerateFiles(Product.Directory, "*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(Product.Directory, file);
            if (withBuildRecords || !name.StartsWith('.'))
                File.Copy(file, PathOf(name));
        }

        if (features is not null)
        {
            File.WriteAllText(PathOf("StreamingAssets/Features/features.json"), features);
            Record("StreamingAssets/Features/features.json");
        }
    }

    public string Program => PathOf("rivelle");

    /// <summary>The folder of the copy.</summary>
    public string Folder => PathOf("");

    /// <summary>A file of the copy, by its path inside the program's folder.</summary>
    public string PathOf(string name) => folder.PathOf(name);

    /// <summary>
    /// Takes the file as it is now into the copy's list of its files, as a build that made it so would: the program
    /// then meets the file as it is, where otherwise it would refuse it for not being the one that was built.
    /// </summary>
    public void Record(string name)
    {
        string list = PathOf("files.tsv");
        var lines = File.ReadAllLines(list).Where(line => line.Split('\t')[^1] != name).ToList();
        if (File.Exists(PathOf(name)))
        {
            byte[] bytes = File.ReadAllBytes(PathOf(name));
            var modified = new DateTimeOffset(File.GetLastWriteTimeUtc(PathOf(name))).ToUnixTimeSeconds();
            lines.Add($"{Convert.ToHexStringLower(SHA256.HashData(bytes))}\t{bytes.Length}\t{modified}\t{name}");
        }

        File.WriteAllLines(list, lines);
    }

    public void Dispose() => folder.Dispose();
}

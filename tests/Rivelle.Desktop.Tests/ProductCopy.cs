namespace Rivelle.Desktop.Tests;

/// <summary>The built program in a folder of its own, to change or damage without touching the original.</summary>
internal sealed class ProductCopy : IDisposable
{
    private readonly TemporaryFolder folder = new();

    /// <param name="features">The text of its "features.json", or null to keep the shipped templates.</param>
    public ProductCopy(string? features = null)
    {
        // Copied rather than linked: the runtime follows a link, and would read the files beside its target.
        foreach (var file in Directory.EnumerateFiles(Product.Directory, "*", SearchOption.AllDirectories))
        {
            // The build's records of its steps are no part of the program.
            string name = Path.GetRelativePath(Product.Directory, file);
            if (!name.StartsWith('.'))
                File.Copy(file, PathOf(name));
        }

        if (features is not null)
            File.WriteAllText(PathOf("StreamingAssets/Features/features.json"), features);
    }

    public string Program => PathOf("rivelle");

    /// <summary>A file of the copy, by its path inside the program's folder.</summary>
    public string PathOf(string name) => folder.PathOf(name);

    public void Dispose() => folder.Dispose();
}

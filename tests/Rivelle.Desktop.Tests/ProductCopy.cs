namespace Rivelle.Desktop.Tests;

/// <summary>The built program in a folder of its own, with feature templates that the test gives.</summary>
internal sealed class ProductCopy : IDisposable
{
    private const string Templates = "StreamingAssets";

    private readonly TemporaryFolder folder = new();

    /// <param name="features">The text of its "features.json".</param>
    public ProductCopy(string features)
    {
        Mirror(Product.Directory, folder.FullName, except: Templates);
        Mirror(Product.PathOf(Templates), folder.PathOf(Templates), except: "Features");
        File.WriteAllText(folder.PathOf($"{Templates}/Features/features.json"), features);
    }

    public string Program => folder.PathOf("rivelle");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Copies the program and its assemblies, and links the rest. A linked assembly would not do: the runtime follows
    /// the link, and would read the templates beside its target.
    /// </summary>
    private static void Mirror(string source, string target, string except)
    {
        Directory.CreateDirectory(target);
        foreach (var entry in Directory.EnumerateFileSystemEntries(source))
        {
            string name = Path.GetFileName(entry), mirrored = Path.Combine(target, name);
            if (name == except)
                continue;
            if (Directory.Exists(entry))
                Directory.CreateSymbolicLink(mirrored, entry);
            else if (name.EndsWith(".so", StringComparison.Ordinal))
                File.CreateSymbolicLink(mirrored, entry);
            else
                File.Copy(entry, mirrored);
        }
    }
}

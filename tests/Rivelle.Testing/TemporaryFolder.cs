namespace Rivelle.Testing;

/// <summary>A folder for one test's files, which goes when it is disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string FullName { get; } = Directory.CreateTempSubdirectory("rivelle-").FullName;

    /// <summary>The full path for a file in the folder, with the folders on the way created.</summary>
    public string PathOf(string relativePath)
    {
        string path = Path.Combine(FullName, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public void Dispose() => Directory.Delete(FullName, recursive: true);
}

/*
 * Moves the whole process into a fresh temporary directory, so code that uses relative paths reads
 * and writes there until Dispose.
 */
namespace Rivelle.Tests.Generators;

/// <summary>An empty "debug_assets" in a temporary working directory.</summary>
internal sealed class DebugAssetsFolder : IDisposable
{
    private readonly string previousDirectory = Environment.CurrentDirectory;
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();
    private readonly DirectoryInfo folder;

    public DebugAssetsFolder()
    {
        folder = root.CreateSubdirectory("debug_assets");
        Environment.CurrentDirectory = root.FullName;
    }

    public string PathOf(string fileName) => Path.Combine(folder.FullName, fileName);

    public void Dispose()
    {
        // Leaves the directory before deleting it, since some systems refuse to delete the current
        // one.
        Environment.CurrentDirectory = previousDirectory;
        root.Delete(recursive: true);
    }
}

using System.Runtime.InteropServices;

namespace Rivelle.Desktop.Tests;

/// <summary>
/// The built program in a folder of its own, whose files are further names of the originals: made as fast as their
/// folders. A file of it is changed only by putting another in its place, so that the original stays as it is.
/// </summary>
internal sealed partial class LinkedProduct : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public LinkedProduct()
    {
        // Not symbolic links: the runtime follows one, and would read the files beside its target.
        foreach (var file in Directory.EnumerateFiles(Product.Directory, "*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(Product.Directory, file);
            if (!name.StartsWith('.') && !HardLink(file, PathOf(name)))
                File.Copy(file, PathOf(name));
        }
    }

    public string Program => PathOf("rivelle");

    /// <summary>A file of the copy, by its path inside the program's folder.</summary>
    public string PathOf(string name) => folder.PathOf(name);

    /// <summary>The file of the built program that the copy's file of that name is.</summary>
    public static string Original(string name) => Product.PathOf(name);

    /// <summary>Puts a copy of the file of its own in its place, to be changed or replaced freely.</summary>
    public void Unlink(string name)
    {
        string path = PathOf(name);
        File.Copy(Original(name), path + ".own");
        File.Move(path + ".own", path, overwrite: true);
    }

    /// <summary>Gives the file a further name, which is the same file.</summary>
    /// <returns>False where the file system cannot, as across two of them.</returns>
    public static bool HardLink(string file, string name) => MakeLink(file, name) == 0;

    public void Dispose() => folder.Dispose();

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeLink(string file, string name);
}

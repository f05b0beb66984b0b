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
            // The build's lock is no part of it, and the build that holds it keeps it from being opened here.
            if ((withBuildRecords || !name.StartsWith('.')) && name != ".lock")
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
        // The last line counts the files.
        var lines = File.ReadAllLines(list)[..^1].Where(line => line.Split('\t')[^1] != name).ToList();
        if (File.Exists(PathOf(name)))
        {
            byte[] bytes = File.ReadAllBytes(PathOf(name));
            var modified = new DateTimeOffset(File.GetLastWriteTimeUtc(PathOf(name))).ToUnixTimeSeconds();
            lines.Add($"{Convert.ToHexStringLower(SHA256.HashData(bytes))}\t{bytes.Length}\t{modified}\t{name}");
        }

        File.WriteAllLines(list, [.. lines, $"{lines.Count}"]);
    }

    /// <summary>Damages a file of the copy, as the damage names it.</summary>
    /// <param name="damage">
    /// "deleted", "halved", "emptied", "rubbish" (bytes of its size), "endless" (a link to /dev/zero), "touched" (its
    /// time alone set back), "cut between two lines", "garbled" (its tabs made blanks), "flipped" (four bytes in its
    /// middle inverted in part), "flipped as the list was written" (so, and its time and the list's set to the second
    /// that the list records for it), "piped" (a named pipe in its place), "another library", or "an older build".
    /// </param>
    public void Damage(string name, string damage)
    {
        string path = PathOf(name);
        byte[] bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "deleted":
                File.Delete(path);
                break;
            case "halved":
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "emptied":
                File.WriteAllBytes(path, []);
                break;
            case "rubbish":
                File.WriteAllBytes(path, [.. bytes.Select((_, index) => (byte)(index * 7919 % 251))]);
                break;
            case "endless":
                File.Delete(path);
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "touched":
                File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddDays(-1));
                break;
            case "cut between two lines":
                File.WriteAllLines(path, File.ReadAllLines(path).Take(File.ReadAllLines(path).Length / 2));
                break;
            case "garbled":
                File.WriteAllBytes(path, [.. bytes.Select(value => value == '\t' ? (byte)' ' : value)]);
                break;
            case "piped":
                File.Delete(path);
                OddFiles.MakePipe(path);
                break;
            case "flipped":
            case "flipped as the list was written":
                for (int at = bytes.Length / 2; at < bytes.Length / 2 + 4; at++)
                    bytes[at] ^= 0x5a;
                File.WriteAllBytes(path, bytes);
                if (damage != "flipped")
                {
                    string line = File.ReadAllLines(PathOf("files.tsv"))
                        .Single(entry => entry.EndsWith($"\t{name}", StringComparison.Ordinal));
                    var second = DateTimeOffset.FromUnixTimeSeconds(
                        long.Parse(line.Split('\t')[2], System.Globalization.CultureInfo.InvariantCulture)).UtcDateTime;
                    File.SetLastWriteTimeUtc(path, second);
                    File.SetLastWriteTimeUtc(PathOf("files.tsv"), second);
                }

                break;
            case "another library":
                File.Copy(PathOf("libMeshGenerators.so"), path, overwrite: true);
                break;
            default:
                // One entry that the bindings call is given another name, as in a build from before it was added.
                File.WriteAllBytes(path, Replace(bytes, "CSharp_QRL_TAG_get"u8, "CSharp_QRL_TAG_gex"u8));
                break;
        }
    }

    public void Dispose() => folder.Dispose();

    private static byte[] Replace(byte[] bytes, ReadOnlySpan<byte> old, ReadOnlySpan<byte> replacement)
    {
        var span = bytes.AsSpan();
        Assert.True(span.IndexOf(old) >= 0);
        for (int at; (at = span.IndexOf(old)) >= 0;)
            replacement.CopyTo(span[at..]);
        return bytes;
    }
}

using System.Diagnostics;

namespace Rivelle.Desktop.Tests;

/// <summary>
/// Every place where the program opens a file, whether the user names it or the program holds it, against every kind
/// of file that cannot be read as one: each ends in one line that names the file, with exit code 2, without waiting for
/// a pipe or reading a device. And no file that the program reads is ever written over by its screenshot, however the
/// two are named.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class FileCaseTests : IDisposable
{
    /// <summary>What the program holds, by its path inside the program's folder.</summary>
    private static readonly string[] ProductFiles =
    [
        "files.tsv",
        "StreamingAssets/Features/features.json",
        "content/materials.json",
        "samples/portrait.png",
    ];

    /// <summary>
    /// The kinds of file that no place reads. The camera takes a pipe, so it is given only those that it refuses.
    /// </summary>
    private static readonly string[] Kinds =
    [
        "a named pipe",
        "a link to a named pipe",
        "a link to an input that waits",
        "a link to an input that never ends",
        "a link to a device",
        "a folder",
        "a link to a folder",
        "a file of mode 000",
        "another user's file",
    ];

    private static readonly string[] PipesThatTheCameraWaitsFor =
        ["a named pipe", "a link to a named pipe", "a link to an input that waits"];

    private const string Mask = "d/Textures/Area/Lipstick/Lips";

    private readonly TemporaryFolder folder = new();

    public static TheoryData<string, string> PlacesAndKinds()
    {
        var rows = new TheoryData<string, string>();
        foreach (string place in (string[])["camera", "template", "mask", .. ProductFiles])
        {
            foreach (string kind in Kinds)
            {
                if (place != "camera" || !PipesThatTheCameraWaitsFor.Contains(kind))
                    rows.Add(place, kind);
            }
        }

        return rows;
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(PlacesAndKinds))]
    public async Task File_that_cannot_be_read_as_one_is_refused_at_once_in_one_line_that_names_it(
        string place, string kind)
    {
        using var program = ProductFiles.Contains(place) ? new LinkedProduct() : null;
        var (file, arguments) = place switch
        {
            "camera" => (folder.PathOf("photo.png"), "--camera photo.png --wear none"),
            "template" => (folder.PathOf("look.json"), "--wear look.json"),
            "mask" => (folder.PathOf(Mask), "--data d --wear green.json"),
            _ => (program!.PathOf(place), "--wear none"),
        };
        if (place == "mask")
            File.WriteAllText(folder.PathOf("green.json"), GreenLipstick.Json);
        Lay(file, kind, place is "camera" or "mask" or "samples/portrait.png" ? Pictures.HeadShot(64).ToPng() : "{}"u8);

        using var host = Start($"{arguments} --size 64x64 --frames 2", kind, program);
        var (exitCode, output, errors) = kind == "a link to an input that waits"
            ? await host.FinishByItself()
            : await host.Finish();

        Assert.Equal(2, exitCode);
        Assert.Empty(output);
        string error = Assert.Single(errors);
        Assert.Contains(program is null ? Path.GetRelativePath(folder.FullName, file) : file, error);
        Assert.Contains(program is null ? HintOf(place, kind) : "./run.sh", error);
    }

    /// <summary>
    /// A link through a linked folder, as "lx/B/sl/../x" where lx/B/sl leads to ../A/real, leads to lx/A/x, as the file
    /// system follows it, and not to lx/B/x, where the path would go as text.
    /// </summary>
    [Theory]
    [InlineData("camera")]
    [InlineData("template")]
    [InlineData("mask")]
    [InlineData("files.tsv")]
    [InlineData("StreamingAssets/Features/features.json")]
    [InlineData("content/materials.json")]
    [InlineData("samples/portrait.png")]
    public async Task File_reached_through_a_linked_folder_is_read_where_the_file_system_leads(string place)
    {
        using var program = new LinkedProduct();
        var (file, arguments, original) = place switch
        {
            "camera" => ("photo.png", "--camera photo.png --wear none", LinkedProduct.Original("samples/portrait.png")),
            "template" => ("look.json", "--wear look.json", ""),
            "mask" => (Mask, "--data d --wear Rosewood", LinkedProduct.Original("data/Textures/Area/Lipstick/Lips")),
            _ => (program.PathOf(place), "--wear none", LinkedProduct.Original(place)),
        };
        Directory.CreateDirectory(folder.PathOf("lx/A/real"));
        Directory.CreateDirectory(folder.PathOf("lx/B"));
        File.CreateSymbolicLink(folder.PathOf("lx/B/sl"), "../A/real");
        if (place == "template")
            File.WriteAllText(folder.PathOf("lx/A/x"), GreenLipstick.Json);
        else
            File.Copy(original, folder.PathOf("lx/A/x"));
        File.Delete(folder.PathOf(file));
        // Relative where the user names it, from the folder of the link.
        string through = Path.Join(Path.GetRelativePath(
            Path.GetDirectoryName(folder.PathOf(file))!, folder.FullName), "lx/B/sl/../x");
        File.CreateSymbolicLink(folder.PathOf(file), Path.IsPathRooted(file) ? folder.PathOf("lx/B/sl/../x") : through);

        using var host = Start(
            $"{arguments} --size 64x64 --frames 2", program: ProductFiles.Contains(place) ? program : null);
        var (exitCode, output, errors) = await host.Finish();

        Assert.Equal((0, 0), (exitCode, errors.Concat(output).Count()));
    }

    /// <summary>
    /// The screenshot is refused before anything is written where it would replace what the program reads: the same
    /// file is the same device and inode, by whatever name it is given.
    /// </summary>
    [Theory]
    [InlineData("--camera photo.png", "photo.png", "photo.png")]
    [InlineData("--camera photo.png", "hard.png", "photo.png")]
    [InlineData("--camera photo.png", "soft.png", "photo.png")]
    [InlineData("--camera soft.png", "photo.png", "photo.png")]
    [InlineData("--camera photo.png", "lx/B/up/photo.png", "photo.png")]
    [InlineData("--camera photo.png --wear look.json", "look.json", "look.json")]
    [InlineData("--camera photo.png --data d --wear Rosewood", Mask, Mask)]
    [InlineData("", "sample", "sample")]
    public async Task Screenshot_never_replaces_a_file_that_the_program_reads(
        string arguments, string screenshot, string input)
    {
        using var program = new LinkedProduct();
        File.WriteAllBytes(folder.PathOf("photo.png"), Pictures.HeadShot(64).ToPng());
        File.CreateSymbolicLink(folder.PathOf("soft.png"), "photo.png");
        Assert.True(LinkedProduct.HardLink(folder.PathOf("photo.png"), folder.PathOf("hard.png")));
        // Up from where the link leads, which is the test's folder itself, and not from lx/B.
        Directory.CreateDirectory(folder.PathOf("lx/A/in"));
        File.CreateSymbolicLink(folder.PathOf("lx/B/up"), "../A/in/..");
        File.CreateSymbolicLink(folder.PathOf("lx/A/photo.png"), "../../photo.png");
        File.WriteAllText(folder.PathOf("look.json"), GreenLipstick.Json);
        File.Copy(LinkedProduct.Original("data/Textures/Area/Lipstick/Lips"), folder.PathOf(Mask));
        program.Unlink("samples/portrait.png");
        string sample = program.PathOf("samples/portrait.png");
        string path = input == "sample" ? sample : folder.PathOf(input);
        byte[] before = File.ReadAllBytes(path);

        using var host = new HostProcess(folder,
            $"{arguments} --size 64x64 --frames 2 --screenshot \"{(screenshot == "sample" ? sample : screenshot)}\"",
            program.Program);
        var (exitCode, output, errors) = await host.Finish();

        Assert.Equal(2, exitCode);
        Assert.Empty(output);
        Assert.Contains("Cannot save", Assert.Single(errors));
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Empty(Directory.EnumerateFiles(Path.GetDirectoryName(path)!, ".*.p*"));
    }

    /// <summary>
    /// A link whose path goes on through a linked folder leads where the file system takes it: ".." from where the
    /// folder's link leads, and the last link followed from the folder that it is in.
    /// </summary>
    [Fact]
    public async Task Screenshot_through_linked_folders_lands_where_the_file_system_leads()
    {
        Directory.CreateDirectory(folder.PathOf("lx/A/real"));
        Directory.CreateDirectory(folder.PathOf("lx/A/out"));
        Directory.CreateDirectory(folder.PathOf("lx/B/out"));
        File.CreateSymbolicLink(folder.PathOf("lx/B/sl"), "../A/real");
        File.CreateSymbolicLink(folder.PathOf("lx/A/real/link.png"), "../out/x.png");

        using var host = Start("--wear none --size 64x64 --frames 1 --screenshot lx/B/sl/link.png");
        var (exitCode, output, errors) = await host.Finish();

        Assert.Equal((0, 0), (exitCode, errors.Concat(output).Count()));
        Assert.True(File.Exists(folder.PathOf("lx/A/out/x.png")));
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.PathOf("lx/B/out")));
        Assert.NotNull(new FileInfo(folder.PathOf("lx/A/real/link.png")).LinkTarget);
    }

    /// <summary>The file beside it that the screenshot is first written to has a name that fits too.</summary>
    [Theory]
    [InlineData(240, 'n')]
    [InlineData(251, 'n')]
    [InlineData(125, 'é')]
    public async Task Screenshot_of_a_name_as_long_as_the_file_system_takes_is_saved(int length, char letter)
    {
        string name = new string(letter, length) + ".png";

        using var host = Start($"--wear none --size 64x64 --frames 1 --screenshot {name}");
        var (exitCode, output, errors) = await host.Finish();

        Assert.Equal((0, 0), (exitCode, errors.Concat(output).Count()));
        Assert.Equal([name], Directory.EnumerateFiles(folder.FullName).Select(Path.GetFileName));
    }

    /// <summary>A name that a message quotes stays whole, and nothing in it breaks the line or hides.</summary>
    [Theory]
    [InlineData("a carriage return", "\r", @"\x0D")]
    [InlineData("a line separator", "\u2028", @"\x2028")]
    [InlineData("a paragraph separator", "\u2029", @"\x2029")]
    [InlineData("a byte-order mark", "\uFEFF", @"\xFEFF")]
    [InlineData("a zero-width space", "\u200B", @"\x200B")]
    [InlineData("a next line", "\u0085", @"\x85")]
    [InlineData("an invisible tag", "\U000E0041", @"\xE0041")]
    [InlineData("240 letters", "", "")]
    public async Task Name_in_a_message_is_whole_on_one_line_with_what_breaks_or_hides_shown_escaped(
        string what, string character, string escaped)
    {
        string name = what == "240 letters" ? new string('n', 236) : $"odd{character}name";
        File.WriteAllText(folder.PathOf($"{name}.json"), "{}");

        using var host = Start($"--wear \"{name}.json\" --frames 1");
        var (exitCode, output, errors) = await host.Finish();

        Assert.Equal(2, exitCode);
        Assert.Empty(output);
        string error = Assert.Single(errors);
        Assert.Contains(character.Length == 0 ? $"'{name}.json'"
            : $"'{name.Replace(character, escaped, StringComparison.Ordinal)}.json'", error);
        if (character.Length > 0)
            Assert.DoesNotContain(character, error, StringComparison.Ordinal);
    }

    private static string HintOf(string place, string kind) => (place, kind) switch
    {
        ("camera", "a link to an input that never ends") => "neither a picture",
        (_, "a link to an input that never ends" or "a named pipe" or "a link to a named pipe"
            or "a link to an input that waits") => "pipe",
        (_, "a link to a device") => "device",
        (_, "a folder" or "a link to a folder") => "folder",
        _ => "cannot be read",
    };

    /// <summary>Puts a file of that kind where the path is, in the place of any that was there.</summary>
    /// <param name="bytes">What a file that cannot be read holds, as one that could would.</param>
    private void Lay(string path, string kind, ReadOnlySpan<byte> bytes)
    {
        File.Delete(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (kind.StartsWith("a link to an input", StringComparison.Ordinal))
        {
            OddFiles.Lay(path, "a link to standard input", folder.FullName);
        }
        else if (OddFiles.Kinds.Contains(kind))
        {
            OddFiles.Lay(path, kind, folder.FullName);
        }
        else
        {
            File.WriteAllBytes(path, bytes);
            File.SetUnixFileMode(path, kind == "a file of mode 000" ? 0 : UnixFileMode.UserRead);
            if (kind == "another user's file")
                OtherUser.Give(path);
        }
    }

    /// <summary>
    /// Runs the program as a user to whom the permissions of files apply: root is let read every file, so the program
    /// then runs without that power.
    /// </summary>
    private HostProcess Start(string arguments, string kind = "", LinkedProduct? program = null)
    {
        string rivelle = program?.Program ?? Product.PathOf("rivelle");
        return kind switch
        {
            "a link to an input that never ends" => new HostProcess(
                folder, arguments, rivelle, feed: "yes 2> /dev/null | {0}"),
            _ when Environment.UserName == "root" => new HostProcess(folder,
                $"--bounding-set -dac_override,-dac_read_search \"{rivelle}\" {arguments}", OtherUser.PowerlessStart),
            _ => new HostProcess(folder, arguments, rivelle),
        };
    }

    /// <summary>
    /// Another user than the one who runs the tests, and the means to run as one without root's power.
    /// </summary>
    private static class OtherUser
    {
        /// <summary>Starts a program with root's power to read and search every file taken away.</summary>
        public const string PowerlessStart = "/usr/bin/setpriv";

        private const int Nobody = 65534;

        /// <summary>
        /// Gives the file to another user, and it is read only by its owner. Only root can give a file away; another
        /// user is kept from it by a file that is root's own.
        /// </summary>
        public static void Give(string path)
        {
            if (Environment.UserName == "root")
            {
                using var owner = Process.Start("chown", [$"{Nobody}", path]);
                Deadline.ForExit(owner);
                Assert.Equal(0, owner.ExitCode);
            }
            else
            {
                File.Delete(path);
                File.CreateSymbolicLink(path, "/etc/shadow");
            }
        }
    }
}

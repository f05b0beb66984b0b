using System.Text;
using Pixara;

namespace Rivelle.Desktop.Tests;

/// <summary>
/// Pictures, videos and templates damaged at random, but the same each run, and copies of the program with one of its
/// own files damaged: the program either shows what it can read, or says in one line what it cannot and ends with exit
/// code 2. It never fails with a stack trace.
/// </summary>
public sealed class DamagedFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("picture", 1)]
    [InlineData("picture", 2)]
    [InlineData("picture", 3)]
    [InlineData("video", 1)]
    [InlineData("video", 2)]
    [InlineData("video", 3)]
    [InlineData("template", 1)]
    [InlineData("template", 2)]
    [InlineData("template", 3)]
    public async Task Damaged_file_is_shown_or_refused_in_one_line(string kind, int seed)
    {
        var random = new Random(seed);
        var (file, arguments) = kind switch
        {
            "picture" => (Picture(), "--camera damaged --wear none"),
            "video" => (Video(), "--camera damaged --wear none"),
            _ => (Encoding.UTF8.GetBytes(GreenLipstick.Json), "--wear damaged.json"),
        };
        File.WriteAllBytes(folder.PathOf(kind == "template" ? "damaged.json" : "damaged"), Damage(file, random));

        using var host = new HostProcess(folder, $"{arguments} --size 64x64 --frames 2 --screenshot shot.png");
        var (exitCode, output, errors) = await host.Finish();

        Assert.Empty(output);
        Assert.DoesNotContain(errors, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
        if (exitCode == 0)
            Assert.True(File.Exists(folder.PathOf("shot.png")));
        else
            Assert.Equal(2, exitCode);
        Assert.InRange(errors.Length, exitCode == 0 ? 0 : 1, 1);
    }

    /// <summary>A copy of the program that lacks a file, or holds rubbish in it, is told by that file's name.</summary>
    [Theory]
    [InlineData("content/shaders/Filter/Blur.frag", null)]
    [InlineData("content/materials.json", "rubbish")]
    [InlineData("libQuarell.so", null)]
    [InlineData("libMeshGenerators.so", null)]
    public async Task Damaged_program_names_its_file_in_one_line(string file, string? rubbish)
    {
        string program = CopyOfTheProgram();
        if (rubbish is null)
            File.Delete(Path.Combine(program, file));
        else
            File.WriteAllText(Path.Combine(program, file), rubbish);

        using var host = new HostProcess(folder, "--size 64x64 --frames 2", Path.Combine(program, "rivelle"));
        var (exitCode, output, errors) = await host.Finish();

        Assert.Equal(2, exitCode);
        Assert.Empty(output);
        string error = Assert.Single(errors);
        Assert.Contains(Path.GetFileName(file), error);
        Assert.Contains("./run.sh", error);
    }

    /// <returns>The folder of the copy.</returns>
    private string CopyOfTheProgram()
    {
        foreach (var file in Directory.EnumerateFiles(Product.Directory, "*", SearchOption.AllDirectories))
        {
            // The build's records of its steps are no part of the program.
            string name = Path.GetRelativePath(Product.Directory, file);
            if (!name.StartsWith('.'))
                File.Copy(file, folder.PathOf(Path.Combine("app", name)));
        }

        return Path.Combine(folder.FullName, "app");
    }

    /// <summary>Cut short, or with a stretch of its bytes overwritten.</summary>
    private static byte[] Damage(byte[] file, Random random)
    {
        if (random.Next(2) == 0)
            return file[..random.Next(file.Length)];

        var damaged = file.ToArray();
        var start = random.Next(damaged.Length);
        random.NextBytes(damaged.AsSpan(start, Math.Min(damaged.Length - start, 1 + random.Next(16))));
        return damaged;
    }

    private byte[] Picture()
    {
        Pictures.HeadShot(64).Save(folder.PathOf("picture.png"));
        return File.ReadAllBytes(folder.PathOf("picture.png"));
    }

    private static byte[] Video()
    {
        var frames = new[] { Pictures.HeadShot(64), Pictures.FourCorners(64, 64) };
        return
        [
            .. "YUV4MPEG2 W64 H64 F30:1 Ip C420jpeg\n"u8,
            .. frames.SelectMany(frame => frame.ToPlanes(EFormat.YUV420p).Prepend([.. "FRAME\n"u8])).SelectMany(x => x),
        ];
    }
}

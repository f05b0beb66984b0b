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
    private const string Shaders = "content/shaders/";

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

    [Theory]
    [InlineData(Photograph.Cut.InsideExif, "cut.jpg", false)]
    [InlineData(Photograph.Cut.InsideComment, "/dev/stdin", false)]
    [InlineData(Photograph.Cut.BeforeFirstRow, "cut.jpg", false)]
    [InlineData(Photograph.Cut.HalfwayThrough, "/dev/stdin", true)]
    [InlineData(Photograph.Cut.NearTheEnd, "cut.jpg", true)]
    public async Task Photograph_cut_short_is_shown_as_far_as_it_decodes_or_refused(
        Photograph.Cut where, string camera, bool shown)
    {
        var face = Pictures.HeadShot(256);
        byte[] cut = Photograph.Of(face).CutShort(where);
        File.WriteAllBytes(folder.PathOf("cut.jpg"), cut);

        using var host = new HostProcess(
            folder, $"--camera {camera} --wear none --size 64x64 --frames 2 --screenshot shot.png");
        if (camera == "/dev/stdin")
            host.Input.BaseStream.Write(cut);
        var (exitCode, output, errors) = await host.Finish();

        Assert.Empty(output);
        Assert.Contains("cut short", Assert.Single(errors));
        Assert.Equal(shown ? 0 : 2, exitCode);
        if (shown)
        {
            var differences = Rivelle.Testing.Picture.Load(folder.PathOf("shot.png")).PositionsThatDifferFrom(
                Pictures.HeadShot(64), tolerance: 25);
            Assert.InRange(differences.Count(at => at.Y < 16), 0, 64 * 16 / 50);
        }
    }

    /// <summary>
    /// A copy of the program that lacks a file, or holds another in its place, is told by that file's path. Most are
    /// refused against the list of files that the build wrote; when the damage is recorded there, as if the build had
    /// made it, the program meets the file itself: a library cut short is told before the loader maps what is not
    /// there, and an assembly whose code is damaged by the code that fails to compile. A shader is named as the
    /// compiler's log names it.
    /// </summary>
    [Theory]
    [InlineData("libQuarell.so", "deleted", false)]
    [InlineData("libSDL3.so", "halved", false)]
    [InlineData("libonnxruntime.so", "halved", false)]
    [InlineData("samples/portrait.png", "rubbish", false)]
    [InlineData("Rivelle.Engine.dll", "rubbish", false)]
    [InlineData("StreamingAssets/Features/features.json", "deleted", false)]
    [InlineData("files.tsv", "deleted", false)]
    [InlineData("files.tsv", "rubbish", false)]
    [InlineData("files.tsv", "endless", false)]
    [InlineData("libSDL3.so", "endless", false)]
    [InlineData("System.CommandLine.dll", "piped", false)]
    [InlineData("samples/portrait.png", "flipped as the list was written", false)]
    [InlineData("Rivelle.Engine.dll", "flipped as the list was written", false)]
    [InlineData("libMeshGenerators.so", "deleted", true)]
    [InlineData("libSkiaSharp.so", "deleted", true)]
    [InlineData("libSDL3.so", "rubbish", true)]
    [InlineData("samples/portrait.png", "rubbish", true)]
    [InlineData("samples/portrait.png", "halved", true)]
    [InlineData("libQuarell.so", "halved", true)]
    [InlineData("libonnxruntime.so", "halved", true)]
    [InlineData("libQuarell.so", "another library", true)]
    [InlineData("libQuarell.so", "an older build", true)]
    [InlineData("Rivelle.Engine.dll", "deleted", true)]
    [InlineData("StbImageWriteSharp.dll", "flipped", true)]
    [InlineData("content/materials.json", "rubbish", true)]
    [InlineData("content/shaders/Filter/Blur.frag", "deleted", true)]
    [InlineData("content/shaders/Filter/CopyShader.frag", "rubbish", true)]
    [InlineData("content/shaders/Filter/DiffuseYuv420p.frag", "rubbish", true)]
    [InlineData("content/shaders/Filter/DiffuseYuv420p.frag", "deleted", true)]
    [InlineData("content/shaders/Include/Pixels.glsl", "rubbish", true)]
    [InlineData("content/shaders/Include/Yuv420.glsl", "deleted", true)]
    [InlineData("StreamingAssets/Features/features.json", "rubbish", true)]
    [InlineData("StreamingAssets/Features/features.json", "emptied", true)]
    [InlineData("StreamingAssets/Finishes/finishes.json", "rubbish", true)]
    [InlineData("StreamingAssets/Orvane Tracker/face-landmarks.onnx", "deleted", true)]
    public async Task Damaged_program_names_its_file_in_one_line(string file, string damage, bool recorded)
    {
        using var program = new ProductCopy();
        program.Damage(file, damage);
        if (recorded)
            program.Record(file);

        // Not in the program's folder, where a relative path would find its files by chance.
        using var host = new HostProcess(folder, "--size 64x64 --frames 2 --screenshot shot.png", program.Program);
        var (exitCode, output, errors) = await host.Finish();

        Assert.Equal(2, exitCode);
        Assert.Empty(output);
        string error = Assert.Single(errors);
        Assert.Contains(
            file.StartsWith(Shaders, StringComparison.Ordinal) ? file[Shaders.Length..] : program.PathOf(file), error);
        Assert.Contains("./run.sh", error);
        // The parser's assembly is loaded before the list is read, so a pipe in its place is refused before that.
        if (!recorded && damage != "piped")
            Assert.Contains(program.PathOf("files.tsv"), error);
    }

    [Theory]
    [InlineData("libQuarell.so"), InlineData("Rivelle.dll"), InlineData("Rivelle.Bindings.dll")]
    public async Task Damaged_program_still_gives_its_help(string missing)
    {
        using var program = new ProductCopy();
        File.Delete(program.PathOf(missing));

        using var host = new HostProcess(folder, "--help", program.Program);
        var (exitCode, output, errors) = await host.Finish();

        Assert.Equal(0, exitCode);
        Assert.Contains(output, line => line.Contains("--camera", StringComparison.Ordinal));
        Assert.Empty(errors);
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

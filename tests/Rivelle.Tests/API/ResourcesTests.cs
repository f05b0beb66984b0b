/*
 * Tests how textures and materials are loaded by name through the static Resources, which reads
 * from the data folder that the current Stage is configured with. xUnit makes a new instance of
 * the class for each test case, so the constructor gives each one its own folder and stage, and
 * Dispose removes both. The tests put real files below Textures, load them by relative path, and
 * check object identity to tell a remembered texture from one read again. Failures show up as null
 * and as entries that stage.Log.TakeErrors hands out and clears.
 */
using System.Diagnostics;
using Rivelle.Engine;

namespace Rivelle.Tests.API;

public sealed class ResourcesTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly Stage stage;

    public ResourcesTests() =>
        stage = new Stage(configure: settings => settings with { PersistentDataDirectory = data.FullName });

    public void Dispose()
    {
        data.Dispose();
        stage.Dispose();
    }

    [Fact]
    public void Texture_is_looked_for_until_it_is_found_and_then_never_read_again()
    {
        // The first lookup misses because no file exists yet, and the second must succeed, so a
        // miss may not be remembered. With the file deleted, the third can only be answered from
        // memory.
        string file = data.PathOf("Textures/Area/Lips");
        Assert.Null(Resources.loadTexture("Area/Lips"));

        Pictures.FourCorners(5, 3).Save(file);
        var texture = Resources.loadTexture("Area/Lips");
        File.Delete(file);

        Assert.True(texture is { Width: 5, Height: 3 });
        Assert.Same(texture, Resources.loadTexture("Area/Lips"));
    }

    [Fact]
    public void Texture_reached_under_other_spellings_of_its_path_is_the_same_one()
    {
        Pictures.FourCorners(5, 3).Save(data.PathOf("Textures/Area/Lipstick/Lips"));
        var texture = Resources.loadTexture("Area/Lipstick/Lips");

        Assert.NotNull(texture);
        // Each spelling reduces to Area/Lipstick/Lips once "." and empty segments are dropped and
        // ".." takes back the segment before it.
        Assert.All(
            (string[])["Area/./Lipstick/Lips", "Area//Lipstick/./Lips", "Area/Lipstick/../Lipstick/Lips"],
            spelling => Assert.Same(texture, Resources.loadTexture(spelling)));
    }

    /// <summary>A file is read once, by whichever of its names it is reached first.</summary>
    [Theory]
    [InlineData("Area/Lipstick/Lips/")]
    [InlineData("Area/Linked/Lips")]
    [InlineData("Area/LinkedFolder/Lips")]
    [InlineData("Area/HardLinked/Lips")]
    public void Texture_reached_through_another_name_of_its_file_is_the_same_one(string name)
    {
        string file = data.PathOf("Textures/Area/Lipstick/Lips");
        Pictures.FourCorners(5, 3).Save(file);
        Directory.CreateDirectory(data.PathOf("Textures/Area/Linked"));
        Directory.CreateDirectory(data.PathOf("Textures/Area/HardLinked"));
        File.CreateSymbolicLink(data.PathOf("Textures/Area/Linked/Lips"), file);
        Directory.CreateSymbolicLink(data.PathOf("Textures/Area/LinkedFolder"), data.PathOf("Textures/Area/Lipstick"));
        // A hard link is as real a path as the first one, so resolving symbolic links does not
        // bring the two names together. This case passes only if the file itself is identified.
        MakeHardLink(data.PathOf("Textures/Area/HardLinked/Lips"), file);

        var first = Resources.loadTexture(name);

        Assert.True(first is { Width: 5, Height: 3 });
        Assert.Same(first, Resources.loadTexture("Area/Lipstick/Lips"));
        Assert.Same(first, Resources.loadTexture(name));
    }

    /// <summary>
    /// "Area/../../Secret" climbs out of Textures into the data folder. "TexturesToo" begins with
    /// the same letters as "Textures", so comparing path prefixes without a separator would let it
    /// in. The last rooted path points inside Textures and is refused all the same.
    /// </summary>
    [Theory]
    [InlineData("../Secret")]
    [InlineData("Area/../../Secret")]
    [InlineData("../TexturesToo/Secret")]
    [InlineData("{data}/Secret")]
    [InlineData("{data}/Textures/Area/Lips")]
    [InlineData("Area/Lips\0")]
    public void Path_that_is_rooted_or_leads_outside_is_refused(string path)
    {
        // Pictures exist at the places the paths lead to, so a null result means refusal and not a
        // missing file.
        foreach (string file in (string[])["Secret", "TexturesToo/Secret", "Textures/Area/Lips"])
            Pictures.FourCorners().Save(data.PathOf(file));

        Assert.Null(Resources.loadTexture(path.Replace("{data}", data.FullName)));
        Assert.Single(stage.Log.TakeErrors());
    }

    [Fact]
    public void File_that_makes_no_texture_is_logged_and_not_remembered()
    {
        File.WriteAllText(data.PathOf("Textures/Damaged"), "no picture");
        // One pixel wider than the GPU accepts, so the picture is valid but cannot become a
        // texture.
        Pictures.Plain(Rgba.White, Gpu.MaxTextureSize + 1, 1).Save(data.PathOf("Textures/Huge"));
        var photograph = Photograph.Of(Pictures.FourCorners(256, 256));
        File.WriteAllBytes(data.PathOf("Textures/Downloading"), photograph.CutShort(Photograph.Cut.InsideComment));
        File.WriteAllBytes(data.PathOf("Textures/Halfway"), photograph.CutShort(Photograph.Cut.HalfwayThrough));
        byte[] gif = PictureFiles.Gif(Pictures.FourCorners(256, 256));
        File.WriteAllBytes(data.PathOf("Textures/GifThird"), gif[..(gif.Length / 3)]);
        // /dev/zero never reaches an end, and opening a pipe that has no writer blocks, so a
        // loader that simply read these two to their end would hang.
        File.CreateSymbolicLink(data.PathOf("Textures/Endless"), "/dev/zero");
        MakePipe(data.PathOf("Textures/Silent"));

        string[] names = ["Damaged", "Huge", "Downloading", "Halfway", "GifThird", "Endless", "Silent"];
        foreach (string name in names)
        {
            string file = data.PathOf($"Textures/{name}");
            // Each name fails with one error that holds the file's path, then loads once a good
            // picture takes its place, which shows that the failure was not kept.
            Assert.Null(Resources.loadTexture(name));
            Assert.Contains(file, Assert.Single(stage.Log.TakeErrors()));

            // Not written through: the link leads to a device, and nobody would read the pipe.
            File.Delete(file);
            Pictures.FourCorners().Save(file);
            Assert.NotNull(Resources.loadTexture(name));
        }
    }

    [Fact]
    public void Missing_material_is_logged_with_its_full_name()
    {
        Assert.NotNull(Resources.loadMaterial("Filter/Copy"));
        Assert.Null(Resources.loadMaterial("Blend/Nonsense"));
        Assert.Equal(
            ["Unable to load material from Materials/Blend/Nonsense. Check if material exists"],
            stage.Log.TakeErrors());
    }

    private static void MakePipe(string path) => Run("mkfifo", path);

    /// <summary>
    /// ln takes the existing file first and the new name second, the reverse of this method's
    /// parameters.
    /// </summary>
    private static void MakeHardLink(string path, string target) => Run("ln", target, path);

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        // The wait must come first, since ExitCode throws while the process is still running.
        Deadline.ForExit(process);
        Assert.Equal(0, process.ExitCode);
    }
}

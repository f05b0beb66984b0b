using Rivelle.Engine;

namespace Rivelle.Desktop;

/// <summary>
/// The folder that <c>--data</c> names. The SDK reads its pictures only when an effect needs them, in the middle of a
/// frame, where one that is no picture file can only be logged; the user is told before the first frame instead.
/// </summary>
internal static class DataFolder
{
    private const string TextureFolder = "Textures";

    /// <summary>Deep enough for Textures/Area/Lipstick/Lips.png, and an end to folders that link in a ring.</summary>
    private static readonly EnumerationOptions Walk = new()
    {
        RecurseSubdirectories = true,
        MaxRecursionDepth = 8,
        IgnoreInaccessible = true,
        AttributesToSkip = 0,
    };

    /// <returns>The full path of the folder that the user named.</returns>
    /// <exception cref="UsageException">There is no such folder.</exception>
    public static string Find(string data) => Directory.Exists(data)
        ? Path.GetFullPath(data)
        : throw new UsageException($"There is no folder '{data}' to take the data from.");

    /// <param name="largestSide">The GPU's largest texture, which a picture's header must not exceed.</param>
    /// <exception cref="UsageException">
    /// A file below the folder's Textures/ is a device, a pipe, empty, too long for a picture, a picture larger than
    /// the GPU takes, or cannot be read; or a picture that the program's own data holds is a folder there.
    /// </exception>
    public static void CheckTextures(string data, int largestSide)
    {
        string textures = Path.Combine(data, TextureFolder);
        if (!Directory.Exists(textures))
            return;

        // A folder in the place of a picture that an effect reads is no file to enumerate, and is told all the same.
        string own = Path.Combine(AppContext.BaseDirectory, "data", TextureFolder);
        var shipped = Directory.Exists(own)
            ? Directory.EnumerateFiles(own, "*", Walk)
                .Select(file => Path.Join(textures, Path.GetRelativePath(own, file)))
                .Where(file => Directory.Exists(file) || new FileInfo(file).LinkTarget is not null)
            : [];
        foreach (string file in shipped.Concat(Directory.EnumerateFiles(textures, "*", Walk)).Distinct())
            CheckPicture(file, largestSide);
    }

    // One that is damaged otherwise is told by the SDK when an effect needs it, and only that effect goes without.
    private static void CheckPicture(string file, int largestSide)
    {
        try
        {
            if (RgbaPicture.SizeProblem(PictureFile.ReadFile(file), largestSide) is { } problem)
                throw new InvalidDataException(problem);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"Cannot take a texture from '{file}': {error.Message}");
        }
    }
}

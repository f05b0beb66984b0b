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
    /// A file below the folder's Textures/ is a device, a pipe, empty, too long for a picture, or a picture larger than
    /// the GPU takes.
    /// </exception>
    public static void CheckTextures(string data, int largestSide)
    {
        string textures = Path.Combine(data, TextureFolder);
        if (!Directory.Exists(textures))
            return;

        foreach (string file in Directory.EnumerateFiles(textures, "*", Walk))
            CheckPicture(file, largestSide);
    }

    // One that is damaged otherwise is told by the SDK when an effect needs it, and only that effect goes without.
    private static void CheckPicture(string file, int largestSide)
    {
        try
        {
            PictureFile.CheckFile(file);
            if (RgbaPicture.SizeProblem(File.ReadAllBytes(file), largestSide) is { } problem)
                throw new InvalidDataException(problem);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"Cannot take a texture from '{file}': {error.Message}");
        }
    }
}

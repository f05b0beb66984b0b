using Rivelle.Engine;

namespace Rivelle;

/// <summary>Loads the packaged materials, and the textures of the persistent-data directory.</summary>
internal static class Resources
{
    private const string MaterialFolder = "Materials/";
    private const string TextureFolder = "Textures";

    private static readonly SceneLocal<Dictionary<string, CpuTexture>> textures = new(() => []);

    /// <summary>The same textures by the file that they were read from, whichever name it was reached by.</summary>
    private static readonly SceneLocal<Dictionary<FileIdentity, CpuTexture>> files = new(() => []);

    /// <summary>The shared material of a name such as "Blend/Multiply". A missing one is logged.</summary>
    public static Material? loadMaterial(string path)
    {
        string name = MaterialFolder + path;
        var material = Scene.Current.Assets.FindMaterial(name);
        if (material is null)
            Log.Error($"Unable to load material from {name}. Check if material exists");
        return material;
    }

    public static string GetPath() => Scene.Current.Settings.PersistentDataDirectory;

    /// <summary>The folder below which the paths of textures lead.</summary>
    public static string GetTextureFolder() => Path.GetFullPath(Path.Combine(GetPath(), TextureFolder));

    /// <summary>
    /// The texture at a path such as "Area/Lipstick/Lips", or null. It is read once and belongs to the scene, under
    /// whichever spelling of its path it is asked for, as "Area/./Lipstick/Lips" or "Area/Lipstick/Lips/", and
    /// whichever name of the file leads to it: a link, a hard link. A file is told by its device and inode.
    /// </summary>
    public static CpuTexture? loadTexture(string path)
    {
        string file;
        try
        {
            file = LocateTexture(path);
        }
        catch (ArgumentException error)
        {
            Log.Error($"Unable to load the texture \"{path}\". {error.Message}", error);
            return null;
        }

        if (textures.Value.TryGetValue(file, out var texture))
            return texture;

        // Another name of a file read before, as a link or a hard link, gets the same texture.
        var identity = InputFile.IdentityOf(file);
        if (identity is not { } known || !files.Value.TryGetValue(known, out texture))
        {
            texture = ReadTexture(path, file);
            if (texture is null)
                return null;
            if (identity is { } read)
                files.Value.Add(read, texture);
        }

        textures.Value.Add(file, texture);
        return texture;
    }

    private static CpuTexture? ReadTexture(string path, string file)
    {
        try
        {
            // Opening a pipe that nobody writes would hold the frame for ever, and a device may never end.
            return CpuTexture.Decode(PictureFile.ReadFile(file));
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException or InputFileException)
        {
            Log.Error($"Unable to load the texture \"{path}\" from {file}. {error.Message}", error);
            return null;
        }
        catch (IOException)
        {
            // Not every area has every mask, so a missing file is for the caller to judge.
            return null;
        }
    }

    // The path may come from a command, which must not be able to read other files. The full path is the file's one
    // spelling, so that it is read and uploaded once.
    private static string LocateTexture(string path)
    {
        string folder = GetTextureFolder() + Path.DirectorySeparatorChar;
        string file = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder + path));
        return Path.IsPathRooted(path) || !file.StartsWith(folder, StringComparison.Ordinal)
            ? throw new ArgumentException("The path must be relative and stay inside the texture folder.")
            : file;
    }
}

using Rivelle.Engine;

namespace Rivelle;

/// <summary>Loads the packaged materials, and the textures of the persistent-data directory.</summary>
internal static class Resources
{
    private const string MaterialFolder = "Materials/";
    private const string TextureFolder = "Textures";

    private static readonly SceneLocal<Dictionary<string, CpuTexture>> textures = new(() => []);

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
    /// whichever spelling of its path, as "Area/./Lipstick/Lips", it is asked for.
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

        if (!textures.Value.TryGetValue(file, out var texture) && (texture = ReadTexture(path, file)) is not null)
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
        string file = Path.GetFullPath(folder + path);
        return Path.IsPathRooted(path) || !file.StartsWith(folder, StringComparison.Ordinal)
            ? throw new ArgumentException("The path must be relative and stay inside the texture folder.")
            : file;
    }
}

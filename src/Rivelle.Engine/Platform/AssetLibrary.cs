using System.Text.Json;

namespace Rivelle.Engine;

/// <summary>
/// The packaged content: the shaders in the folder <c>shaders</c> and the materials that <c>materials.json</c> lists.
/// Names are looked up in an index and never become paths, so they may come from anywhere.
/// </summary>
public sealed class AssetLibrary
{
    private static readonly JsonSerializerOptions JsonOptions = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly Dictionary<string, Shader> shaders;
    private readonly Dictionary<string, Material> materials;
    private readonly string shaderDirectory;
    private bool unloadRequested;

    /// <exception cref="IOException">A file or folder is missing.</exception>
    /// <exception cref="InvalidDataException">
    /// The list of materials is damaged, or names a shader that is missing. The message names the file.
    /// </exception>
    internal AssetLibrary(string directory)
    {
        shaderDirectory = Path.Combine(directory, "shaders");
        shaders = IndexShaders(shaderDirectory);
        string list = Path.Combine(directory, "materials.json");
        materials = ReadMaterialList(list)
            .ToDictionary(entry => entry.Key, entry => CreateMaterial(list, entry.Key, entry.Value));
    }

    /// <summary>The shader of that name, such as "Filter/CopyShader": the same object every time.</summary>
    public Shader? FindShader(string name) => shaders.GetValueOrDefault(name);

    /// <summary>The material of that name, such as "Materials/Filter/Copy": the same object every time.</summary>
    public Material? FindMaterial(string name) => materials.GetValueOrDefault(name);

    /// <summary>
    /// At the end of the frame, frees the GPU's copy of every mesh that no object shows. Textures are not touched:
    /// they have owners, who dispose of them.
    /// </summary>
    public void UnloadUnused() => unloadRequested = true;

    internal void UnloadIfRequested(ComponentSchedule components)
    {
        if (!unloadRequested)
            return;

        unloadRequested = false;
        var shown = components.All.OfType<MeshFilter>().Select(filter => filter.Mesh?.Storage);
        foreach (var unused in Gpu.Resources.OfType<MeshBuffers>().Except(shown).ToList())
            unused?.Release();
    }

    private static Dictionary<string, Shader> IndexShaders(string directory) => Directory
        .EnumerateFiles(directory, "*" + ShaderSource.Extension, SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(directory, file), null).Replace('\\', '/'))
        .ToDictionary(name => name, name => new Shader(name, directory));

    private static Dictionary<string, MaterialEntry> ReadMaterialList(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, MaterialEntry>>(File.ReadAllBytes(file), JsonOptions)
                ?? throw new JsonException("It lists nothing but null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file} is damaged: {error.Message}", error);
        }
    }

    private Material CreateMaterial(string list, string name, MaterialEntry entry)
    {
        var shader = FindShader(entry.Shader) ?? throw new InvalidDataException(
            $"{list} gives {name} the shader {entry.Shader}, but there is no file "
            + $"{Path.Combine(shaderDirectory, entry.Shader + ShaderSource.Extension)}.");
        var material = new Material(Path.GetFileName(name), shader)
        {
            IsTransparent = entry.Transparent,
            TestsDepth = entry.DepthTest,
        };
        foreach (var (property, value) in entry.Properties ?? [])
            material.SetFloat(property, value);
        return material;
    }

    /// <summary>A material as the list gives it: only the shader must be named.</summary>
    private sealed record MaterialEntry(
        string Shader, bool Transparent = false, bool DepthTest = false, Dictionary<string, float>? Properties = null);
}

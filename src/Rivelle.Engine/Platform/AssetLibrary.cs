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
    };

    private readonly Dictionary<string, Shader> shaders;
    private readonly Dictionary<string, Material> materials;
    private bool unloadRequested;

    internal AssetLibrary(string directory)
    {
        shaders = IndexShaders(Path.Combine(directory, "shaders"));
        var list = File.ReadAllBytes(Path.Combine(directory, "materials.json"));
        materials = JsonSerializer.Deserialize<Dictionary<string, MaterialEntry>>(list, JsonOptions)!
            .ToDictionary(entry => entry.Key, entry => CreateMaterial(entry.Key, entry.Value));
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

    private Material CreateMaterial(string name, MaterialEntry entry)
    {
        var shader = FindShader(entry.Shader)
            ?? throw new InvalidDataException($"{name} names the shader {entry.Shader}, which does not exist.");
        var material = new Material(Path.GetFileName(name), shader)
        {
            IsTransparent = entry.Transparent,
            TestsDepth = entry.DepthTest,
        };
        foreach (var (property, value) in entry.Properties ?? [])
            material.SetFloat(property, value);
        return material;
    }

    private sealed record MaterialEntry(
        string Shader, bool Transparent, bool DepthTest, Dictionary<string, float>? Properties);
}

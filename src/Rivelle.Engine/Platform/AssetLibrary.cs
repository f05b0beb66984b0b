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
    /// The list of materials is damaged, cannot be read, or names a shader that is missing. The message names the file.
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

    /// <summary>The shader of that name, which the content must hold.</summary>
    /// <exception cref="InvalidDataException">There is no such shader. The message names the missing file.</exception>
    public Shader RequireShader(string name) => FindShader(name)
        ?? throw new InvalidDataException($"There is no shader {name}: the file {FileOf(name)} is missing.");

    /// <summary>The material of that name, such as "Materials/Filter/Copy": the same object every time.</summary>
    public Material? FindMaterial(string name) => materials.GetValueOrDefault(name);

    /// <summary>
    /// Compiles every shader now, which would otherwise be compiled as it is first drawn with: one that does not
    /// compile then draws nothing for the rest of the run, which shows as black.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// A shader does not compile or link, or includes a file that is missing. The message names the file.
    /// </exception>
    public void CompileShaders()
    {
        foreach (var shader in shaders.Values.OrderBy(shader => shader.Name, StringComparer.Ordinal))
            shader.Compile();
    }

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
            using var stream = InputFile.Open(file);
            return JsonSerializer.Deserialize<Dictionary<string, MaterialEntry>>(stream, JsonOptions)
                ?? throw new JsonException("It lists nothing but null.");
        }
        catch (InputFileException error)
        {
            throw new InvalidDataException(error.Naming(file), error);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file} is damaged: {error.Message}", error);
        }
    }

    private Material CreateMaterial(string list, string name, MaterialEntry entry)
    {
        var shader = FindShader(entry.Shader) ?? throw new InvalidDataException(
            $"{list} gives {name} the shader {entry.Shader}, but there is no file {FileOf(entry.Shader)}.");
        var material = new Material(Path.GetFileName(name), shader)
        {
            IsTransparent = entry.Transparent,
            TestsDepth = entry.DepthTest,
        };
        foreach (var (property, value) in entry.Properties ?? [])
            material.SetFloat(property, value);
        return material;
    }

    private string FileOf(string shader) => Path.Combine(shaderDirectory, shader + ShaderSource.Extension);

    /// <summary>A material as the list gives it: only the shader must be named.</summary>
    private sealed record MaterialEntry(
        string Shader, bool Transparent = false, bool DepthTest = false, Dictionary<string, float>? Properties = null);
}

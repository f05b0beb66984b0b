using System.Numerics;

namespace Rivelle.Engine;

/// <summary>
/// A shader with values for its properties. A property that was never set has the value with which the shader declares
/// it, and one that the shader does not declare is kept but has no effect.
/// </summary>
public sealed class Material(string name, Shader shader)
{
    private Dictionary<string, Vector4> numbers = [];
    private Dictionary<string, Texture?> textures = [];

    public string Name => name;

    /// <summary>Replacing the shader keeps the properties.</summary>
    public Shader Shader { get; set; } = shader;

    /// <summary>Whether the shader's output is laid over the target by its alpha instead of replacing it.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Whether nearer triangles hide farther ones; otherwise later ones cover earlier ones.</summary>
    public bool TestsDepth { get; init; }

    public void SetInt(string property, int value) => SetFloat(property, value);

    public void SetFloat(string property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public void SetVector(string property, Vector4 value) => numbers[property] = value;

    /// <summary>Red, green, blue and alpha reach the shader as they are.</summary>
    public void SetColor(string property, Vector4 value) => SetVector(property, value);

    /// <summary>A property without a texture samples as transparent black.</summary>
    public void SetTexture(string property, Texture? value) => textures[property] = value;

    /// <summary>What was set as a number, vector or colour; a single number is the first component.</summary>
    public Vector4? GetVector(string property) => numbers.TryGetValue(property, out var value) ? value : null;

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    internal Material Copy() => new(Name, Shader)
    {
        IsTransparent = IsTransparent,
        TestsDepth = TestsDepth,
        numbers = new(numbers),
        textures = new(textures),
    };
}

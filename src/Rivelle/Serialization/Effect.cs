using System.Text.Json.Serialization;

namespace Rivelle;

/// <summary>The record behind <see cref="IEffect"/>, as it travels between the SDK and the host.</summary>
internal sealed class Effect : IEffect
{
    public uint id;
    public string? name;
    public string? type;
    public List<Element> elements = [];
    public BoundingBox? boundingBox;

    [JsonIgnore]
    public uint ID => id;

    [JsonIgnore]
    public string? Name => name;

    [JsonIgnore]
    public string? Type => type;

    [JsonIgnore]
    public List<Element> Elements => elements;

    [JsonIgnore]
    public BoundingBox? BoundingBox
    {
        get => boundingBox;
        set => boundingBox = value;
    }
}

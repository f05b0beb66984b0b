namespace MeshGenerators.Generators;

/// <summary>The length of the longest lashes on each lid, in widths of the eye.</summary>
internal sealed record CurvedMascaraConfig(float UpperLength = 0.38f, float LowerLength = 0.18f);

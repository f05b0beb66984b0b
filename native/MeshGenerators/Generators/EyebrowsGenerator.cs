using System.Numerics;

namespace MeshGenerators.Generators;

/// <summary>The tracked brow's own shape.</summary>
internal sealed class EyebrowsGenerator : BrowGenerator
{
    protected override (Vector3 Lower, Vector3 Upper) EdgesAt(float along, Vector3 across) =>
        (TrackedLower.At(along), TrackedUpper.At(along));
}

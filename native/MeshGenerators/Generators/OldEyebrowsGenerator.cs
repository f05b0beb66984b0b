using System.Numerics;
using static MeshGenerators.Generators.Geometry;

namespace MeshGenerators.Generators;

/// <summary>A shaped brow on the tracked one's midline: full from its head to its arch, then tapering to a point.</summary>
/// <param name="thickness">The brow's greatest height as a share of its length.</param>
internal sealed class OldEyebrowsGenerator(float thickness) : BrowGenerator
{
    private const float Arch = 0.62f;
    private const float HeightAtArch = 0.85f;
    private const float HeightAtTail = 0.1f;

    protected override (Vector3 Lower, Vector3 Upper) EdgesAt(float along, Vector3 across)
    {
        var taper = Ramp(Arch, 1, along);
        var share = float.Lerp(float.Lerp(1, HeightAtArch, Ramp(0, Arch, along)), HeightAtTail, taper * taper);
        var half = thickness * (Midline.End - Midline.Start).AsVector2().Length() * share / 2 * across;
        var middle = Midline.At(along);
        return (middle - half, middle + half);
    }
}

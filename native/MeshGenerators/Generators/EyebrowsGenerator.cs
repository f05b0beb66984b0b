using static MeshGenerators.Generators.Geometry;

namespace MeshGenerators.Generators;

/// <summary>The tracked brow's own shape. The tracked band is too broad at both ends, so those are narrowed.</summary>
internal sealed class EyebrowsGenerator : BrowGenerator
{
    private const float ShareAtHead = 0.85f, FullFrom = 0.5f;
    private const float ShareAtTail = 0.2f, TaperFrom = 0.45f;

    protected override float HeightAt(float along, float trackedHeight)
    {
        var taper = Ramp(TaperFrom, 1, along);
        return trackedHeight
            * float.Lerp(ShareAtHead, 1, SmoothRamp(0, FullFrom, along))
            * float.Lerp(1, ShareAtTail, taper * taper);
    }
}

namespace MeshGenerators.Generators;

/// <summary>A shaped brow in the place of the tracked one: fullest at its head, and tapering to a point.</summary>
/// <param name="thickness">The brow's height at its head, as a share of its length.</param>
internal sealed class OldEyebrowsGenerator(float thickness) : BrowGenerator
{
    private const float ShareAtTail = 0.08f;

    protected override float HeightAt(float along, float trackedHeight) =>
        thickness * Length * float.Lerp(1, ShareAtTail, along * along * along);
}

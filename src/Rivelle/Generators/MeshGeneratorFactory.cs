/*
 * Picks the generator by type name: the face has its own, which reads the tracker, and other names
 * lead to a library generator that MeshGeneratorNative wraps.
 */
using Rivelle;

namespace Assets.Scripts.Generators;

/// <summary>Makes the generator of each of the <see cref="GeneratorTypes"/>.</summary>
internal static class MeshGeneratorFactory
{
    /// <summary>A new generator. That of an unknown type has an empty mesh.</summary>
    public static MeshGenerator Create(string type, Tracker tracker) =>
        type == GeneratorTypes.Face ? new FaceMeshGenerator(tracker) : new MeshGeneratorNative(CreateInLibrary(type));

    /// <summary>
    /// Null for a name outside the switch, with which MeshGeneratorNative's Update returns at once.
    /// The three eyebrow types with a thickness share one class and differ in that number alone.
    /// </summary>
    private static mg.MeshGenerator? CreateInLibrary(string type) => type switch
    {
        GeneratorTypes.Lipstick => new mg.LipstickGenerator(),
        GeneratorTypes.Mascara => new mg.CurvedMascaraGenerator(),
        GeneratorTypes.Eyeliner => new mg.EyelinerMeshGenerator(),
        GeneratorTypes.Eyeshadow => new mg.EyeshadowGenerator(),
        GeneratorTypes.Eyebrows => new mg.EyebrowsGenerator(),
        GeneratorTypes.ThinEyebrows => new mg.OldEyebrowsGenerator(thickness: 0.125f),
        GeneratorTypes.MediumEyebrows => new mg.OldEyebrowsGenerator(thickness: 0.145f),
        GeneratorTypes.ThickEyebrows => new mg.OldEyebrowsGenerator(thickness: 0.165f),
        _ => null,
    };
}

namespace Rivelle;

/// <summary>The names of the kinds of face mesh. Features of one generator type share a mesh and a mask.</summary>
internal static class GeneratorTypes
{
    public const string Face = "FaceMeshGenerator";
    public const string Lipstick = "LipstickGenerator";
    public const string Mascara = "CurvedMascaraGenerator";
    public const string Eyeliner = "EyelinerMeshGenerator";
    public const string Eyeshadow = "EyeshadowGenerator";
    public const string Eyebrows = "EyebrowsGenerator";
    public const string ThinEyebrows = "EyebrowsGenerator1";
    public const string MediumEyebrows = "EyebrowsGenerator2";
    public const string ThickEyebrows = "EyebrowsGenerator3";
}

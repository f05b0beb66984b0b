using System.Numerics;
using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>Measures the colour of the irises between the pupil and the rim, where the lids leave them open.</summary>
internal sealed class EyeToneAnalysis : ToneAnalysis<EyeTone>
{
    // As shares of the iris's radius.
    private const float PupilShare = 0.4f, RimShare = 0.9f;
    private const int SamplesAcross = 12;

    // The opening of each eye: inner corner, upper lid, outer corner, lower lid.
    private static readonly int[] LeftOpening =
        [133, 173, 157, 158, 159, 160, 161, 246, 33, 7, 163, 144, 145, 153, 154, 155];
    private static readonly int[] RightOpening =
        [362, 398, 384, 385, 386, 387, 388, 466, 263, 249, 390, 373, 374, 380, 381, 382];

    // The pupil, lashes and shadow of the lids are darker, and reflections lighter, than the iris.
    protected override (float Dark, float Light) Outliers => (0.2f, 0.2f);

    protected override void Sample(FaceOnFrame face, List<Vector3> colours)
    {
        AddIris(face, Eye.Left, face.Face.IrisRadius.X, LeftOpening, colours);
        AddIris(face, Eye.Right, face.Face.IrisRadius.Y, RightOpening, colours);
    }

    private static void AddIris(FaceOnFrame face, Eye eye, float radius, int[] opening, List<Vector3> colours)
    {
        var centre = face.Pixel(eye.Iris);
        face.Colours.AddDisc(centre, RimShare * radius, SamplesAcross, colours, position =>
            Vector2.Distance(position, centre) >= PupilShare * radius && face.Encloses(opening, position));
    }
}

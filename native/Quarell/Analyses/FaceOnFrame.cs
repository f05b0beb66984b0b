using System.Numerics;
using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>A tracked face with the pixels around it, for the analyses to measure.</summary>
internal readonly struct FaceOnFrame(TrackedFrame frame)
{
    // Landmarks of the face's outline, of the middles of the cheeks, and of the forehead's middle.
    public const int ForeheadTop = 10, Chin = 152, LeftCheek = 50, RightCheek = 280, Forehead = 151;

    // The band around the head lies this many face widths from the middle of the face.
    private static readonly float[] SurroundingRadii = [1.05f, 1.2f, 1.35f];
    private const int SurroundingDirections = 19;

    private readonly FrameColours frameColours = new(frame.Image);

    public Face Face => frame.Face;

    public FrameColours Colours => frameColours;

    /// <summary>The distance between the face's edges at the cheekbones, in pixels.</summary>
    public float Width => Vector2.Distance(Pixel(Landmarks.LeftEdge), Pixel(Landmarks.RightEdge));

    public float Height => Vector2.Distance(Pixel(ForeheadTop), Pixel(Chin));

    /// <summary>The unit vector from the chin towards the forehead, on the picture.</summary>
    public Vector2 Up => Vector2.Normalize(Pixel(ForeheadTop) - Pixel(Chin));

    /// <summary>The unit vector from the face's left edge towards its right, on the picture.</summary>
    public Vector2 Across => Vector2.Normalize(Pixel(Landmarks.RightEdge) - Pixel(Landmarks.LeftEdge));

    /// <summary>In pixels from the frame's top left corner.</summary>
    public Vector2 Pixel(int landmark) => frame.Face.Pixels[landmark].AsVector2();

    /// <summary>The typical colour of a disc on the picture: see <see cref="Colour.Typical"/>.</summary>
    public Vector3? TypicalColour(
        Vector2 centre, float radius, int samplesAcross = 8, float darkShare = 0.1f, float lightShare = 0.1f)
    {
        var colours = new List<Vector3>();
        Colours.AddDisc(centre, radius, samplesAcross, colours);
        return Colour.Typical(colours, darkShare, lightShare);
    }

    /// <summary>
    /// The colours of a band around the head, beyond the hair, in the directions from the face's right (0) through
    /// up (π/2) to its left (π) that lie between two angles. Positions beyond the frame are left out.
    /// </summary>
    public List<Vector3> Surroundings(float fromAngle, float toAngle)
    {
        var centre = (Pixel(Landmarks.LeftEdge) + Pixel(Landmarks.RightEdge)) / 2;
        var colours = new List<Vector3>();
        for (var i = 0; i < SurroundingDirections; i++)
        {
            var angle = float.Lerp(fromAngle, toAngle, i / (SurroundingDirections - 1f));
            var direction = MathF.Cos(angle) * Across + MathF.Sin(angle) * Up;
            foreach (var share in SurroundingRadii)
            {
                if (Colours.At(centre + share * Width * direction) is { } colour)
                    colours.Add(colour);
            }
        }

        return colours;
    }

    /// <summary>Whether a position lies inside the polygon that a ring of landmarks makes on the picture.</summary>
    public bool Encloses(ReadOnlySpan<int> ring, Vector2 position)
    {
        var isInside = false;
        for (int i = 0, previous = ring.Length - 1; i < ring.Length; previous = i++)
        {
            var (a, b) = (Pixel(ring[i]), Pixel(ring[previous]));
            if ((a.Y > position.Y) != (b.Y > position.Y)
                && position.X < a.X + (position.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
        }

        return isInside;
    }
}

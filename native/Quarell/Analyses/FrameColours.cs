using System.Numerics;
using Quarell.Imaging;
using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>The colours of a frame's pixels, in any standard layout.</summary>
internal readonly struct FrameColours(Image frame)
{
    private readonly ColorEncoding encoding = ColorEncoding.Of(frame.Format);

    public Camera Camera => new(frame.Width, frame.Height);

    /// <summary>The colour of the pixel under a position, or null beyond the frame.</summary>
    public Vector3? At(Vector2 position)
    {
        if (!Camera.Sees(position))
            return null;

        var (x, y) = ((int)position.X, (int)position.Y);
        var channels = new Vector4(
            Byte(encoding.First, x, y), Byte(encoding.Second, x, y), Byte(encoding.Third, x, y), 1);
        return Vector3.Clamp(Vector4.Transform(channels, encoding.ToRgb).AsVector3(), Vector3.Zero, Vector3.One);
    }

    /// <summary>
    /// Adds the colours of a square grid of points over a disc, as many across whatever its size, that lie in the
    /// frame and pass a test.
    /// </summary>
    public void AddDisc(
        Vector2 centre, float radius, int across, List<Vector3> colours, Func<Vector2, bool>? where = null)
    {
        var step = 2 * radius / across;
        for (var row = 0; row < across; row++)
        {
            for (var column = 0; column < across; column++)
            {
                var offset = new Vector2(column + 0.5f, row + 0.5f) * step - new Vector2(radius);
                var position = centre + offset;
                if (offset.Length() <= radius && (where?.Invoke(position) ?? true) && At(position) is { } colour)
                    colours.Add(colour);
            }
        }
    }

    private byte Byte((int Plane, int Byte) channel, int x, int y)
    {
        var plane = frame.GetPlane(channel.Plane);
        var block = plane.Details.Sampling;
        var sample = y / block.Height * plane.Width + x / block.Width;
        return plane.Bytes[sample * plane.BytesPerPixel + channel.Byte];
    }
}

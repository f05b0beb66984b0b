using System.Numerics;
using Pixara;

namespace Rivelle;

/// <summary>Grey levels of the lips from 0 to 255, each averaged over the last images.</summary>
/// <param name="LipThickness">Of the present image, in image widths.</param>
internal readonly record struct LipColorLuminanceGathererResult(float Avg, float Min, float Max, float LipThickness);

/// <summary>Measures how bright the lips are, along a ring midway between their outer and inner contours.</summary>
internal sealed class LipColorLuminanceGatherer(Tracker tracker)
{
    private const int ImagesAveraged = 10;
    private const int SamplesPerSegment = 4;
    private const int MouthCorner = 2;
    private const float CornerGapPerThickness = 3.5f;

    // Both run clockwise from the middle of the upper lip.
    private static readonly (int, int)[] outer_fp_loc =
        [(8, 1), (8, 5), (8, 3), (8, 7), (8, 2), (8, 8), (8, 4), (8, 6)];

    private static readonly (int, int)[] inner_fp_loc =
        [(2, 2), (2, 6), (2, 4), (2, 8), (2, 3), (2, 9), (2, 5), (2, 7)];

    private readonly RotatingList avgQueue = new(ImagesAveraged);
    private readonly RotatingList minQueue = new(ImagesAveraged);
    private readonly RotatingList maxQueue = new(ImagesAveraged);

    /// <param name="isCropped">Whether the image was read back from a pass, as opposed to being the camera's.</param>
    /// <returns>Zeros without an image or without a face.</returns>
    public LipColorLuminanceGathererResult Process(Image? in_image, bool isCropped = false)
    {
        if (in_image is null || !tracker.IsTrackOk)
            return default;

        var (outer, inner) = (Contour(outer_fp_loc), Contour(inner_fp_loc));
        using var plane = in_image.GetPlane(0);
        using var format = in_image.GetFormat();
        var toImage = isCropped ? CameraToReadBack(plane) : CameraToTopRowFirst;
        Vector2[] ring = [.. outer.Zip(inner, (a, b) => Vector2.Transform((a + b) / 2, toImage))];
        Record(new GrayscaleAccessor(plane, format), SamplesAlong(ring));

        var lipThickness = MathF.Abs(inner[MouthCorner].X - outer[MouthCorner].X) / CornerGapPerThickness;
        return new(avgQueue.Average, minQueue.Average, maxQueue.Average, lipThickness);
    }

    private static Matrix3x2 CameraToTopRowFirst => Matrix3x2.CreateScale(1, -1, Center);

    private static Vector2 Center => new(0.5f);

    /// <summary>A read-back shows the camera's image as the screen filler fits it to a view of that shape.</summary>
    private static Matrix3x2 CameraToReadBack(Pixara.Plane readBack) =>
        Matrix3x2.CreateScale(ScreenFiller.ImageSpan((float)readBack.GetWidth() / readBack.GetHeight()), Center);

    private static IEnumerable<Vector2> SamplesAlong(Vector2[] ring)
    {
        for (var corner = 0; corner < ring.Length; corner++)
        {
            for (var step = 0f; step < SamplesPerSegment; step++)
                yield return Vector2.Lerp(ring[corner], ring[(corner + 1) % ring.Length], step / SamplesPerSegment);
        }

        yield return ring[^1];
    }

    private Vector2[] Contour((int, int)[] points) =>
        [.. tracker.GetFeaturePoints2D(points).Chunk(2).Select(xy => new Vector2(xy))];

    private void Record(GrayscaleAccessor image, IEnumerable<Vector2> samples)
    {
        var (count, sum, min, max) = (0, 0f, float.PositiveInfinity, float.NegativeInfinity);
        foreach (var sample in samples)
        {
            if (image.GrayFromPercent(sample) is { } gray)
                (count, sum, min, max) = (count + 1, sum + gray, Math.Min(min, gray), Math.Max(max, gray));
        }

        if (count == 0)
            return;

        avgQueue.Add(sum / count);
        minQueue.Add(min);
        maxQueue.Add(max);
    }
}

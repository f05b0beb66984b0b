using System.Numerics;
using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>Searches a whole frame for the most convincing face.</summary>
internal sealed class FaceDetector(string networkFile, float threshold) : IDisposable
{
    private const int Resolution = 128;
    private const string Logits = "classificators", Boxes = "regressors";

    // Each anchor proposes eight pairs of values: a centre, a size and six points, the eyes first.
    private const int PairsPerAnchor = 8;

    private static readonly Vector2[] Anchors = [.. Grid(cells: 16, anchorsEach: 2), .. Grid(cells: 8, anchorsEach: 6)];

    private readonly Network network = new(networkFile, Logits, Boxes);

    public Crop? Find(Image frame)
    {
        // The network misses a face under a ninth of what it is shown, so a wide frame's middle gets a closer look.
        var whole = new Crop(new Vector2(frame.Width, frame.Height) / 2, Math.Max(frame.Width, frame.Height), Angle: 0);
        var middle = whole with { Side = Math.Min(frame.Width, frame.Height) };
        return Search(frame, whole) ?? (middle == whole ? null : Search(frame, middle));
    }

    public void Dispose() => network.Dispose();

    private Crop? Search(Image frame, Crop area)
    {
        CropSampler.Sample(frame, area, network.Picture, black: -1);
        network.Run();

        var logits = network.Output<float>(Logits);
        var best = IndexOfLargest(logits);
        if (Network.Probability(logits[best]) < threshold)
            return null;

        var box = network.Output<Vector2>(Boxes).Slice(best * PairsPerAnchor, PairsPerAnchor);
        var toFrame = area.ToFrame(Resolution);
        return Crop.AroundFace(
            center: Vector2.Transform(Anchors[best] + box[0], toFrame),
            size: Vector2.TransformNormal(box[1], toFrame),
            eyeLine: box[3] - box[2]);
    }

    private static IEnumerable<Vector2> Grid(int cells, int anchorsEach) =>
        from cell in Enumerable.Range(0, cells * cells)
        from anchor in Enumerable.Repeat(new Vector2(cell % cells + 0.5f, cell / cells + 0.5f), anchorsEach)
        select anchor * Resolution / cells;

    private static int IndexOfLargest(ReadOnlySpan<float> values)
    {
        var largest = 0;
        for (var i = 1; i < values.Length; i++)
            largest = values[i] > values[largest] ? i : largest;
        return largest;
    }
}

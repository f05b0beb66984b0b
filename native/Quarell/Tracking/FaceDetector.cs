using System.Numerics;
using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>Searches a whole frame for the most convincing face, at any roll.</summary>
internal sealed class FaceDetector(string networkFile, float threshold) : IDisposable
{
    private const int Resolution = 128;
    private const string Logits = "classificators", Boxes = "regressors";

    // Each anchor proposes eight pairs of values: a centre, a size and six points, the eyes first.
    private const int PairsPerAnchor = 8;

    // The network places its eyes as on an upright face even on a face turned further than a quarter turn, but it is
    // less sure of such a face than this. A face that it is surer of needs no look at the turned frame.
    private const float UprightCertainty = 0.9f;

    // A face turned further is sought on the frame turned by each quarter turn; on one of them it lies within an eighth
    // turn of upright. No turn comes first: it serves nearly all faces.
    private static readonly float[] QuarterTurns = [0, MathF.PI / 2, MathF.PI, -MathF.PI / 2];

    private static readonly Vector2[] Anchors = [.. Grid(cells: 16, anchorsEach: 2), .. Grid(cells: 8, anchorsEach: 6)];

    private readonly Network network = new(networkFile, Logits, Boxes);

    // The faces of the last search, the likeliest first. It serves search after search.
    private readonly List<Crop> found = new(capacity: 4);

    /// <summary>Whether the network was sure of the likeliest face of the last search.</summary>
    public bool IsSure { get; private set; }

    /// <summary>The faces that the network may see on the frame, the likeliest first.</summary>
    /// <remarks>The list is valid until the next search.</remarks>
    public IReadOnlyList<Crop> Find(Image frame)
    {
        found.Clear();
        // The network misses a face under a ninth of what it is shown, so a wide frame's middle gets a closer look
        // unless the whole frame shows a face for sure. What the closer look finds is the likelier.
        var whole = new Crop(new Vector2(frame.Width, frame.Height) / 2, Math.Max(frame.Width, frame.Height), Angle: 0);
        var middle = whole with { Side = Math.Min(frame.Width, frame.Height) };
        IsSure = SearchTurned(frame, whole);
        if (IsSure || middle == whole)
            return found;

        var onWhole = found.Count;
        IsSure = SearchTurned(frame, middle);
        for (var i = 0; i < onWhole; i++)
            found.Add(found[i]);
        found.RemoveRange(0, onWhole);
        return found;
    }

    public void Dispose() => network.Dispose();

    /// <summary>
    /// Finds the face that the network is surest of on the area seen upright or turned by quarter turns, and after
    /// it the face seen upright, if that is another: the network is often surer of a small face on the frame turned
    /// sideways, where the landmarks then find none.
    /// </summary>
    /// <returns>Whether the network is sure of the face.</returns>
    private bool SearchTurned(Image frame, Crop area)
    {
        var upright = Search(frame, area);
        var best = upright;
        for (var i = 1; i < QuarterTurns.Length && best.Certainty < UprightCertainty; i++)
        {
            var turned = Search(frame, area with { Angle = QuarterTurns[i] });
            best = turned.Certainty > best.Certainty ? turned : best;
        }

        if (best.Certainty >= threshold)
            found.Add(best.Face);
        if (best != upright && upright.Certainty >= threshold)
            found.Add(upright.Face);
        return best.Certainty >= UprightCertainty;
    }

    private (Crop Face, float Certainty) Search(Image frame, Crop area)
    {
        CropSampler.Sample(frame, area, network.Picture, black: -1);
        network.Run();

        var logits = network.Output<float>(Logits);
        var best = IndexOfLargest(logits);
        var box = network.Output<Vector2>(Boxes).Slice(best * PairsPerAnchor, PairsPerAnchor);
        var toFrame = area.ToFrame(Resolution);
        // The box's sides lie along the turned area's, so its size only scales.
        var face = Crop.AroundFace(
            center: Vector2.Transform(Anchors[best] + box[0], toFrame),
            size: box[1] * area.Side / Resolution,
            eyeLine: Vector2.TransformNormal(box[3] - box[2], toFrame));
        return (face, Network.Probability(logits[best]));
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

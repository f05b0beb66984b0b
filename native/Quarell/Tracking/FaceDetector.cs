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

    // Of a face's box, the side of the square on which a face that is small beside its area is sought again. The face
    // then spans a fifth to a third of it, well within what the network finds.
    private const float CloserSidePerFaceSize = 3;

    // How much larger at least a closer look must show a face to be worth its cost.
    private const float CloserMagnification = 1.5f;

    // A face turned further is sought on the frame turned by each quarter turn; on one of them it lies within an eighth
    // turn of upright. No turn comes first: it serves nearly all faces.
    private static readonly float[] QuarterTurns = [0, MathF.PI / 2, MathF.PI, -MathF.PI / 2];

    private static readonly Vector2[] Anchors = [.. Grid(cells: 16, anchorsEach: 2), .. Grid(cells: 8, anchorsEach: 6)];

    private readonly Network network = new(networkFile, Logits, Boxes);

    // The faces of the last search, the likeliest first, and where each was found. Both serve search after search.
    private readonly List<Crop> found = new(capacity: 4);
    private readonly List<Candidate> candidates = new(capacity: 4);

    /// <summary>Whether the network was sure of the likeliest face of the last search.</summary>
    public bool IsSure { get; private set; }

    /// <summary>The faces that the network may see on the frame, the likeliest first.</summary>
    /// <remarks>The list is valid until the next search.</remarks>
    public IReadOnlyList<Crop> Find(Image frame)
    {
        candidates.Clear();
        // The network misses a face under a ninth of what it is shown, so a wide frame's middle gets a closer look
        // unless the whole frame shows a face for sure. What the closer look finds is the likelier.
        var whole = new Crop(new Vector2(frame.Width, frame.Height) / 2, Math.Max(frame.Width, frame.Height), Angle: 0);
        var middle = whole with { Side = Math.Min(frame.Width, frame.Height) };
        var likeliest = SearchTurned(frame, whole);
        IsSure = likeliest.Certainty >= UprightCertainty;
        if (!IsSure && middle != whole)
        {
            var onWhole = candidates.Count;
            var inMiddle = SearchTurned(frame, middle);
            IsSure = inMiddle.Certainty >= UprightCertainty;
            PutLast(onWhole);
            likeliest = inMiddle.Certainty >= likeliest.Certainty ? inMiddle : likeliest;
        }

        if (!IsSure)
            LookCloser(frame, likeliest);

        found.Clear();
        foreach (var candidate in candidates)
            found.Add(candidate.Face);
        return found;
    }

    public void Dispose() => network.Dispose();

    /// <summary>
    /// Searches again around a face that the network is unsure of and that is small beside the area it was found on,
    /// on a square where it is large enough to be framed well. The faces found that small are then dropped: the
    /// network gives such a face a box half as large again as it is and, as often as not, a roll a quarter turn out,
    /// and the landmarks fit a face lying across its cheek there nearly as surely as the face itself.
    /// </summary>
    private void LookCloser(Image frame, Candidate likeliest)
    {
        if (!likeliest.IsSmall)
            return;

        candidates.RemoveAll(candidate => candidate.IsSmall);
        var onCoarse = candidates.Count;
        var closer = new Crop(likeliest.Face.Center, CloserSidePerFaceSize * likeliest.Face.FaceSize, Angle: 0);
        IsSure = SearchTurned(frame, closer).Certainty >= UprightCertainty;
        PutLast(onCoarse);
    }

    /// <summary>
    /// Finds the face that the network is surest of on the area seen upright or turned by quarter turns, and after
    /// it the face seen upright, if that is another: the network is often surer of a small face on the frame turned
    /// sideways, where the landmarks then find none.
    /// </summary>
    /// <returns>The face that the network is surest of, whether it passes the threshold or not.</returns>
    private Candidate SearchTurned(Image frame, Crop area)
    {
        var upright = Search(frame, area);
        var best = upright;
        for (var i = 1; i < QuarterTurns.Length && best.Certainty < UprightCertainty; i++)
        {
            var turned = Search(frame, area with { Angle = QuarterTurns[i] });
            best = turned.Certainty > best.Certainty ? turned : best;
        }

        if (best.Certainty >= threshold)
            candidates.Add(best);
        if (best != upright && upright.Certainty >= threshold)
            candidates.Add(upright);
        return best;
    }

    private Candidate Search(Image frame, Crop area)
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
        return new(face, Network.Probability(logits[best]), area);
    }

    /// <summary>Moves so many faces from the start of the list to its end.</summary>
    private void PutLast(int count)
    {
        for (var i = 0; i < count; i++)
            candidates.Add(candidates[i]);
        candidates.RemoveRange(0, count);
    }

    /// <param name="Area">The square of the frame that was searched.</param>
    private readonly record struct Candidate(Crop Face, float Certainty, Crop Area)
    {
        /// <summary>Whether a closer look would show the face large enough to be worth its cost.</summary>
        public bool IsSmall => CloserMagnification * CloserSidePerFaceSize * Face.FaceSize <= Area.Side;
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

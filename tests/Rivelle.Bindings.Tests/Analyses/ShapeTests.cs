/*
 * Checks how the estimates of face, eye and lip shape respond when the sample portrait is
 * stretched, moved, turned or scaled. Retouch.Placed makes the picture, and Estimates measures it
 * with a new provider and returns an array in property order, so shapes are addressed by position.
 * Stretching must move certain estimates by a minimum amount, while mere placement must leave them
 * nearly unchanged.
 */
using qrl;
using Rivelle.Bindings.Interop;
using static Rivelle.Bindings.Tests.Analyses.Measuring;

namespace Rivelle.Bindings.Tests.Analyses;

/// <summary>Shapes of face, eyes and lips, measured on moved and stretched copies of the sample portrait.</summary>
public sealed class ShapeTests : LibraryTest
{
    // Pixels to the right and down, degrees clockwise, and a scale.
    public static TheoryData<float, float, float, float> Placements => new()
    {
        { 60, -30, 0, 1 }, { 0, 0, 20, 1 }, { 0, 0, 0, 0.75f }, { 30, 20, -15, 0.8f },
    };

    [Fact]
    public void Stretched_face_moves_towards_oblong()
    {
        var oblong = new List<float>();
        // The stretches must stay in ascending order, because the sorted check below relies on it.
        foreach (var stretch in (float[])[1, 1.15f, 1.3f])
        {
            var estimates = Estimates(Retouch.Placed(default, stretch: stretch), p => p.GetFaceShapeAnalysis());
            oblong.Add(estimates[1]);
            // Oblong has to be the largest estimate only at the strongest stretch.
            if (stretch == 1.3f)
                Assert.Equal(estimates.Max(), estimates[1]);
        }

        Assert.Equal(oblong.Order(), oblong);
        // The sorted check would also accept equal values, so this demands a real gain of at least
        // 0.5.
        Assert.InRange(oblong[^1] - oblong[0], 0.5f, 1);
    }

    [Fact]
    public void Stretched_eyes_grow_rounder_and_stretched_lips_less_thin()
    {
        var stretched = Retouch.Placed(default, stretch: 1.3f);

        var (eyes, tallEyes) = (Eyes(Pictures.Portrait), Eyes(stretched));
        var (lips, tallLips) = (Lips(Pictures.Portrait), Lips(stretched));

        Assert.InRange(tallEyes[3] - eyes[3], 0.3f, 1);
        // The lip estimate has to fall, hence the reversed subtraction.
        Assert.InRange(lips[0] - tallLips[0], 0.03f, 1);

        static float[] Eyes(Picture picture) => Estimates(picture, p => p.GetEyeShapeAnalysis());

        static float[] Lips(Picture picture) => Estimates(picture, p => p.GetLipShapeAnalysis());
    }

    [Theory, MemberData(nameof(Placements))]
    public void Estimates_add_up_to_one_whatever_the_face_size_place_and_roll(
        float right, float down, float rollDegrees, float scale)
    {
        var picture = Retouch.Placed(new(right, down), rollDegrees, scale);

        // Compare reduces each analysis to a pair of float arrays, which lets three differently
        // typed analyses share one list.
        Assert.All(new[] { Compare(p => p.GetFaceShapeAnalysis()), Compare(p => p.GetEyeShapeAnalysis()),
            Compare(p => p.GetLipShapeAnalysis()) }, pair =>
        {
            var (original, placed) = pair;
            Assert.Equal(1, placed.Sum(), tolerance: 1e-5f);
            // The leading shape must stay the same, and no estimate may move by 0.15 or more: 0.60
            // may become 0.70 but not 0.76.
            Assert.Equal(Array.IndexOf(original, original.Max()), Array.IndexOf(placed, placed.Max()));
            Assert.True(
                original.Zip(placed, (a, b) => MathF.Abs(a - b)).Max() < 0.15f,
                $"{string.Join(" ", original)} became {string.Join(" ", placed)}.");
        });

        (float[], float[]) Compare<TSubscriber, TResult>(Func<QRLProvider, Analysis<TSubscriber, TResult>> obtain)
            where TSubscriber : NativeProxy
            where TResult : NativeProxy => (Estimates(Pictures.Portrait, obtain), Estimates(picture, obtain));
    }
}

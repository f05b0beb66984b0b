/*
 * Feeds pictures to a tracker and compares the lip points it reports with their known places on
 * the portrait. Each expectation is the Lips array put through the same shift, shrink or roll as
 * the picture itself. Some tests look at the first result of a new tracker; those on motion,
 * tremor and jumps keep one TrackingRig over several frames, so what it learned from earlier
 * frames counts. LipsOf and ShouldLieNear pair points by position, so the order of Lips matters.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Pixara;
using Rivelle.Native;
using ColorModel = qrl.ColorModel;
using TrackStatus = qrl.TrackStatus;

namespace Rivelle.Bindings.Tests.Tracking;

/// <summary>Where the points land on the sample portrait, and how they move.</summary>
public sealed class LandmarkTests : LibraryTest
{
    // The top of the upper lip, the bottom of the lower, and the corners: feature points 8.1 to 8.4.
    private static readonly Vector2[] Lips = [new(223, 140), new(223, 156), new(245, 141), new(202, 140)];

    public static TheoryData<EFormat> Formats => [.. Enum.GetValues<EFormat>()];

    public static TheoryData<ColorModel> ColorModels => [.. Enum.GetValues<ColorModel>()];

    [Theory, MemberData(nameof(Formats))]
    public void Lips_are_found_in_a_camera_image_of_any_format(EFormat format) =>
        LipsOf(TrackingRig.FirstResult(Pictures.Portrait, format)).ShouldLieNear(Lips, pixels: 2);

    [Theory, MemberData(nameof(ColorModels))]
    public void Raw_frame_of_odd_size_is_copied_and_tracked_like_the_image_of_its_format(ColorModel model)
    {
        // The two enums are matched by name: a ColorModel without a namesake in EFormat makes
        // Parse throw.
        var format = Enum.Parse<EFormat>(model.ToString());
        // The identity leaves the face where Lips has it. Only the canvas changes, to two odd
        // sides, which planes of half size cannot divide evenly.
        var picture = Pictures.Portrait.Transform(Matrix3x2.Identity, 401, 333);
        var planes = picture.ToPlanes(format);
        // AddFrame gets one pointer and no stride, so the planes must follow one another without a
        // gap.
        byte[] bytes = [.. planes.SelectMany(plane => plane)];
        // Pinned, or the garbage collector could move the array while its address is in use.
        var pin = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        using var rig = new TrackingRig();

        rig.Frames.AddFrame(pin.AddrOfPinnedObject(), picture.Width, picture.Height, model);
        // Wiped before the result is asked for: a tracker that kept the pointer instead of copying
        // would see zeros and fail below.
        Array.Clear(bytes);
        pin.Free();

        using var result = rig.Generator.Get();
        LipsOf(result).ShouldLieNear(Lips, pixels: 2);
        Assert.Equal(TrackingRig.FirstResult(picture, format).Pixels(), result.Pixels());
        // The last plane starts where all the others end, so a wrong size or offset of an earlier
        // one shows here.
        Assert.Equal(planes[^1], result.GetImage().GetPlane(planes.Length - 1).AsSpan());
    }

    [Fact]
    public void Small_face_in_the_middle_of_a_wide_frame_is_found()
    {
        // Puts the upper lip at (223 + 416, 140 + 242) = (639, 382), close to the frame's middle
        // at (640, 360).
        var shift = new Vector2(416, 242);
        var frame = Pictures.Portrait.Transform(Matrix3x2.CreateTranslation(shift), 1280, 720);

        LipsOf(TrackingRig.FirstResult(frame)).ShouldLieNear(Lips.Select(point => point + shift), pixels: 2);
    }

    /// <summary>
    /// A head near the smallest that the detector finds on a whole frame, which gives it a box far too large and often
    /// a roll a quarter turn out: the landmarks then fit a face lying across its cheek. Down to a fifth of the frame
    /// and a little further it is found at any roll; smaller, it may go unseen, but its lips never land elsewhere.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true), InlineData(5, 90, true), InlineData(5, 180, true), InlineData(5.5f, 270, true)]
    [InlineData(7, 0, false), InlineData(7, 90, false), InlineData(7, 180, false), InlineData(6, 45, false)]
    public void A_far_face_has_its_lips_in_place_frame_after_frame_or_goes_unseen(
        float shrink, float rollDegrees, bool isSeen)
    {
        const int frameSide = 640;
        var frame = Pictures.FarHead(frameSide, 1 / shrink, rollDegrees);
        Vector2[] lips = [.. Lips.Select(point => Pictures.OnFarHead(point, frameSide, 1 / shrink, rollDegrees))];
        // The tolerance shrinks with the face: a fifth of the mouth, which would be about 8.6
        // pixels on the portrait, where it is 43 wide.
        var mouthWidth = Vector2.Distance(lips[2], lips[3]);
        using var rig = new TrackingRig();

        // One tracker sees the same frame 30 times, so a bad fit carried from one frame into the
        // next would show.
        for (var i = 0; i < 30; i++)
        {
            using var result = rig.Track(frame);
            if (isSeen)
                Assert.Equal(TrackStatus.ok, result.status);
            if (result.status == TrackStatus.ok)
                LipsOf(result).ShouldLieNear(lips, pixels: mouthWidth / 5);
        }
    }

    [Fact]
    public void Smoothing_takes_two_thirds_of_the_tremor_out_of_a_noisy_still()
    {
        using var folder = new TemporaryFolder();
        // Should this exact text not occur in the configuration, nothing is replaced, both
        // trackers smooth alike and the comparison below fails.
        var unsmoothed = TrackingRig.CopyConfiguration(folder, "min_cutoff = 0.05", "min_cutoff = 1000000");
        var (still, random) = (Pictures.HeadShot(), new Random(1));
        // Painted once into an array: a lazy sequence would draw new noise for the second tracker,
        // and the two tremors would not compare.
        Picture[] frames = [.. Enumerable.Range(0, 30).Select(_ => Picture.Paint(still.Width, still.Height, Noisy))];

        Assert.InRange(Tremor(Product.TrackerConfiguration), 0, Tremor(unsmoothed) / 3);

        Rgba Noisy(int x, int y) => Rgba.From(still[x, y].ToVector() + new Vector4(Noise(), Noise(), Noise(), 0));

        // The upper bound is exclusive, so the noise runs from -10 to 10 and centres on zero.
        float Noise() => random.Next(-10, 11);

        float Tremor(string configuration)
        {
            using var rig = new TrackingRig(configuration);
            // The list is needed because points is walked twice below; left lazy, each walk would
            // feed the frames to the tracker again.
            var points = frames.Select(frame => rig.Track(frame).Pixels()).ToList();
            return points.Zip(points.Skip(1), (a, b) => a.Zip(b, Vector2.Distance).Average()).Average();
        }
    }

    [Fact]
    public void Face_that_moves_ten_pixels_a_frame_is_followed_within_two()
    {
        using var rig = new TrackingRig();
        for (var frame = 0; frame < 15; frame++)
        {
            // A step of (8, 6) is 10 pixels long. The last, frame 14, shifts by (112, 84), which
            // keeps the lips well inside 512.
            var shift = frame * new Vector2(8, 6);
            using var result = rig.Track(Pictures.Portrait.Transform(Matrix3x2.CreateTranslation(shift), 512, 512));

            LipsOf(result).ShouldLieNear(Lips.Select(point => point + shift), pixels: 2);
        }
    }

    [Theory]
    [InlineData(20, 0, 512), InlineData(45, 10, 512), InlineData(200, 250, 512), InlineData(10, 10, 400)]
    public void Face_that_jumps_or_comes_in_another_frame_size_is_caught_at_once(int right, int down, int size)
    {
        using var rig = new TrackingRig();
        // Gives the tracker a face at the old place to go by, so that the next frame is a jump and
        // not a first sight.
        rig.Track(Pictures.Portrait);

        using var result = rig.Track(Pictures.Portrait.Transform(Matrix3x2.CreateTranslation(right, down), size, size));

        LipsOf(result).ShouldLieNear(Lips.Select(point => point + new Vector2(right, down)), pixels: 2);
    }

    /// <summary>
    /// Relies on the catalogue giving 8.1 to 8.4 consecutive slots, in the order of Lips.
    /// </summary>
    private static Vector2[] LipsOf(qrl.Mesh result) =>
        [.. result.Pixels().Skip(FeaturePointCatalog.Find(8, 1)!.Slot).Take(Lips.Length)];
}

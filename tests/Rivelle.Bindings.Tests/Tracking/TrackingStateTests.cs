/*
 * Leads trackers through frames with and without a face, and compares status, frame index, width
 * and presence of a face after each step. The provider numbers its frames from 0 and passes them
 * to the analyses that are started, each of which keeps its own state. Summary reads a result and
 * disposes of it, so each call needs a fresh one.
 */
using System.Numerics;
using Pixara;
using CorvelFaceData = qrl.CorvelFaceData;
using TrackStatus = qrl.TrackStatus;

namespace Rivelle.Bindings.Tests.Tracking;

/// <summary>What results say as frames and faces come and go.</summary>
public sealed class TrackingStateTests : LibraryTest
{
    [Fact]
    public void Analyses_start_stop_and_reset_each_on_its_own()
    {
        using var rig = new TrackingRig();
        var tracker = rig.Provider.GetFaceTracker();
        Assert.Equal((TrackStatus.init, -1, 0, false), Summary(rig.Generator.Get()));

        Assert.Equal((TrackStatus.ok, 0, 512, true), Summary(rig.Track(Pictures.Portrait)));
        // This tracker was not started, so the frame left it as it was.
        Assert.Equal((TrackStatus.init, -1, 0, false), Summary(tracker.Get()));

        tracker.StartAnalysis();
        rig.Generator.StopAnalysis();
        // A stopped analysis keeps the index and width of its last frame, 0 and 512, although a
        // frame 480 wide has just been fed.
        Assert.Equal((TrackStatus.off, 0, 512, false), Summary(rig.Track(Pictures.HeadShot())));
        // The index is 1 although this is the tracker's first frame, because the provider does the
        // counting.
        Assert.Equal((TrackStatus.ok, 1, 480, true), Summary(tracker.Get()));

        rig.Generator.StartAnalysis();
        tracker.Reset();
        Assert.Equal((TrackStatus.init, -1, 0, false), Summary(tracker.Get()));
        // Arguments are evaluated from left to right, so the frame is fed before the tracker is
        // asked. Both analyses begin afresh on it, which is why the points must be exactly equal.
        Assert.Equal(rig.Track(Pictures.Portrait).Pixels(), tracker.Get().Pixels());
    }

    [Fact]
    public void After_a_reset_or_a_pause_nothing_is_left_of_earlier_frames()
    {
        using var rig = new TrackingRig();
        // One pixel off, so that any trace of this frame would upset the exact comparisons below.
        var nudged = Pictures.Portrait.Transform(Matrix3x2.CreateTranslation(1, 0), 512, 512);
        var first = rig.Track(Pictures.Portrait).Pixels();

        rig.Track(nudged);
        rig.Generator.Reset();
        Assert.Equal(first, rig.Track(Pictures.Portrait).Pixels());

        rig.Generator.StopAnalysis();
        // Fed while the analysis is stopped, this frame must not touch it either.
        rig.Track(nudged);
        rig.Generator.StartAnalysis();
        Assert.Equal(first, rig.Track(Pictures.Portrait).Pixels());
    }

    [Theory]
    [InlineData(512, 512, EFormat.RGBA), InlineData(1, 1, EFormat.YUV420p), InlineData(1, 1, EFormat.RGB)]
    [InlineData(3, 5, EFormat.YVU420i), InlineData(2001, 1, EFormat.BGR), InlineData(2, 2001, EFormat.LUMINANCE)]
    [InlineData(1279, 719, EFormat.YUV420i)]
    public void Frame_of_noise_loses_the_face_at_once_and_the_face_comes_back(int width, int height, EFormat format)
    {
        var random = new Random(1);
        var noise = Picture.Paint(width, height, (_, _) => new(Level(), Level(), Level()));
        using var rig = new TrackingRig();
        rig.Track(Pictures.Portrait);

        // The noise is frame 1, after the portrait as frame 0, and the result takes on its width
        // at once.
        Assert.Equal((TrackStatus.recovering, 1, width, false), Summary(rig.Track(noise, format)));
        Assert.Equal((TrackStatus.ok, 2, 512, true), Summary(rig.Track(Pictures.Portrait)));

        // The cast keeps the low eight bits, so each value from 0 to 255 can occur.
        byte Level() => (byte)random.Next();
    }

    [Fact]
    public void Face_that_is_covered_is_lost_at_once()
    {
        using var rig = new TrackingRig();
        rig.Track(Pictures.Portrait);

        // Grey covers columns 166 to 284 and rows 56 to 184, lips included. The rest stays the
        // portrait, so only the covered face can cause the loss.
        var covered = Picture.Paint(512, 512, (x, y) =>
            x is > 165 and < 285 && y is > 55 and < 185 ? new(128, 128, 128) : Pictures.Portrait[x, y]);

        Assert.Equal(TrackStatus.recovering, rig.Track(covered).status);
    }

    [Fact]
    public async Task Results_taken_while_another_thread_feeds_frames_each_belong_to_one_frame()
    {
        using var rig = new TrackingRig();
        Picture[] pictures = [Pictures.Portrait, Pictures.Plain(Rgba.Blue, 512, 512)];
        var images = Array.ConvertAll(pictures, picture => picture.ToImage());
        // Fed before the other thread starts, so that the first result already has a frame, with
        // index 0.
        rig.Frames.AddFrame(images[0]);

        // ToList makes the calls happen inside the task; a lazy sequence would feed nothing until
        // the assertion at the end.
        var feeding = Task.Run(() => Enumerable.Range(1, 60).Select(i => rig.Frames.AddFrame(images[i % 2])).ToList());
        var deadline = new Deadline("the other thread to feed its frames");
        // At least once, however soon the other thread is done.
        do
        {
            deadline.Check();
            using var result = rig.Generator.Get();
            // Even indices are the portrait and odd ones plain blue, so status, index and image
            // must all agree; a result mixed from two frames fails here or on the next line.
            Assert.Equal(result.frameIndex % 2 == 0, result.status == TrackStatus.ok);
            Assert.True(result.GetImage().GetPlane(0).AsSpan().SequenceEqual(pictures[result.frameIndex % 2].Bytes));
        }
        while (!feeding.IsCompleted);

        // AddFrame returns each frame's index, which goes on from frame 0 without a gap.
        Assert.Equal(Enumerable.Range(1, 60), await feeding);
    }

    /// <summary>
    /// The tuple is complete before the result is disposed of. A face counts as present when the
    /// model has its 377 vertices.
    /// </summary>
    private static (TrackStatus, int Index, int Width, bool HasFace) Summary(CorvelFaceData result)
    {
        using (result)
            return (result.status, result.frameIndex, (int)result.FrameSize.X, result.GetFaceModelVertexCount() == 377);
    }
}

/*
 * Exercises the provider, its two analyses and its frame provider to pin down lifetimes and
 * ownership. An analysis is started, a frame is added, and Get then returns a result that the
 * caller disposes. Results have to stay independent of the provider, of later frames and of each
 * other, while proxies for the provider's own parts end with it. Errors either throw directly or
 * wait in the pending slot until Retrieve takes them.
 */
using System.Globalization;
using Pixara;
using qrl;
using Rivelle.Bindings.Interop;

namespace Rivelle.Bindings.Tests;

/// <summary>Who owns what the provider hands out, and for how long it can be used.</summary>
public sealed class ProviderTests : LibraryTest
{
    [Fact]
    public void Generator_survives_decimal_text_and_its_proxies_but_not_its_provider()
    {
        var provider = new QRLProvider(Product.TrackerConfiguration);
        // The address makes a round trip through decimal text, and the proxy rebuilt from it must
        // still be recognised as a live generator.
        var text = NativeProxy.getCPtr(provider.GetMeshGenerator()).Handle.ToString(CultureInfo.InvariantCulture);
        var generator = new MeshGenerator((nint)long.Parse(text, CultureInfo.InvariantCulture), false);
        // The address is alive but belongs to a face tracker, so IsAlive must answer false for it
        // as a mesh generator.
        var tracker = new MeshGenerator(NativeProxy.getCPtr(provider.GetFaceTracker()).Handle, false);
        // The provider owns the generator, so disposing a proxy for it must not end it.
        provider.GetMeshGenerator().Dispose();
        var earlier = new IOException();
        // An error is already pending before IsAlive is asked. The last assertion shows that
        // asking neither takes it nor replaces it, even for a dead or null address.
        QuarellPINVOKE.SWIGPendingException.Set(earlier);

        Assert.Equal((true, false, false), (generator.IsAlive, tracker.IsAlive, new MeshGenerator(0, false).IsAlive));
        provider.Dispose();
        Assert.False(generator.IsAlive);
        Assert.Same(earlier, QuarellPINVOKE.SWIGPendingException.Retrieve());
    }

    [Fact]
    public void Result_and_what_was_copied_from_it_outlive_later_frames_and_their_sources()
    {
        var provider = new QRLProvider(Product.TrackerConfiguration);
        provider.GetFaceTracker().StartAnalysis();
        var index = provider.GetFrameProvider().AddFrame(Pictures.Portrait.ToImage());
        var result = provider.GetFaceTracker().Get();
        // Three more frames of another picture give the library the chance to reuse the first
        // frame's memory.
        for (var i = 0; i < 3; i++)
            provider.GetFrameProvider().AddFrame(Pictures.Plain(Rgba.Blue, 512, 512).ToImage());
        provider.Dispose();

        Assert.Equal((TrackStatus.ok, index), (result.status, result.frameIndex));
        Assert.Equal(Pictures.Portrait.Bytes, result.GetImage().GetPlane(0).AsSpan());
        using var points = result.GetFeaturePoints2D();
        result.Dispose();
        // The points are read after both the provider and the result are gone. Coordinates are
        // fractions of the picture's size, so x has to be about 202 / 512 = 0.395.
        using var corner = points.GetPos(8, 4);
        Assert.Equal(202, 512 * corner.x, tolerance: 3f);
    }

    [Fact]
    public void Changing_a_result_leaves_the_other_results_of_its_frame_alone()
    {
        using var provider = new QRLProvider(Product.TrackerConfiguration);
        var generator = provider.GetMeshGenerator();
        generator.StartAnalysis();
        provider.GetFrameProvider().AddFrame(Pictures.Plain(Rgba.Red).ToImage());
        using var changed = generator.Get();

        (changed.status, changed.frameIndex) = ((TrackStatus)9, 77);
        // The green image is disposed right after it is set, yet the result must still show it
        // below.
        using (var green = Pictures.Plain(Rgba.Green).ToImage())
            changed.SetImage(green);

        using var other = generator.Get();
        Assert.Equal(((TrackStatus)9, 77, 0), Summary(changed));
        // The red of 255 comes from the frame itself, where the changed result shows the 0 of
        // green. The plain picture has no face, hence the recovering status and the missing
        // vertices.
        Assert.Equal((TrackStatus.recovering, 0, 255), Summary(other));
        Assert.Null(other.GetFaceModelVertices());

        static (TrackStatus, int, int Red) Summary(Mesh result) =>
            (result.status, result.frameIndex, result.GetImage().GetPlane(0).GetByte(0));
    }

    public enum Writing { OneByte, Buffer, Span }

    [Theory]
    [InlineData(false, Writing.OneByte), InlineData(false, Writing.Buffer), InlineData(false, Writing.Span)]
    [InlineData(true, Writing.OneByte), InlineData(true, Writing.Buffer), InlineData(true, Writing.Span)]
    public void Writing_to_the_image_of_a_result_changes_no_other_result(bool fromTheTracker, Writing writing)
    {
        using var provider = new QRLProvider(Product.TrackerConfiguration);
        var (generator, tracker) = (provider.GetMeshGenerator(), provider.GetFaceTracker());
        // Both analyses offer Get and StartAnalysis, so the same steps run for either, and only
        // the chosen one is started.
        Func<CorvelFaceData> get = fromTheTracker ? tracker.Get : generator.Get;
        (fromTheTracker ? (Action)tracker.StartAnalysis : generator.StartAnalysis)();
        provider.GetFrameProvider().AddFrame(Pictures.Portrait.ToImage());
        using CorvelFaceData earlier = get(), written = get();
        var plane = written.GetImage().GetPlane(0);
        var expected = Pictures.Portrait.Bytes.ToArray();
        // Flipping all bits gives a value that is sure to differ from the old one, as 0x12 becomes
        // 0xED.
        expected[1] = (byte)~expected[1];

        // All three ways change only byte 1. The buffer also carries byte 0, but with its old
        // value, and is shorter than the plane, whose remaining bytes must stay.
        if (writing == Writing.OneByte)
            plane.SetByte(1, (char)expected[1]);
        else if (writing == Writing.Buffer)
            plane.SetBuffer(expected[..2]);
        else
            plane.AsSpan()[1] = expected[1];

        // Taken after the write, this result would show a change that had reached the frame
        // itself; the earlier one shows whether two existing results share memory.
        using var later = get();
        Assert.Equal(expected, plane.AsReadOnlySpan());
        Assert.Equal((char)expected[1], plane.GetByte(1));
        Assert.All([earlier, later], result =>
            Assert.Equal(Pictures.Portrait.Bytes, result.GetImage().GetPlane(0).AsReadOnlySpan()));
    }

    [Fact]
    public void Frames_are_numbered_and_a_bad_one_takes_no_number()
    {
        using var frames = new FrameProvider();
        using var image = new Image(3, 2, EFormat.BGR);
        var data = image.GetPlane(0).GetBuffer();
        (nint Data, int Width, ColorModel Model)[] bad =
        [
            (0, 3, ColorModel.BGR), (data, -3, ColorModel.BGR),
            (data, 1 << 30, ColorModel.BGR), (data, 3, (ColorModel)7),
        ];

        Assert.Equal(0, frames.AddFrame(data, 3, 2, ColorModel.BGR));
        // The four frames have a null address, a negative width, a width too large and an unknown
        // colour model. Each returns -1 and leaves an error, which is taken before the next call.
        Assert.All(bad, frame =>
        {
            Assert.Equal(-1, frames.AddFrame(frame.Data, frame.Width, 2, frame.Model));
            Assert.NotNull(QuarellPINVOKE.SWIGPendingException.Retrieve());
        });
        Assert.Equal(image.GetSize(), frames.ReuseInputFrame().GetSize());
        // The number is 1 although four frames were refused since number 0.
        Assert.Equal(1, frames.AddFrame(frames.ReuseInputFrame()));
    }

    /// <summary>
    /// The address is never read: the frame is refused by its size alone, before the copy, whether it comes as a bare
    /// address or with a length, which here is short of the size too. The message tells the size in bytes, so that one
    /// just over the limit does not read as if it were at it.
    /// </summary>
    [Theory]
    [InlineData(16384, 16384, ColorModel.RGBA, "1,073,741,824 bytes, 805,306,368 more")]
    [InlineData(8192, 8193, ColorModel.RGBA, "268,468,224 bytes, 32,768 more")]
    [InlineData(8193, 8193, ColorModel.RGBA, "268,500,996 bytes, 65,540 more")]
    [InlineData(16384, 16384, ColorModel.YUV420p, "402,653,184 bytes, 134,217,728 more")]
    [InlineData(1 << 30, 2, ColorModel.BGR, "6,442,450,944 bytes, 6,174,015,488 more")]
    public void Frame_that_takes_more_than_256_MiB_is_refused(int width, int height, ColorModel model, string takes)
    {
        using var frames = new FrameProvider();

        // For 8192 × 8193 in RGBA, four bytes a pixel make 268,468,224, which is 32,768 over the
        // limit of 268,435,456. The widest case exceeds 32 bits, so the size must not be computed
        // in an int. This overload returns -1 and leaves its error pending, while the one with an
        // array throws.
        Assert.Equal(-1, frames.AddFrame(1, width, height, model));
        var error = Assert.IsType<ArgumentException>(QuarellPINVOKE.SWIGPendingException.Retrieve());
        var withLength = Assert.Throws<ArgumentException>(() => frames.AddFrame(new byte[16], width, height, model));

        Assert.All(
            [error.Message, withLength.Message],
            message => Assert.StartsWith($"A frame may take 256 MiB, but one of {width} × {height}", message));
        Assert.All([error.Message, withLength.Message], message => Assert.Contains($" takes {takes} than ", message));
    }

    [Fact]
    public void Analyses_take_their_own_subscribers_without_owning_them()
    {
        using var provider = new QRLProvider(Product.TrackerConfiguration);
        using var meshSubscriber = new MeshSubscriber();
        using var faceSubscriber = new CorvelFaceDataSubscriber();

        provider.GetMeshGenerator().Subscribe(meshSubscriber);
        provider.GetMeshGenerator().Unsubscribe(meshSubscriber);
        provider.GetFaceTracker().Subscribe(faceSubscriber);

        // The count matches the provider and the two subscribers made here, so subscribing adds no
        // object. The locals are disposed in reverse order, so the face subscriber goes first,
        // while it is still subscribed.
        Assert.Equal(3, NewObjects);
        Assert.Throws<ArgumentNullException>(() => provider.GetMeshGenerator().Subscribe(null));
        Assert.Throws<ArgumentNullException>(() => provider.GetFaceTracker().Unsubscribe(null));
        Assert.Throws<ArgumentNullException>(() => provider.GetFrameProvider().Subscribe(null));
    }
}

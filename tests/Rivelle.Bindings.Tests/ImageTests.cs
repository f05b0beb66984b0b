/*
 * Checks images and their formats through the bindings: plane layout, copying, descriptor
 * equality, text, refusals and collection. Tests build an Image from a size and a format, or from
 * one of the Pictures, then reach its bytes through GetPlane and compare them with what was put
 * in. Refusals go through the inherited ErrorOf, which accepts an error that was thrown as well as
 * one left pending. The base class counts native objects before and after a test, so a leaked
 * object or a forgotten error fails it even when its own assertions hold.
 */
using System.Runtime.CompilerServices;
using Pixara;
using Rivelle.Bindings.Interop;

namespace Rivelle.Bindings.Tests;

public sealed class ImageTests : LibraryTest
{
    /// <summary>
    /// An odd size shows that halved chroma planes round up: 5×3 gives (5 + 1) / 2 = 3 by (3 + 1) /
    /// 2 = 2. The interleaved formats keep both chroma samples in one plane, at 2 bytes per pixel.
    /// </summary>
    [Theory]
    [InlineData(EFormat.RGB, "RGB 5×3×3"), InlineData(EFormat.BGR, "BGR 5×3×3")]
    [InlineData(EFormat.RGBA, "RGBA 5×3×4"), InlineData(EFormat.BGRA, "BGRA 5×3×4")]
    [InlineData(EFormat.ARGB, "ARGB 5×3×4"), InlineData(EFormat.ABGR, "ABGR 5×3×4")]
    [InlineData(EFormat.LUMINANCE, "L 5×3×1"), InlineData(EFormat.YUV420p, "Y 5×3×1, U 3×2×1, V 3×2×1")]
    [InlineData(EFormat.YUV420i, "Y 5×3×1, UV 3×2×2"), InlineData(EFormat.YVU420i, "Y 5×3×1, VU 3×2×2")]
    public void Image_of_odd_size_has_the_planes_of_its_format_and_of_no_other(EFormat format, string expected)
    {
        var picture = Pictures.FourCorners(5, 3);
        using var image = picture.ToImage(format);
        using var descriptor = image.GetFormat();
        var planes = Enumerable.Range(0, image.GetPlaneCount()).Select(image.GetPlane).ToList();

        Assert.Equal(expected, string.Join(", ", planes.Select(plane =>
            $"{plane.GetDetails().GetName()} {plane.GetWidth()}×{plane.GetHeight()}×{plane.GetBytesPerPixel()}")));
        Assert.Equal(picture.ToPlanes(format), planes.Select(plane => plane.AsSpan().ToArray()));
        Assert.Equal(planes.Sum(plane => plane.GetSize()), image.GetSize());
        // Compares the descriptor with that of every format in the enum, so two formats that
        // cannot be told apart fail here even if their planes are right.
        Assert.Equal([format], Enum.GetValues<EFormat>().Where(other => descriptor.Equals(Quarell.GetFormat(other))));
    }

    /// <summary>
    /// The luma plane holds 3×1 bytes and starts as 0, 0, 200. No data leaves it so, two bytes
    /// replace the first two and spare the 200, and of four bytes the last is dropped.
    /// </summary>
    [Theory]
    [InlineData(new byte[0], new byte[] { 0, 0, 200 })]
    [InlineData(new byte[] { 1, 2 }, new byte[] { 1, 2, 200 })]
    [InlineData(new byte[] { 1, 2, 3, 4 }, new byte[] { 1, 2, 3 })]
    public void Plane_takes_as_many_bytes_as_fit_and_keeps_the_rest(byte[] data, byte[] expected)
    {
        using var image = new Image(3, 1, EFormat.YUV420p);
        var luma = image.GetPlane("Y");
        // The value is 456, which a byte cannot hold; the rows expect its low eight bits, 200.
        luma.SetByte(2, (char)(0x100 + 200));

        luma.SetBuffer(data);

        Assert.Equal(expected, Enumerable.Range(0, 3).Select(index => (byte)luma.GetByte(index)));
        // Shows that a surplus fourth byte did not run on into the chroma.
        Assert.Equal([0, 0], image.GetPlane("U").AsSpan().ToArray());
    }

    [Fact]
    public void Empty_image_has_a_plane_without_a_buffer()
    {
        using var image = new Image();

        image.GetPlane(0).SetBuffer([1, 2, 3]);

        Assert.Equal((0, 0), (image.GetPlane(0).GetBuffer(), image.GetSize()));
    }

    [Fact]
    public void Copies_have_pixels_of_their_own_and_a_new_image_shows_nothing_of_a_deleted_one()
    {
        using var original = Pictures.Plain(Rgba.White).ToImage();
        // The block deletes the copy before the new image is made, so the new one may be given the
        // same memory. A byte of 255 there would be a left-over pixel.
        using (var copy = new Image(original))
        {
            var clone = original.Clone()!;
            original.GetPlane(0).AsSpan().Fill(7);
            Assert.All([copy, clone], image => Assert.Equal([255], DistinctBytes(image)));
        }

        using var fresh = new Image(64, 48, Quarell.GetFormat(EFormat.RGBA));
        Assert.Equal([0], DistinctBytes(fresh));

        static IEnumerable<byte> DistinctBytes(Image image) => image.GetPlane(0).AsSpan().ToArray().Distinct();
    }

    [Fact]
    public void Format_can_be_built_from_plane_details()
    {
        using var details = new PlaneDetails(new Dimensions(4, 2), 3, "é");
        using var format = new IFormat(details, 2);
        using var second = format.GetPlaneDetails(1);
        // Sampling by 4 and 2 rounds up: 9 / 4 gives 3 and 5 / 2 gives 3. A plane then takes 3 × 3
        // × 3 = 27 bytes, and the two planes 54.
        using var size = format.CalculateSizeForPlane(1, 9, 5);
        using var image = new Image(9, 5, format);

        Assert.Equal(
            (4, 2, 3, "é"),
            (second.GetWidthSampling(), second.GetHeightSampling(), second.GetBytesPerPixel(), second.GetName()));
        Assert.True(second.Equals(details) && second.NotEquals(new PlaneDetails()) && format.NotEquals(new IFormat()));
        Assert.Equal((2, 3, 3, 54), (format.GetNumberOfPlanes(), size.GetWidth(), size.GetHeight(), image.GetSize()));
    }

    [Fact]
    public void Shared_descriptor_outlives_its_proxies_while_a_copy_belongs_to_its_caller()
    {
        using var image = new Image(3, 3, EFormat.YVU420i);
        IFormat[] shared = [Quarell.GetFormat(EFormat.YVU420i), Quarell.GetFormat(EFormat.YVU420i)];
        var copy = image.GetFormat();
        var details = copy.GetPlaneDetails(1);

        // A hash set keeps the two proxies apart, although both stand for the same format.
        Assert.Equal(2, shared.ToHashSet().Count);
        Assert.Equal(
            "Cannot release ownership as memory is not owned",
            Assert.Throws<ApplicationException>(() => NativeProxy.swigRelease(shared[0])).Message);
        // The image, the copied format and its details make 3; the shared proxies own nothing and
        // add nothing.
        Assert.Equal(3, NewObjects);
        details.Dispose();
        Assert.Equal(2, copy.GetNumberOfPlanes());
        copy.Dispose();
        // Disposing a proxy that borrows deletes nothing, so the image alone is left in the count
        // and the same descriptor can be fetched again below.
        shared[0].Dispose();
        Assert.Equal(1, NewObjects);

        using var again = Quarell.GetFormat(EFormat.YVU420i);
        using var secondCopy = image.GetFormat();
        Assert.True(again.Equals(secondCopy) && shared[1].Equals(secondCopy));
    }

    /// <summary>
    /// The text travels as a C string, so in the last row the NUL cuts five characters down to two.
    /// </summary>
    [Theory]
    [InlineData("é", "é"), InlineData("", ""), InlineData("UV\0VU", "UV")]
    public void Text_crosses_as_UTF8_and_ends_at_its_first_NUL(string name, string expected)
    {
        using var sampling = new Dimensions(2, 2);
        using var details = new PlaneDetails(sampling, 2, name);

        Assert.Equal(expected, details.GetName());
    }

    [Fact]
    public void Bad_sizes_formats_and_indices_are_refused_and_change_nothing()
    {
        using var image = new Image(2, 2, EFormat.YUV420i);
        var (luma, format) = (image.GetPlane(0), Quarell.GetFormat(EFormat.YUV420i));
        Action[] outOfRange =
        [
            () => _ = new Image(-1, -1, EFormat.RGB), () => _ = new Image(1, -1, format),
            () => _ = new Image(1, 1, (EFormat)0), () => Quarell.GetFormat((EFormat)11),
            () => _ = new PlaneDetails(new Dimensions(0, 1), 1, ""), () => _ = new IFormat(new PlaneDetails(), 5),
            () => image.GetPlane(-1), () => image.GetPlane(2), () => format.GetPlaneDetails(2),
            () => format.CalculateSizeForPlane(0, -1, 1),
        ];
        // For the first, luma takes 2^31 - 1 bytes, which still fits an int, and chroma adds 2^30
        // × 1 × 2 more. For the second, 2^30 × 4 is 2^32, whose low 32 bits are 0, so a wrapped
        // size would pass for that of an empty image.
        Action[] overflowing = [() => _ = new Image(int.MaxValue, 1, format), () => _ = new Image(1 << 30, 4, format)];
        // Luma of 2×2 has the indices 0 to 3, so 4 is the first one outside.
        Action[] outsideThePlane = [() => luma.GetByte(-1), () => luma.GetByte(4), () => luma.SetByte(4, 'x')];

        Assert.All(outOfRange, call => Assert.IsType<ArgumentOutOfRangeException>(ErrorOf(call)));
        Assert.All(overflowing, call => Assert.IsType<OverflowException>(ErrorOf(call)));
        Assert.All(outsideThePlane, call => Assert.IsType<IndexOutOfRangeException>(ErrorOf(call)));
        Assert.IsType<ArgumentNullException>(ErrorOf(() => luma.SetBufferInternal(0)));
        Assert.Equal([0, 0], image.GetPlane(1).AsSpan().ToArray());
    }

    [Fact]
    public void Image_or_format_that_cannot_be_made_is_refused_by_its_constructor_and_leaves_no_error_pending()
    {
        Action[] impossible =
        [
            () => new Image(-1, 4, EFormat.RGBA).Dispose(), () => new Image(4, 4, (EFormat)99).Dispose(),
            () => new Image(1 << 20, 1 << 20, EFormat.RGBA).Dispose(), () => new Dimensions(-1, 1).Dispose(),
            () => new IFormat(new PlaneDetails(), -1).Dispose(), () => new IFormat(null, 1).Dispose(),
        ];

        Assert.All(impossible, make =>
        {
            Assert.True(Record.Exception(make) is ArgumentException or OverflowException);
            // Checked directly, because ErrorOf would not tell an error that the constructor threw
            // from one that it left for a later call.
            Assert.False(QuarellPINVOKE.SWIGPendingException.Pending);
        });
    }

    /// <summary>
    /// The collector is told of the pixels, which it cannot see: images that a program leaves to it, as screenshots
    /// often are, are collected as their memory mounts, with no collection asked for, and not only once the
    /// program's own objects fill its heap.
    /// </summary>
    [Fact]
    public void Image_left_undisposed_is_collected_as_the_memory_of_those_after_it_mounts()
    {
        var first = LeaveImage();

        // Stops as soon as the first image is gone. An image takes 512 × 512 × 4 bytes, which is 1
        // MiB, so the limit is about 400 MiB.
        for (var i = 0; i < 400 && first.IsAlive; i++)
            LeaveImage();

        Assert.False(first.IsAlive, "400 images of 1 MiB were left, and the first is still there.");
    }

    /// <summary>
    /// Not inlined, so that no reference to the image lingers in the test's own frame and keeps it
    /// alive; the weak reference does not.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LeaveImage() => new(new Image(512, 512, EFormat.RGBA));
}

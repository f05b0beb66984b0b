/*
 * Pins down what YuvUtils.RGB2YUV writes and what it leaves after a failure. Pictures are spelled
 * as letters, turned into RGB bytes through the colour table, and the resulting planes are
 * compared as decimal text. The failure cases require that neither a native object nor a pending
 * SWIG exception remains.
 */
using Assets;
using Pixara;
using Rivelle.Bindings.Interop;

namespace Rivelle.Tests.Imaging;

public sealed class YuvUtilsTests
{
    private static readonly Dictionary<char, byte[]> Colours = new()
    {
        ['r'] = [255, 0, 0],
        ['g'] = [0, 255, 0],
        ['b'] = [0, 0, 255],
        ['w'] = [255, 255, 255],
        ['k'] = [0, 0, 0],
    };

    /// <summary>
    /// A block is two by two pixels, and odd sides round up: "rkg kkk bkw" is 3 by 3 and gives four
    /// chroma samples, from its corners r, g, b and w. In "rb bb" the three blue pixels leave no
    /// trace in the chroma 90 239, which is that of red. YVU420i swaps this pair to 239 90.
    /// </summary>
    [Theory]
    [InlineData(EFormat.YUV420i, "rb bb", "81 40 40 40 | 90 239")]
    [InlineData(EFormat.YVU420i, "rr rr", "81 81 81 81 | 239 90")]
    [InlineData(EFormat.YVU420i, "gkb", "144 16 40 | 34 54 110 239")]
    [InlineData(EFormat.YUV420p, "rkg kkk bkw", "81 16 144 16 16 16 40 16 235 | 90 54 239 128 | 239 34 110 128")]
    [InlineData(EFormat.YUV420i, "", " | ")]
    public void Each_pixel_gives_luma_and_the_first_of_each_block_chroma(EFormat format, string picture, string planes)
    {
        // Splitting an empty text yields one empty row, so the last case is a picture 0 wide and 1
        // high.
        var rows = picture.Split(' ');
        byte[] rgb = [.. string.Concat(rows).SelectMany(colour => Colours[colour])];

        using var image = YuvUtils.RGB2YUV(format, rows[0].Length, rows.Length, rgb);

        Assert.Equal(planes, string.Join(" | ", Enumerable.Range(0, image.GetPlaneCount())
            .Select(index => string.Join(' ', image.GetPlane(index).AsSpan().ToArray()))));
    }

    [Fact]
    public void Empty_picture_reads_no_pixels()
    {
        // Reading even one pixel would throw, as the null case of width 2 below does.
        using var image = YuvUtils.RGB2YUV(EFormat.YUV420p, 0, 3, null!);

        Assert.Equal([0, 0, 0], Enumerable.Range(0, 3).Select(index => image.GetPlane(index).GetSize()));
    }

    /// <summary>
    /// A 2 by 2 picture takes 12 bytes, so 11 are one too few.
    /// </summary>
    [Theory]
    [InlineData(EFormat.RGB, 2, 12, typeof(ArgumentException), "Got invalid target format '$RGB', expected some YUV.")]
    [InlineData(EFormat.LUMINANCE, 2, 12, typeof(ArgumentException), "'$LUMINANCE'")]
    [InlineData(EFormat.BGR, 2, 11, typeof(IndexOutOfRangeException), "")]
    [InlineData(EFormat.YUV420p, 2, 11, typeof(IndexOutOfRangeException), "")]
    [InlineData(EFormat.YVU420i, 2, null, typeof(NullReferenceException), "")]
    [InlineData((EFormat)42, 2, 12, typeof(ArgumentOutOfRangeException), "42")]
    [InlineData(EFormat.YUV420p, -2, 12, typeof(ArgumentOutOfRangeException), "width")]
    public void Failure_leaves_nothing_behind(EFormat format, int width, int? bytes, Type kind, string text)
    {
        var before = NativeObjects.InQuarell();
        var rgb = bytes is { } length ? new byte[length] : null;

        var error = Assert.Throws(kind, () => YuvUtils.RGB2YUV(format, width, 2, rgb!));

        Assert.Contains(text, error.Message);
        // Counted once finalised, as the failure may have let go of one without deleting it.
        Assert.Equal(before, NativeObjects.InQuarell());
        Assert.False(QuarellPINVOKE.SWIGPendingException.Pending);
    }
}

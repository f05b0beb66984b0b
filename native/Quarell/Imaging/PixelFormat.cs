/*
 * Describes how the bytes of an image divide into planes, and works out plane sizes and offsets
 * from that. Formats are immutable and come from Of, which returns a shared instance from the
 * table, or from Repeating, which builds a new one. Image sizes its buffer with ByteCount, and
 * Plane finds its slice with OffsetOfPlane, so both rest on the same sum.
 */
using System.Collections.Immutable;

namespace Quarell.Imaging;

/// <summary>The planes of an image, in order. A plane's name spells its channels, which tells RGB from BGR.</summary>
internal sealed class PixelFormat
{
    public const int MaxPlanes = 4;

    private static readonly Dictionary<PixelLayout, PixelFormat> Standard = new()
    {
        [PixelLayout.Rgb] = new(Full("RGB")),
        [PixelLayout.Rgba] = new(Full("RGBA")),
        [PixelLayout.Bgr] = new(Full("BGR")),
        [PixelLayout.Bgra] = new(Full("BGRA")),
        [PixelLayout.Argb] = new(Full("ARGB")),
        [PixelLayout.Abgr] = new(Full("ABGR")),
        [PixelLayout.Luminance] = new(Full("L")),
        [PixelLayout.Yuv420Planar] = new(Full("Y"), Halved("U"), Halved("V")),
        [PixelLayout.Yuv420Interleaved] = new(Full("Y"), Halved("UV")),
        [PixelLayout.Yvu420Interleaved] = new(Full("Y"), Halved("VU")),
    };

    private PixelFormat(params ImmutableArray<PlaneDetails> planes) => Planes = planes;

    public ImmutableArray<PlaneDetails> Planes { get; }

    /// <summary>The standard layout that this format describes, if any.</summary>
    public PixelLayout? Layout
    {
        get
        {
            // RGB and BGR planes differ in nothing but their names, so the comparison has to
            // include those.
            foreach (var (layout, format) in Standard)
            {
                if (Matches(format))
                    return layout;
            }

            return null;
        }
    }

    public static PixelFormat Of(PixelLayout layout) =>
        Standard.GetValueOrDefault(layout)
        ?? throw new ArgumentOutOfRangeException(nameof(layout), $"Pixel formats run from 1 to 10, not {layout}.");

    /// <summary>A format of <paramref name="count"/> planes that are all alike.</summary>
    public static PixelFormat Repeating(PlaneDetails details, int count)
    {
        // Zero is allowed and gives a format without planes, whose images take no bytes.
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, MaxPlanes);
        return new([.. Enumerable.Repeat(details, count)]);
    }

    /// <summary>
    /// Plane details are records, so this compares sampling, bytes per pixel and name by value,
    /// plane by plane and in order.
    /// </summary>
    public bool Matches(PixelFormat other) => Planes.AsSpan().SequenceEqual(other.Planes.AsSpan());

    public PlaneDetails GetPlane(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Planes.Length);
        return Planes[index];
    }

    /// <summary>
    /// Planes made by Repeating share one name; the first of them is found then.
    /// </summary>
    public int IndexOfPlane(string name)
    {
        var names = Planes.Select(plane => plane.Name).ToList();
        return names.Contains(name)
            ? names.IndexOf(name)
            : throw new ArgumentException($"No plane is named '{name}'; try {string.Join(", ", names)}.", nameof(name));
    }

    public Dimensions SizeOfPlane(int index, Dimensions image) =>
        new(GetPlane(index).SamplesAcross(image.Width), GetPlane(index).SamplesDown(image.Height));

    /// <summary>The bytes of all planes of an image. Negative and overflowing sizes throw.</summary>
    public int ByteCount(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        return OffsetOfPlane(Planes.Length, width, height);
    }

    /// <summary>Planes follow one another with no bytes between them.</summary>
    public int OffsetOfPlane(int index, int width, int height)
    {
        // For Yuv420Planar at 5 × 3 pixels, Y takes 15 bytes and U and V take 3 × 2 = 6 each, so
        // the offsets are 0, 15 and 21. An index equal to the plane count gives the total, 27,
        // which ByteCount relies on.
        var offset = 0;
        foreach (var plane in Planes.AsSpan()[..index])
            offset = checked(offset + plane.ByteCount(width, height));
        return offset;
    }

    private static PlaneDetails Full(string channels) => new(new(1, 1), channels.Length, channels);

    /// <summary>
    /// One sample covers 2 × 2 pixels and has a byte for each letter, so "UV" takes two bytes a
    /// sample.
    /// </summary>
    private static PlaneDetails Halved(string channels) => new(new(2, 2), channels.Length, channels);
}

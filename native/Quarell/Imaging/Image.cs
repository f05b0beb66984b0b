namespace Quarell.Imaging;

/// <summary>
/// A camera image, top row first. It can take on another size and format; one thread uses it at a time.
/// </summary>
internal sealed class Image() : IDisposable
{
    private readonly Plane?[] planes = new Plane?[PixelFormat.MaxPlanes];
    private PixelBuffer buffer = PixelBuffer.Empty;

    /// <summary>An image whose bytes are all zero.</summary>
    public Image(int width, int height, PixelFormat format) : this()
    {
        Reshape(width, height, format);
        buffer.Bytes.AsSpan().Clear();
    }

    public Image(Image original) : this() => CopyFrom(original);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public PixelFormat Format { get; private set; } = PixelFormat.Of(PixelLayout.Rgba);

    /// <summary>All planes, back to back, to read. They move when the image is reshaped or first written.</summary>
    public ReadOnlySpan<byte> Bytes => buffer.Bytes;

    /// <summary>The same object each time, which follows the image when that changes.</summary>
    public Plane GetPlane(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Format.Planes.Length);
        return planes[index] ??= new Plane(this, index);
    }

    public void CopyFrom(Image source)
    {
        if (source == this)
            return;

        Reshape(source.Width, source.Height, source.Format);
        source.Bytes.CopyTo(buffer.Bytes);
    }

    /// <summary>Copies planes that lie back to back at an address, once the ends of each are found readable.</summary>
    public void CopyFrom(nint data, int width, int height, PixelFormat format)
    {
        Span<int> planes = stackalloc int[PixelFormat.MaxPlanes];
        for (var index = 0; index < format.Planes.Length; index++)
            planes[index] = format.Planes[index].ByteCount(width, height);
        CopyFrom(Address.CheckedRange(data, planes[..format.Planes.Length]), width, height, format);
    }

    /// <summary>Copies planes that lie back to back at the start of the source.</summary>
    public void CopyFrom(ReadOnlySpan<byte> source, int width, int height, PixelFormat format)
    {
        var length = format.ByteCount(width, height);
        if (source.Length < length)
        {
            throw new ArgumentException(
                $"{width} × {height} pixels take {length} bytes, but the buffer holds {source.Length}. "
                + "Pass one that holds them all.", nameof(source));
        }

        Reshape(width, height, format);
        source[..length].CopyTo(buffer.Bytes);
    }

    /// <summary>
    /// All planes, to write. Pixels that are shared are copied first, on the first write, so that the others that
    /// show them keep them as they were; reading never pays for that.
    /// </summary>
    public Span<byte> BytesToWrite()
    {
        if (buffer.IsShared)
        {
            var own = PixelBuffer.Rent(buffer.Bytes.Length);
            buffer.Bytes.CopyTo(own.Bytes);
            Adopt(own, Width, Height, Format);
        }

        return buffer.Bytes;
    }

    /// <summary>
    /// Shows the source's present pixels without copying them. Writing to either parts the two again.
    /// </summary>
    public void ShareWith(Image source) => Adopt(source.buffer.Share(), source.Width, source.Height, source.Format);

    /// <summary>Gives the memory back and leaves an empty image.</summary>
    public void Dispose() => Adopt(PixelBuffer.Empty, 0, 0, Format);

    private void Reshape(int width, int height, PixelFormat format)
    {
        var length = format.ByteCount(width, height);
        var canStay = length == Bytes.Length && !buffer.IsShared;
        Adopt(canStay ? buffer.Share() : PixelBuffer.Rent(length), width, height, format);
    }

    private void Adopt(PixelBuffer pixels, int width, int height, PixelFormat format)
    {
        buffer.Release();
        (buffer, Width, Height, Format) = (pixels, width, height, format);
    }
}

namespace Quarell.Imaging;

/// <summary>One plane of a pixel format.</summary>
internal sealed record PlaneDetails
{
    public PlaneDetails(Dimensions sampling, int bytesPerPixel, string name)
    {
        ArgumentOutOfRangeException.ThrowIfZero(sampling.Width);
        ArgumentOutOfRangeException.ThrowIfZero(sampling.Height);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bytesPerPixel);
        (Sampling, BytesPerPixel, Name) = (sampling, bytesPerPixel, name);
    }

    /// <summary>A nameless plane of one byte a pixel.</summary>
    public static PlaneDetails Default { get; } = new(new(1, 1), 1, "");

    /// <summary>The block of pixels that one sample stands for.</summary>
    public Dimensions Sampling { get; }

    public int BytesPerPixel { get; }

    public string Name { get; }

    /// <summary>A block that the image's edge cuts short has a sample too.</summary>
    public int SamplesAcross(int imageWidth) => DivideRoundingUp(imageWidth, Sampling.Width);

    /// <inheritdoc cref="SamplesAcross"/>
    public int SamplesDown(int imageHeight) => DivideRoundingUp(imageHeight, Sampling.Height);

    public int ByteCount(int imageWidth, int imageHeight) =>
        checked(SamplesAcross(imageWidth) * SamplesDown(imageHeight) * BytesPerPixel);

    private static int DivideRoundingUp(long dividend, int divisor) => (int)((dividend + divisor - 1) / divisor);
}

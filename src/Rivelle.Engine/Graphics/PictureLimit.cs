namespace Rivelle.Engine;

/// <summary>
/// The most bytes that a picture may take anywhere in the SDK: a picture file that it reads, and a frame that the
/// tracker takes in. The face-analysis library is built from this same file, so that the two refuse by one number.
/// </summary>
internal static class PictureLimit
{
    public const int Bytes = 256 << 20;
}

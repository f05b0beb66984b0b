namespace Quarell.Imaging;

/// <summary>
/// The bytes of an image, at a fixed address. Images share a buffer by counting its users; when the last one leaves,
/// the memory waits for the next frame, so that a running camera allocates none.
/// </summary>
internal sealed class PixelBuffer
{
    private const int MaxSpares = 6;

    private static readonly List<byte[]> Spares = [];

    private int users = 1;

    private PixelBuffer(byte[] bytes) => Bytes = bytes;

    public static PixelBuffer Empty { get; } = new([]);

    public byte[] Bytes { get; }

    public bool IsShared => Volatile.Read(ref users) > 1;

    /// <summary>A buffer with one user, which may still hold an earlier image.</summary>
    public static PixelBuffer Rent(int length) =>
        length == 0 ? Empty : new(TakeSpare(length) ?? GC.AllocateUninitializedArray<byte>(length, pinned: true));

    public PixelBuffer Share()
    {
        Interlocked.Increment(ref users);
        return this;
    }

    public void Release()
    {
        if (this == Empty || Interlocked.Decrement(ref users) > 0)
            return;

        lock (Spares)
        {
            if (Spares.Count == MaxSpares)
                Spares.RemoveAt(0);
            Spares.Add(Bytes);
        }
    }

    private static byte[]? TakeSpare(int length)
    {
        lock (Spares)
        {
            var spare = Spares.FindLast(bytes => bytes.Length == length);
            return spare is not null && Spares.Remove(spare) ? spare : null;
        }
    }
}

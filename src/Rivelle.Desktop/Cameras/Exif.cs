namespace Rivelle.Desktop.Cameras;

/// <summary>A phone stores a photograph as its sensor lay, with a note in the JPEG file on how to turn it.</summary>
internal static class Exif
{
    // The note is a directory entry with the tag 0x0112 and one 16-bit value, in either byte order.
    private static ReadOnlySpan<byte> BigEndianEntry => [0x01, 0x12, 0, 3, 0, 0, 0, 1, 0];

    private static ReadOnlySpan<byte> LittleEndianEntry => [0x12, 0x01, 3, 0, 1, 0, 0, 0];

    public static RgbPicture TurnUpright(RgbPicture stored, ReadOnlySpan<byte> file)
    {
        int orientation = OrientationOf(file);
        if (orientation is < 2 or > 8)
            return stored;

        bool transposed = orientation >= 5;
        bool fromRight = orientation is 2 or 3 or 7 or 8;
        bool fromBottom = orientation is 3 or 4 or 6 or 7;
        var (width, height) = (stored.Size.Width, stored.Size.Height);
        var upright = new RgbPicture(transposed ? new Size(height, width) : stored.Size);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var source = stored.Pixel(fromRight ? width - 1 - x : x, fromBottom ? height - 1 - y : y);
                source.CopyTo(transposed ? upright.Pixel(y, x) : upright.Pixel(x, y));
            }
        }

        return upright;
    }

    /// <returns>The value as the standard numbers it, from 1 to 8, or 0 when the file has none.</returns>
    private static int OrientationOf(ReadOnlySpan<byte> file)
    {
        var note = After(file[..Math.Min(file.Length, ushort.MaxValue)], "Exif\0\0"u8);
        return After(note, note.StartsWith("MM"u8) ? BigEndianEntry : LittleEndianEntry) is [var value, ..] ? value : 0;
    }

    private static ReadOnlySpan<byte> After(ReadOnlySpan<byte> bytes, ReadOnlySpan<byte> marker) =>
        bytes.IndexOf(marker) is >= 0 and int start ? bytes[(start + marker.Length)..] : [];
}

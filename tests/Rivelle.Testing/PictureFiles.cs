using System.Buffers.Binary;
using System.IO.Compression;

namespace Rivelle.Testing;

/// <summary>
/// Picture files in the forms that the encoders at hand do not write: interlaced, lossless, or no more than a header
/// that declares a size. The pictures are grey, from the red of each pixel, to keep the encoders short.
/// </summary>
public static class PictureFiles
{
    private const int GreyLevels = 256, GifClear = 256, GifEnd = 257, GifCodeBits = 9;
    private const int JpegDifferenceSizes = 17, JpegCodeBits = 5, JpegPrecision = 8;

    /// <summary>A 24-bit BMP header without pixels. A positive height stores the bottom row first.</summary>
    public static byte[] BmpHeader(int width, int height)
    {
        var header = new byte[54];
        "BM"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(10), header.Length);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(14), 40);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(18), width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(22), height);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(26), 1);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(28), 24);
        return header;
    }

    /// <summary>
    /// A GIF of 256 greys. Its codes stay 9 bits wide, as a clear code comes before the table would grow: the picture
    /// is not compressed, so a cut at a part of the file is a cut at that part of the picture.
    /// </summary>
    public static byte[] Gif(Picture picture, bool interlaced = false)
    {
        var codes = new List<int> { GifClear };
        foreach (int y in GifRowOrder(picture.Height, interlaced))
        {
            for (int x = 0; x < picture.Width; x++)
            {
                if (codes.Count % (GreyLevels - 2) == 0)
                    codes.Add(GifClear);
                codes.Add(picture[x, y].R);
            }
        }

        return Gif(picture.Width, picture.Height, interlaced, codes);
    }

    /// <summary>A GIF that declares a size, but holds no pixels.</summary>
    public static byte[] GifHeader(int width, int height) => Gif(width, height, interlaced: false, [GifClear]);

    private static byte[] Gif(int width, int height, bool interlaced, List<int> codes)
    {
        var file = new List<byte>("GIF89a"u8.ToArray());
        file.AddRange([.. Little16(width), .. Little16(height), 0xF7, 0, 0]);
        for (int level = 0; level < GreyLevels; level++)
            file.AddRange([(byte)level, (byte)level, (byte)level]);
        file.AddRange([0x2C, 0, 0, 0, 0, .. Little16(width), .. Little16(height), (byte)(interlaced ? 0x40 : 0), 8]);
        foreach (var block in PackLittleEndian([.. codes, GifEnd], GifCodeBits).Chunk(byte.MaxValue))
            file.AddRange([(byte)block.Length, .. block]);
        file.AddRange([0, 0x3B]);
        return [.. file];
    }

    /// <summary>An interlaced (Adam7) PNG, whose first pass spans the whole picture.</summary>
    public static byte[] InterlacedPng(Picture picture)
    {
        (int X, int Y, int StepX, int StepY)[] passes =
            [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];
        using var rows = new MemoryStream();
        foreach (var pass in passes.Where(pass => pass.X < picture.Width && pass.Y < picture.Height))
        {
            for (int y = pass.Y; y < picture.Height; y += pass.StepY)
            {
                rows.WriteByte(0);
                for (int x = pass.X; x < picture.Width; x += pass.StepX)
                    rows.WriteByte(picture[x, y].R);
            }
        }

        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
            rows.WriteTo(zlib);
        byte[] header = [.. Big32(picture.Width), .. Big32(picture.Height), 8, 0, 0, 0, 1];
        return
        [
            0x89, .. "PNG\r\n"u8, 0x1A, (byte)'\n',
            .. PngChunk("IHDR", header), .. PngChunk("IDAT", compressed.ToArray()), .. PngChunk("IEND", []),
        ];
    }

    /// <summary>
    /// A lossless JPEG: each sample is coded as its difference from the one on its left (above it, in the first
    /// column), in a Huffman code of 5 bits for each of the 17 sizes of difference.
    /// </summary>
    public static byte[] LosslessJpeg(Picture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        byte[] lengthCounts = [0, 0, 0, 0, JpegDifferenceSizes, .. new byte[11]];
        var bits = new JpegBits();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int predicted = x > 0 ? picture[x - 1, y].R : y > 0 ? picture[0, y - 1].R : 1 << (JpegPrecision - 1);
                int difference = picture[x, y].R - predicted;
                int size = difference == 0 ? 0 : 32 - int.LeadingZeroCount(Math.Abs(difference));
                bits.Write(size, JpegCodeBits);
                bits.Write(difference < 0 ? difference + (1 << size) - 1 : difference, size);
            }
        }

        return
        [
            0xFF, 0xD8,
            .. JpegSegment(0xC3, [JpegPrecision, .. Big16(height), .. Big16(width), 1, 1, 0x11, 0]),
            .. JpegSegment(0xC4, [0, .. lengthCounts, .. Enumerable.Range(0, JpegDifferenceSizes).Select(ToByte)]),
            .. JpegSegment(0xDA, [1, 1, 0, 1, 0, 0]),
            .. bits.Flushed(),
            0xFF, 0xD9,
        ];
    }

    private static IEnumerable<int> GifRowOrder(int height, bool interlaced) => interlaced
        ? new[] { (0, 8), (4, 8), (2, 4), (1, 2) }.SelectMany(pass =>
            Enumerable.Range(0, height).Where(y => y >= pass.Item1 && (y - pass.Item1) % pass.Item2 == 0))
        : Enumerable.Range(0, height);

    private static byte[] PackLittleEndian(List<int> codes, int width)
    {
        var packed = new List<byte>();
        int pending = 0, count = 0;
        foreach (int code in codes)
        {
            pending |= code << count;
            for (count += width; count >= 8; count -= 8, pending >>= 8)
                packed.Add((byte)pending);
        }

        if (count > 0)
            packed.Add((byte)pending);
        return [.. packed];
    }

    private static byte[] PngChunk(string type, byte[] content)
    {
        byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. content];
        return [.. Big32(content.Length), .. typed, .. Big32((int)Crc32(typed))];
    }

    private static uint Crc32(byte[] bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte next in bytes)
        {
            crc ^= next;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }

        return ~crc;
    }

    private static byte[] JpegSegment(byte marker, byte[] content) =>
        [0xFF, marker, .. Big16(content.Length + 2), .. content];

    private static byte ToByte(int value) => (byte)value;

    private static byte[] Little16(int value) => [(byte)value, (byte)(value >> 8)];

    private static byte[] Big16(int value) => [(byte)(value >> 8), (byte)value];

    private static byte[] Big32(int value) => [.. Big16(value >> 16), .. Big16(value)];

    /// <summary>Bits, the first in the top of a byte, with a 0 after each 0xFF that they make.</summary>
    private sealed class JpegBits
    {
        private readonly List<byte> bytes = [];
        private int pending, count;

        public void Write(int value, int width)
        {
            for (int bit = width - 1; bit >= 0; bit--)
            {
                pending = pending << 1 | (value >> bit & 1);
                if (++count == 8)
                    Emit();
            }
        }

        /// <summary>The bits, the last byte filled up with ones.</summary>
        public byte[] Flushed()
        {
            while (count != 0)
                Write(1, 1);
            return [.. bytes];
        }

        private void Emit()
        {
            bytes.Add((byte)pending);
            if (pending == 0xFF)
                bytes.Add(0);
            (pending, count) = (0, 0);
        }
    }
}

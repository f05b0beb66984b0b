using System.Buffers.Binary;

namespace Rivelle.Desktop;

/// <summary>
/// What the headers of a shared library say of its own length. The loader maps the parts of a library that its headers
/// name, and one cut short faults with a bus error at the first touch of a page past its end, where nothing can be
/// caught; so the headers are held against the file's length before it is loaded.
/// </summary>
internal static class SharedLibraryImage
{
    private const int HeaderLength = 64;
    private const byte SixtyFourBits = 2;
    private const byte LittleEndian = 1;

    /// <summary>
    /// Why the library ends before what its headers name, or null if it does not, or if it is no 64-bit library that
    /// this machine reads (then the loader tells what it is).
    /// </summary>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static string? Shortfall(string path)
    {
        using var handle = File.OpenHandle(path);
        long length = RandomAccess.GetLength(handle);
        Span<byte> header = stackalloc byte[HeaderLength];
        if (RandomAccess.Read(handle, header, 0) < HeaderLength || !header[..4].SequenceEqual("\u007fELF"u8)
            || header[4] != SixtyFourBits || header[5] != LittleEndian)
        {
            return null;
        }

        ulong programHeaders = BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
        ulong sectionHeaders = BinaryPrimitives.ReadUInt64LittleEndian(header[0x28..]);
        ushort programEntry = BinaryPrimitives.ReadUInt16LittleEndian(header[0x36..]);
        ushort programCount = BinaryPrimitives.ReadUInt16LittleEndian(header[0x38..]);
        ushort sectionEntry = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3A..]);
        ushort sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3C..]);

        ulong needed = Math.Max(
            programHeaders + ((ulong)programEntry * programCount),
            sectionHeaders + ((ulong)sectionEntry * sectionCount));
        if (needed <= (ulong)length && programEntry >= 0x28)
        {
            var table = new byte[programEntry * programCount];
            RandomAccess.Read(handle, table, (long)programHeaders);
            for (int index = 0; index < programCount; index++)
            {
                var entry = table.AsSpan(index * programEntry);
                ulong offset = BinaryPrimitives.ReadUInt64LittleEndian(entry[0x08..]);
                ulong size = BinaryPrimitives.ReadUInt64LittleEndian(entry[0x20..]);
                needed = Math.Max(needed, offset + size);
            }
        }

        return needed <= (ulong)length ? null
            : $"it has {length} bytes where its headers name {needed}: it is cut short.";
    }
}

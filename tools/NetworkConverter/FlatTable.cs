/*
 * Reads FlatBuffers data without generated classes: Root finds the first table, and Child and
 * Children lead on to nested ones. Each accessor looks up its field's offset, relative to the
 * table's position, where 0 means that the field is absent.
 */
using System.Text;
using Google.FlatBuffers;

namespace NetworkConverter;

/// <summary>A FlatBuffers table whose fields are read by number. An absent field reads as zero or empty.</summary>
internal readonly struct FlatTable(ByteBuffer buffer, int position)
{
    private readonly Table table = new(position, buffer);

    public static FlatTable Root(byte[] file) => Follow(new ByteBuffer(file), 0);

    public byte Byte(int field) => Offset(field) is > 0 and var offset ? buffer.Get(position + offset) : default;

    public int Int(int field) => Offset(field) is > 0 and var offset ? buffer.GetInt(position + offset) : 0;

    public FlatTable Child(int field) =>
        Offset(field) is > 0 and var offset ? Follow(buffer, position + offset) : default;

    public string Text(int field) => Encoding.UTF8.GetString(Bytes(field));

    public byte[] Bytes(int field) => Vector(field, sizeof(byte), (bytes, at) => bytes.Get(at));

    public int[] Ints(int field) => Vector(field, sizeof(int), (bytes, at) => bytes.GetInt(at));

    /// <summary>
    /// Each element is itself a four-byte link, so Follow receives the element's position and
    /// resolves it from there.
    /// </summary>
    public FlatTable[] Children(int field) => Vector(field, sizeof(int), Follow);

    /// <summary>
    /// A link counts from its own position: one at 100 that holds 24 leads to the table at 124.
    /// </summary>
    private static FlatTable Follow(ByteBuffer buffer, int link) => new(buffer, link + buffer.GetInt(link));

    // The first two slots of a table's directory hold sizes.
    private int Offset(int field) => table.__offset((field + 2) * sizeof(short));

    /// <summary>
    /// The stored length counts elements, so elementSize only sets the stride between them.
    /// </summary>
    private T[] Vector<T>(int field, int elementSize, Func<ByteBuffer, int, T> read)
    {
        var offset = Offset(field);
        var elements = new T[offset == 0 ? 0 : table.__vector_len(offset)];
        for (var i = 0; i < elements.Length; i++)
            elements[i] = read(buffer, table.__vector(offset) + i * elementSize);
        return elements;
    }
}

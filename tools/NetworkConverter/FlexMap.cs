using System.Text;

namespace NetworkConverter;

/// <summary>A FlexBuffers map of whole numbers that are not negative, lists of them, and 32-bit floats.</summary>
/// <remarks>
/// The format links backwards. It ends with the link to the map's values, their type and that link's width. Before
/// the values stand a link to the keys, the keys' width and the count; after them, a type byte for each.
/// </remarks>
internal sealed class FlexMap
{
    private readonly byte[] bytes;
    private readonly int width;
    private readonly Dictionary<string, (int Position, byte Type)> entries = [];

    public FlexMap(byte[] bytes)
    {
        this.bytes = bytes;
        width = WidthOf(bytes[^2]);
        var values = Follow(bytes.Length - 2 - bytes[^1], bytes[^1]);
        var keys = Follow(values - 3 * width, width);
        var keyWidth = Number(values - 2 * width, width);
        var count = Number(values - width, width);
        var types = values + count * width;
        for (var i = 0; i < count; i++)
            entries[Text(Follow(keys + i * keyWidth, keyWidth))] = (values + i * width, bytes[types + i]);
    }

    public int Int(string key) => Number(entries[key].Position, width);

    public float Float(string key) => BitConverter.ToSingle(bytes, entries[key].Position);

    public int[] Ints(string key)
    {
        var (first, size) = (Follow(entries[key].Position, width), WidthOf(entries[key].Type));
        return [.. Enumerable.Range(0, Number(first - size, size)).Select(i => Number(first + i * size, size))];
    }

    private static int WidthOf(byte type) => 1 << (type & 0b11);

    private int Follow(int link, int size) => link - Number(link, size);

    private int Number(int position, int size) => Enumerable.Range(0, size).Sum(i => bytes[position + i] << (8 * i));

    private string Text(int start) =>
        Encoding.UTF8.GetString(bytes, start, Array.IndexOf(bytes, (byte)0, start) - start);
}

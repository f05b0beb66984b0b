/*
 * Builds a message as a queue of delayed writes, which ToBytes replays in the order they were
 * added. A child is the exception: it is turned into bytes when it is attached, so it must be
 * complete by then, and later additions to it are lost.
 */
using Google.Protobuf;

namespace NetworkConverter;

/// <summary>A protobuf message whose fields are written by number.</summary>
internal sealed class Message
{
    private readonly List<Action<CodedOutputStream>> fields = [];

    public Message Number(int field, long value) =>
        Add(field, WireFormat.WireType.Varint, output => output.WriteInt64(value));

    public Message Bytes(int field, ByteString value) =>
        Add(field, WireFormat.WireType.LengthDelimited, output => output.WriteBytes(value));

    public Message Text(int field, string value) => Bytes(field, ByteString.CopyFromUtf8(value));

    public Message Child(int field, Message value) => Bytes(field, ByteString.CopyFrom(value.ToBytes()));

    public Message Each<T>(IEnumerable<T> values, Func<Message, T, Message> add) => values.Aggregate(this, add);

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        // Closing the writer flushes its buffer, so it must happen before the bytes are taken. It
        // closes the memory stream too, whose ToArray still works afterwards.
        using (var output = new CodedOutputStream(bytes))
            fields.ForEach(write => write(output));
        return bytes.ToArray();
    }

    private Message Add(int field, WireFormat.WireType type, Action<CodedOutputStream> write)
    {
        fields.Add(output => output.WriteTag(field, type));
        fields.Add(write);
        return this;
    }
}

/*
 * Assembles an ONNX model from operator calls that pass values along by name. Each call appends
 * its node or constant to one graph message and returns the name of the result, so a node's inputs
 * normally exist before it, the order ONNX requires. Declarations and nodes share that message,
 * while notes wait in a list until ToModel wraps everything into a model.
 */
using System.Runtime.InteropServices;
using Google.Protobuf;

namespace NetworkConverter;

/// <summary>An ONNX graph under construction. Whatever makes a value returns its name.</summary>
internal sealed class OnnxGraph
{
    private const int FileVersion = 8, OperatorSet = 17;
    private const int FloatElements = 1, Int64Elements = 7;
    private const int IntAttribute = 2, TextAttribute = 3, IntsAttribute = 7;

    private readonly Message graph = new();
    private readonly List<Message> notes = [];
    private int valueCount;

    public string Input(string name, int[] shape)
    {
        graph.Child(11, Declaration(name, shape));
        return name;
    }

    public void Output(string name, int[] shape, string value)
    {
        // Computed values have generated names such as v7, so an Identity node republishes this
        // one under the name the model declares.
        AddNode("Identity", [value], name, []);
        graph.Child(12, Declaration(name, shape));
    }

    public string Floats(int[] shape, params float[] values) => Constant(shape, FloatElements, values);

    /// <summary>
    /// ONNX wants 64-bit shapes and indices, so the numbers are widened. The result is
    /// one-dimensional: three numbers give the shape [3].
    /// </summary>
    public string Ints(params int[] values) =>
        Constant([values.Length], Int64Elements, Array.ConvertAll(values, value => (long)value));

    public string Node(string type, string[] inputs, params (string Name, object Value)[] attributes) =>
        AddNode(type, inputs, NewName(), attributes);

    public string Reshape(string value, params int[] shape) => Node("Reshape", [value, Ints(shape)]);

    public string Transpose(string value, params int[] order) => Node("Transpose", [value], ("perm", order));

    /// <summary>
    /// The indices form a list even when there is only one, so the axis stays: taking row 3 of a
    /// [4, 2] value gives [1, 2], not [2].
    /// </summary>
    public string Gather(string value, int axis, params int[] indices) =>
        Node("Gather", [value, Ints(indices)], ("axis", axis));

    public string Concat(int axis, params string[] values) => Node("Concat", values, ("axis", axis));

    /// <summary>Runs an operator that wants NCHW on an NHWC picture. The runtime cancels adjacent transposes.</summary>
    public string PictureNode(string type, string[] inputs, params (string Name, object Value)[] attributes) =>
        Transpose(Node(type, [Transpose(inputs[0], 0, 3, 1, 2), .. inputs[1..]], attributes), 0, 2, 3, 1);

    /// <summary>Adds an entry to the model's metadata.</summary>
    public void Note(string key, string text) => notes.Add(new Message().Text(1, key).Text(2, text));

    /// <summary>
    /// Call this once, after the graph is finished: it adds the name to the graph itself, so a
    /// second call would add another.
    /// </summary>
    public byte[] ToModel(string name) => new Message()
        .Number(1, FileVersion)
        .Child(7, graph.Text(2, name))
        .Child(8, new Message().Number(2, OperatorSet))
        .Each(notes, (model, note) => model.Child(14, note))
        .ToBytes();

    private static Message Declaration(string name, int[] shape)
    {
        var sizes = new Message().Each(shape, (list, size) => list.Child(1, new Message().Number(1, size)));
        var tensorType = new Message().Number(1, FloatElements).Child(2, sizes);
        return new Message().Text(1, name).Child(2, new Message().Child(1, tensorType));
    }

    /// <summary>
    /// The code in field 20 must agree with the field that holds the value. An array becomes one
    /// entry per item, so an order of four axes writes field 8 four times.
    /// </summary>
    private static Message Attribute(string name, object value) => (value switch
    {
        int number => new Message().Number(20, IntAttribute).Number(3, number),
        string text => new Message().Number(20, TextAttribute).Text(4, text),
        int[] numbers => new Message().Number(20, IntsAttribute).Each(numbers, (list, item) => list.Number(8, item)),
        _ => throw new NotSupportedException($"The attribute {name} is a {value.GetType()}."),
    }).Text(1, name);

    private string AddNode(string type, string[] inputs, string output, (string Name, object Value)[] attributes)
    {
        graph.Child(1, new Message()
            .Each(inputs, (node, input) => node.Text(1, input))
            .Text(2, output)
            .Text(4, type)
            .Each(attributes, (node, attribute) => node.Child(5, Attribute(attribute.Name, attribute.Value))));
        return output;
    }

    private string Constant<T>(int[] shape, int elementType, T[] values) where T : struct
    {
        var name = NewName();
        // The values are copied as raw bytes, so the element type must match T, and the sizes in
        // the shape must multiply to the number of values. Nothing here checks either.
        graph.Child(5, new Message()
            .Each(shape, (tensor, size) => tensor.Number(1, size))
            .Number(2, elementType)
            .Text(8, name)
            .Bytes(9, ByteString.CopyFrom(MemoryMarshal.AsBytes(values.AsSpan()))));
        return name;
    }

    private string NewName() => $"v{valueCount++}";
}

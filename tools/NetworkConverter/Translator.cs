namespace NetworkConverter;

/// <summary>Restates a TFLite network in ONNX. Knows the operators and options of our two networks only.</summary>
internal sealed class Translator
{
    private const byte SamePadding = 0;

    private readonly OnnxGraph graph = new();
    private readonly Dictionary<LiteTensor, string> values = [];
    private readonly RegionOperators regions;

    private Translator() => regions = new(graph);

    public static OnnxGraph Translate(LiteNetwork network) => new Translator().Build(network);

    private OnnxGraph Build(LiteNetwork network)
    {
        values[network.Input] = graph.Input("picture", network.Input.Shape);
        foreach (var step in network.Operators)
            values[step.Output] = Translate(step, [.. step.Inputs.Where(IsOperand).Select(ValueOf)]);
        foreach (var output in network.Outputs)
            graph.Output(output.Name, output.Shape, values[output]);
        return graph;
    }

    // Whole numbers are margins and the like, which an operator's translation reads for itself.
    private static bool IsOperand(LiteTensor tensor) => tensor.Type != ElementType.Int32;

    private string ValueOf(LiteTensor tensor) =>
        tensor.IsConstant ? graph.Floats(tensor.Shape, tensor.Floats) : values[tensor];

    private string Translate(LiteOperator step, string[] inputs) => (step.Kind, step.CustomName) switch
    {
        (OperatorKind.Add, _) => graph.Node("Add", inputs),
        (OperatorKind.Multiply, _) => graph.Node("Mul", inputs),
        (OperatorKind.Relu, _) => graph.Node("Relu", inputs),
        (OperatorKind.ParametricRelu, _) => ParametricRelu(inputs[0], inputs[1], channels: step.Output.Shape[^1]),
        (OperatorKind.Concatenation, _) => graph.Concat(step.Options.Int(0), inputs),
        (OperatorKind.Convolution, _) => Convolve(step, inputs, groups: 1, weightOrder: [0, 3, 1, 2]),
        (OperatorKind.DepthwiseConvolution, _) =>
            Convolve(step, inputs, groups: step.Output.Shape[^1], weightOrder: [3, 0, 1, 2]),
        (OperatorKind.MaxPool, _) => Slide("MaxPool", step, inputs, ("kernel_shape", Size(step.Options, 3))),
        (OperatorKind.Pad, _) => Pad(inputs[0], margins: step.Inputs[1].Ints),
        (OperatorKind.Reshape, _) => graph.Reshape(inputs[0], step.Output.Shape),
        // Constants are widened as they are read, and the only slice selects everything.
        (OperatorKind.Dequantize or OperatorKind.StridedSlice, _) => inputs[0],
        (OperatorKind.Custom, "Landmarks2TransformMatrix") => regions.Locate(inputs[0], step.CustomOptions),
        (OperatorKind.Custom, "TransformTensorBilinear") =>
            regions.Sample(inputs[0], inputs[1], step.Inputs[0].Shape, step.Output.Shape),
        (OperatorKind.Custom, "TransformLandmarks") => regions.Place(inputs[0], inputs[1]),
        _ => throw new NotSupportedException($"The operator {step.Kind} {step.CustomName} cannot be converted."),
    };

    /// <param name="weightOrder">Takes the weights, OHWI or 1HWO, to OIHW.</param>
    private string Convolve(LiteOperator step, string[] inputs, int groups, int[] weightOrder) =>
        Slide("Conv", step, [inputs[0], graph.Transpose(inputs[1], weightOrder), inputs[2]], ("group", groups));

    // slope · x + (1 − slope) · relu(x). ONNX has an operator for this, but the runtime's is slow and makes it leave
    // the memory layout of its convolutions at every layer.
    private string ParametricRelu(string value, string slopes, int channels)
    {
        var rest = graph.Node("Sub", [graph.Floats([1], 1), slopes]);
        return graph.Node("Add", [Scale(value, slopes), Scale(graph.Node("Relu", [value]), rest)]);

        string Scale(string picture, string factors) =>
            graph.PictureNode("Conv", [picture, graph.Reshape(factors, channels, 1, 1, 1)], ("group", channels));
    }

    // The options of every operator with a sliding window begin with the padding and the strides.
    private string Slide(string type, LiteOperator step, string[] inputs, (string, object) attribute) =>
        graph.PictureNode(
            type,
            inputs,
            ("auto_pad", step.Options.Byte(0) == SamePadding ? "SAME_UPPER" : "VALID"),
            ("strides", Size(step.Options, 1)),
            attribute);

    // TFLite gives the width first, ONNX the height.
    private static int[] Size(FlatTable options, int widthField) =>
        [options.Int(widthField + 1), options.Int(widthField)];

    // TFLite lists both margins axis by axis, ONNX all leading margins and then all trailing ones.
    private string Pad(string value, int[] margins)
    {
        var axes = margins.Chunk(2).ToList();
        return graph.Node("Pad", [value, graph.Ints([.. axes.Select(a => a[0]), .. axes.Select(a => a[1])])]);
    }
}

/*
 * Describes one operator with its tensors already resolved, and names the operator codes that the
 * conversion tells apart.
 */
namespace NetworkConverter;

/// <summary>One step of a TFLite network.</summary>
internal sealed record LiteOperator(
    OperatorKind Kind, string CustomName, LiteTensor[] Inputs, LiteTensor Output, FlatTable Options, byte[] CustomData)
{
    /// <summary>
    /// Parses CustomData anew at each access.
    /// </summary>
    public FlexMap CustomOptions => new(CustomData);
}

/// <summary>
/// Codes are cast straight from the file, so these values must not be renumbered.
/// </summary>
internal enum OperatorKind
{
    Add = 0,
    Concatenation = 2,
    Convolution = 3,
    DepthwiseConvolution = 4,
    Dequantize = 6,
    MaxPool = 17,
    Multiply = 18,
    Relu = 19,
    Reshape = 22,
    Custom = 32,
    Pad = 34,
    StridedSlice = 45,
    ParametricRelu = 54,
}

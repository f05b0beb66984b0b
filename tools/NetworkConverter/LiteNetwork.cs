/*
 * Reads a TFLite file into records in which operators hold their tensors directly instead of by
 * number. Tensors are read first, because the inputs, the outputs and the operators all look them
 * up by index.
 */
namespace NetworkConverter;

/// <summary>What the conversion needs of a TFLite file. Its operators come in running order.</summary>
internal sealed record LiteNetwork(LiteTensor Input, LiteTensor[] Outputs, LiteOperator[] Operators)
{
    public static LiteNetwork Read(byte[] file)
    {
        var model = FlatTable.Root(file);
        // Single throws unless the file holds exactly one graph.
        var (kinds, graph, buffers) = (model.Children(1), model.Children(2).Single(), model.Children(4));
        var tensors = Array.ConvertAll(graph.Children(0), ReadTensor);
        return new(
            Input: Tensors(graph.Ints(1)).Single(),
            Outputs: Tensors(graph.Ints(2)),
            Operators: Array.ConvertAll(graph.Children(3), ReadOperator));

        LiteTensor[] Tensors(int[] numbers) => Array.ConvertAll(numbers, number => tensors[number]);

        // A tensor names its buffer by number; an empty buffer gives empty Data, which marks the
        // tensor as not constant.
        LiteTensor ReadTensor(FlatTable tensor) => new(
            Name: tensor.Text(3),
            Shape: tensor.Ints(0),
            Type: (ElementType)tensor.Byte(1),
            Data: buffers[tensor.Int(2)].Bytes(0));

        // The step holds only an index into kinds, where the operator's code and custom name
        // stand.
        LiteOperator ReadOperator(FlatTable step) => new(
            Kind: (OperatorKind)kinds[step.Int(0)].Byte(0),
            CustomName: kinds[step.Int(0)].Text(1),
            Inputs: Tensors(step.Ints(1)),
            Output: Tensors(step.Ints(2)).Single(),
            Options: step.Child(4),
            CustomData: step.Bytes(5));
    }
}

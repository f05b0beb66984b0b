using Microsoft.ML.OnnxRuntime;
using Microsoft.ML.OnnxRuntime.Tensors;
using Rivelle.Testing;

namespace Rivelle.Bench;

/// <summary>
/// The tracker's landmark network on its own, as the face-analysis library runs it: one thread, buffers that serve
/// run after run. One run of it is the unit in which tracking and the scripts are measured.
/// </summary>
internal sealed class LandmarkNetwork : IDisposable
{
    private readonly InferenceSession session;
    private readonly RunOptions runOptions = new();
    private readonly string[] inputNames, outputNames;
    private readonly OrtValue[] inputs, outputs;

    public LandmarkNetwork()
    {
        using var options = new SessionOptions { IntraOpNumThreads = 1 };
        session = new InferenceSession(Product.PathOf("StreamingAssets/Orvane Tracker/face-landmarks.onnx"), options);
        inputNames = [.. session.InputNames];
        outputNames = [.. session.OutputNames];
        inputs = [.. inputNames.Select(name => Allocate(session.InputMetadata[name]))];
        outputs = [.. outputNames.Select(name => Allocate(session.OutputMetadata[name]))];
    }

    public void Run() => session.Run(runOptions, inputNames, inputs, outputNames, outputs);

    public void Dispose()
    {
        foreach (var value in inputs.Concat(outputs))
            value.Dispose();
        runOptions.Dispose();
        session.Dispose();
    }

    private static OrtValue Allocate(NodeMetadata tensor) => OrtValue.CreateAllocatedTensorValue(
        OrtAllocator.DefaultInstance, TensorElementType.Float, [.. tensor.Dimensions.Select(size => (long)size)]);
}

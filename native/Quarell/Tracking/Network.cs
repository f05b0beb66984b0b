using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.ML.OnnxRuntime;
using Microsoft.ML.OnnxRuntime.Tensors;

namespace Quarell.Tracking;

/// <summary>A neural network that looks at a square RGB picture. Its buffers serve run after run.</summary>
internal sealed class Network : IDisposable
{
    private static readonly string[] InputNames = ["picture"];

    private readonly string path;
    private readonly InferenceSession session;
    private readonly RunOptions runOptions;
    private readonly string[] outputNames;
    private readonly OrtValue[] inputs;
    private readonly OrtValue[] outputs;

    public Network(string path, params string[] outputNames)
    {
        (this.path, this.outputNames) = (path, outputNames);
        session = Open(path, outputNames);
        runOptions = new();
        inputs = [.. InputNames.Select(name => Allocate(session.InputMetadata[name]))];
        outputs = [.. outputNames.Select(name => Allocate(session.OutputMetadata[name]))];
    }

    /// <summary>The input, row by row from the top.</summary>
    public Span<Vector3> Picture => MemoryMarshal.Cast<float, Vector3>(inputs[0].GetTensorMutableDataAsSpan<float>());

    public static float Probability(float logit) => 1 / (1 + MathF.Exp(-logit));

    public void Run() => session.Run(runOptions, InputNames, inputs, outputNames, outputs);

    /// <summary>An output of the last run, as floats or vectors of floats.</summary>
    public ReadOnlySpan<T> Output<T>(string name) where T : struct =>
        MemoryMarshal.Cast<float, T>(outputs[Array.IndexOf(outputNames, name)].GetTensorDataAsSpan<float>());

    /// <summary>An entry of the network's metadata, which the converter wrote for the tracker.</summary>
    public string Note(string key) => session.ModelMetadata.CustomMetadataMap.TryGetValue(key, out var note)
        ? note
        : throw new InvalidDataException($"'{path}' lacks the note {key}, which the tracker needs. Build it again.");

    public void Dispose()
    {
        foreach (var value in inputs.Concat(outputs))
            value.Dispose();
        runOptions.Dispose();
        session.Dispose();
    }

    private static InferenceSession Open(string path, string[] outputNames)
    {
        var session = Open(path);
        if (InputNames.All(session.InputNames.Contains) && outputNames.All(session.OutputNames.Contains))
            return session;

        session.Dispose();
        throw new InvalidDataException($"'{path}' is not a network that gives {string.Join(", ", outputNames)}.");
    }

    private static InferenceSession Open(string path)
    {
        OnnxRuntimeLoader.EnsureLoaded();
        // Networks this small run no faster on more threads, which would only spin while the renderer needs them.
        using var options = new SessionOptions { IntraOpNumThreads = 1 };
        try
        {
            return new(File.ReadAllBytes(path), options);
        }
        catch (OnnxRuntimeException error)
        {
            throw new InvalidDataException($"'{path}' is not an ONNX network: {error.Message}", error);
        }
    }

    private static OrtValue Allocate(NodeMetadata tensor) => OrtValue.CreateAllocatedTensorValue(
        OrtAllocator.DefaultInstance, TensorElementType.Float, [.. tensor.Dimensions.Select(size => (long)size)]);
}

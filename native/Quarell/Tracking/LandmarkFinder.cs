using System.Globalization;
using System.Numerics;
using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>Places the landmarks on the face that a crop shows.</summary>
internal sealed class LandmarkFinder : IDisposable
{
    private const int Resolution = 192;
    private const string Surface = "output_mesh_identity", Presence = "conv_faceflag";

    // In the order of the notes in which the network lists the landmarks that each region refines.
    private static readonly string[] Regions = ["output_lips", "output_left_eye", "output_right_eye"];
    private static readonly (string Output, Eye Eye)[] Irises =
        [("output_left_iris", Eye.Left), ("output_right_iris", Eye.Right)];

    private readonly Network network;
    private readonly int[][] regionLandmarks;

    public LandmarkFinder(string networkFile)
    {
        network = new(networkFile, [Surface, Presence, .. Regions, .. Irises.Select(iris => iris.Output)]);
        try
        {
            regionLandmarks = [.. Regions.Select((_, region) => Numbers(network.Note($"region{region}")))];
        }
        catch
        {
            network.Dispose();
            throw;
        }
    }

    /// <param name="landmarks">Receives positions in the frame's pixels; z grows away from the camera.</param>
    /// <returns>
    /// The log-odds that the crop shows a face at all. Unlike the probability, it still tells two sure looks apart.
    /// </returns>
    public float Find(Image frame, Crop crop, Span<Vector3> landmarks)
    {
        CropSampler.Sample(frame, crop, network.Picture, black: 0);
        network.Run();

        network.Output<Vector3>(Surface).CopyTo(landmarks);
        RefineRegions(landmarks);
        AddIrises(landmarks);

        var toFrame = crop.ToFrame(Resolution);
        foreach (ref var landmark in landmarks)
            landmark = new(Vector2.Transform(landmark.AsVector2(), toFrame), landmark.Z * crop.Side / Resolution);
        return network.Output<float>(Presence)[0];
    }

    public void Dispose() => network.Dispose();

    private static int[] Numbers(string text) =>
        Array.ConvertAll(text.Split(' '), number => int.Parse(number, CultureInfo.InvariantCulture));

    private void RefineRegions(Span<Vector3> landmarks)
    {
        foreach (var (output, numbers) in Regions.Zip(regionLandmarks))
        {
            var points = network.Output<Vector2>(output);
            for (var i = 0; i < points.Length; i++)
                landmarks[numbers[i]] = new(points[i], landmarks[numbers[i]].Z);
        }
    }

    // The network gives an iris no depth, so it takes that of the lids.
    private void AddIrises(Span<Vector3> landmarks)
    {
        foreach (var (output, eye) in Irises)
        {
            var points = network.Output<Vector2>(output);
            var depth = (landmarks[eye.UpperLid].Z + landmarks[eye.LowerLid].Z) / 2;
            for (var i = 0; i < points.Length; i++)
                landmarks[eye.Iris + i] = new(points[i], depth);
        }
    }
}

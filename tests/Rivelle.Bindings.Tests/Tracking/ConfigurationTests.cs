using qrl;

namespace Rivelle.Bindings.Tests.Tracking;

public sealed class ConfigurationTests : LibraryTest
{
    [Theory]
    [InlineData("frame_rate = 30", "frame_rate 30", "edited.cfg")]
    [InlineData("frame_rate = 30", "frame_rate = 0", "edited.cfg")]
    [InlineData("frame_rate = 30", "frame_rate = NaN", "edited.cfg")]
    [InlineData("frame_rate = 30", "", "edited.cfg")]
    [InlineData("frame_rate = 30", "frame_rate = 30\nframe_rate = 60", "edited.cfg")]
    [InlineData("frame_rate = 30", "frame_rate = 30\nfame_rate = 60", "edited.cfg")]
    [InlineData("face-landmarks.onnx", "absent.onnx", "absent.onnx")]
    [InlineData("face-landmarks.onnx", "face-model.bin", "face-model.bin")]
    [InlineData("face-landmarks.onnx", "face-detector.onnx", "face-detector.onnx")]
    [InlineData("face-model.bin", "face-detector.onnx", "face-detector.onnx")]
    public void Error_names_the_file_at_fault(string text, string replacement, string file)
    {
        using var folder = new TemporaryFolder();
        var configuration = TrackingRig.CopyConfiguration(folder, text, replacement);

        Assert.Contains(folder.PathOf(file), ErrorOf(() => new QRLProvider(configuration).Dispose())?.Message);
    }

    [Theory]
    [InlineData(-1), InlineData(1), InlineData(11)]
    public void Face_model_with_another_count_of_landmarks_is_refused(int extraLandmarks)
    {
        using var folder = new TemporaryFolder();
        var configuration = TrackingRig.CopyConfiguration(folder, "frame_rate", "frame_rate");
        var model = folder.PathOf("face-model.bin");
        File.WriteAllBytes(model, WithLandmarks(File.ReadAllBytes(model), extraLandmarks));

        Assert.Contains(model, ErrorOf(() => new QRLProvider(configuration).Dispose())?.Message);
    }

    [Fact]
    public void Missing_configuration_is_named()
    {
        var error = Assert.IsType<IOException>(ErrorOf(() => new QRLProvider("absent.cfg").Dispose()));

        Assert.Contains("absent.cfg", error.Message);
    }

    /// <summary>The model with landmarks of zeros added after the last, or with its last ones taken away.</summary>
    private static byte[] WithLandmarks(byte[] model, int extra)
    {
        const int countAt = 8, landmarkSize = 3 * sizeof(float);
        var count = BitConverter.ToInt32(model, countAt);
        var landmarksEnd = countAt + sizeof(int) + count * landmarkSize;
        var kept = Math.Min(count, count + extra) * landmarkSize;
        return
        [
            .. model[..countAt], .. BitConverter.GetBytes(count + extra),
            .. model.AsSpan(countAt + sizeof(int), kept), .. new byte[Math.Max(0, extra) * landmarkSize],
            .. model[landmarksEnd..],
        ];
    }
}

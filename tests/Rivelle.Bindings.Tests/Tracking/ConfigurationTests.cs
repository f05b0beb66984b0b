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

    [Fact]
    public void Missing_configuration_is_named()
    {
        var error = Assert.IsType<IOException>(ErrorOf(() => new QRLProvider("absent.cfg").Dispose()));

        Assert.Contains("absent.cfg", error.Message);
    }
}

/*
 * Builds providers from damaged copies of the tracker's configuration and checks that the error
 * names the file at fault. Each test that edits files copies them to a temporary folder, changes
 * the text, the face model or the landmark network there, and constructs a provider from the copy.
 * The byte helpers at the end make the damage precise, so that the rest of the file stays as it
 * was.
 */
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

        // The full path is expected, not just the name. If the constructor succeeds, the provider
        // is disposed, there is no message and the assertion fails.
        Assert.Contains(folder.PathOf(file), ErrorOf(() => new QRLProvider(configuration).Dispose())?.Message);
    }

    [Theory]
    [InlineData(-1), InlineData(1), InlineData(11)]
    public void Face_model_with_another_count_of_landmarks_is_refused(int extraLandmarks)
    {
        using var folder = new TemporaryFolder();
        // Replacing the text by itself copies the configuration unchanged, so only the model is at
        // fault.
        var configuration = TrackingRig.CopyConfiguration(folder, "frame_rate", "frame_rate");
        var model = folder.PathOf("face-model.bin");
        File.WriteAllBytes(model, WithLandmarks(File.ReadAllBytes(model), extraLandmarks));

        Assert.Contains(model, ErrorOf(() => new QRLProvider(configuration).Dispose())?.Message);
    }

    [Fact]
    public void Landmark_network_without_its_notes_of_regions_is_named()
    {
        using var folder = new TemporaryFolder();
        var configuration = TrackingRig.CopyConfiguration(folder, "frame_rate", "frame_rate");
        var network = folder.PathOf("face-landmarks.onnx");
        File.WriteAllBytes(network, WithoutMetadata(File.ReadAllBytes(network)));

        var error = ErrorOf(() => new QRLProvider(configuration).Dispose());

        Assert.Contains(network, error?.Message);
        // The message has to name the missing entry as well as the file.
        Assert.Contains("region0", error?.Message);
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
        // The count is a 32-bit integer at byte 8, and the landmarks follow it at 12 bytes each.
        const int countAt = 8, landmarkSize = 3 * sizeof(float);
        var count = BitConverter.ToInt32(model, countAt);
        var landmarksEnd = countAt + sizeof(int) + count * landmarkSize;
        // With 10 landmarks and -1 extra, 108 of the 120 bytes are kept. With 1 extra, all 120 are
        // kept and 12 zeros follow. The bytes after the old landmarks are copied in both cases.
        var kept = Math.Min(count, count + extra) * landmarkSize;
        return
        [
            .. model[..countAt], .. BitConverter.GetBytes(count + extra),
            .. model.AsSpan(countAt + sizeof(int), kept), .. new byte[Math.Max(0, extra) * landmarkSize],
            .. model[landmarksEnd..],
        ];
    }

    /// <summary>An ONNX model without the entries of its metadata, the fields 14 of its outermost message.</summary>
    private static byte[] WithoutMetadata(byte[] model)
    {
        const int metadataField = 14;
        var kept = new List<byte>();
        for (var at = 0; at < model.Length;)
        {
            var start = at;
            // The low three bits of the tag are the wire type and the rest is the field number. A
            // metadata entry has the tag 14 * 8 + 2 = 114.
            var tag = ReadVarint(model, ref at);
            var wireType = tag & 7;
            // For type 2, ReadVarint also moves past the length prefix, so adding the length
            // always leads to the start of the next field.
            var length = wireType switch
            {
                0 => VarintLength(model, at),
                1 => 8,
                2 => ReadVarint(model, ref at),
                5 => 4,
                _ => throw new InvalidDataException($"The model has a field of wire type {wireType}."),
            };
            at += (int)length;
            // The copy begins at the tag, so kept fields stay byte for byte the same.
            if (tag >> 3 != metadataField)
                kept.AddRange(model[start..at]);
        }

        return [.. kept];
    }

    /// <summary>
    /// FindIndex returns a position in the whole array. For the bytes 0xAC 0x02 at 5 it gives 6,
    /// and the length is 6 - 5 + 1 = 2.
    /// </summary>
    private static int VarintLength(byte[] bytes, int at) => Array.FindIndex(bytes, at, next => next < 0x80) - at + 1;

    /// <summary>
    /// Each byte adds seven bits, lowest first, and one below 0x80 ends the number: 0xAC 0x02 gives
    /// 44 + (2 &lt;&lt; 7) = 300. The position is left just past the last byte read.
    /// </summary>
    private static long ReadVarint(byte[] bytes, ref int at)
    {
        long value = 0;
        for (var shift = 0; ; shift += 7)
        {
            var next = bytes[at++];
            value |= (long)(next & 0x7f) << shift;
            if (next < 0x80)
                return value;
        }
    }
}

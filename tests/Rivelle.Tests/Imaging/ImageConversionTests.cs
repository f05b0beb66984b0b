/*
 * Sends a small picture from a Pixara image to a texture and back, once for each supported format,
 * and compares format and bytes at the end. A second test expects both directions to refuse a
 * format that has no counterpart on the other side.
 */
using Pixara;
using Rivelle.Engine;

namespace Rivelle.Tests.Imaging;

public sealed class ImageConversionTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(EFormat.RGB, EFormat.RGB), InlineData(EFormat.BGR, EFormat.RGB), InlineData(EFormat.RGBA, EFormat.RGBA)]
    [InlineData(EFormat.BGRA, EFormat.BGRA), InlineData(EFormat.ARGB, EFormat.ARGB)]
    [InlineData(EFormat.LUMINANCE, EFormat.LUMINANCE)]
    public void Bytes_survive_the_way_to_a_texture_and_back(EFormat before, EFormat after)
    {
        var picture = Pictures.FourCorners(5, 3);
        using var image = picture.ToImage(before);

        using var texture = PixaraImageToTexture2D.Convert(image);
        using var returned = Texture2DToPixaraImage.Convert(texture);

        // Asking for each enum value proves that the result counts as one format only. BGR returns
        // as RGB, yet the bytes are compared with the planes made as BGR, so their order stays and
        // only the label changes.
        Assert.Equal(
            [after], Enum.GetValues<EFormat>().Where(format => TextureFormatConverter.IsFormat(returned, format)));
        Assert.Equal(picture.ToPlanes(before)[0], returned.GetPlane(0).AsSpan());
    }

    [Fact]
    public void Formats_without_a_counterpart_are_refused()
    {
        using var image = new Image(4, 4, EFormat.YUV420p);
        using var texture = new CpuTexture(4, 4, TextureFormat.RG16);

        Assert.Throws<NotSupportedException>(() => PixaraImageToTexture2D.Convert(image));
        Assert.Throws<NotSupportedException>(() => Texture2DToPixaraImage.Convert(texture));
    }
}

using Pixara;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Makes textures of camera images.</summary>
public static class PixaraImageToTexture2D
{
    /// <summary>A new texture with the image's bytes as they are. The caller uploads and disposes it.</summary>
    /// <exception cref="NotSupportedException">The image is ABGR or YUV.</exception>
    public static CpuTexture Convert(Image image)
    {
        var format = TextureFormatConverter.ConvertImageFormat(image);
        using var plane = image.GetPlane(0);
        var texture = new CpuTexture(plane.GetWidth(), plane.GetHeight(), format);
        texture.LoadRawData(plane.AsReadOnlySpan());
        GC.KeepAlive(image);
        return texture;
    }
}

using Pixara;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Makes camera images of textures.</summary>
public static class Texture2DToPixaraImage
{
    /// <summary>A new image with the texture's bytes in the texture's order, which the caller disposes.</summary>
    /// <exception cref="NotSupportedException">No image has the texture's layout.</exception>
    public static Image Convert(CpuTexture texture)
    {
        var image = new Image(texture.Width, texture.Height, TextureFormatConverter.ConvertTextureFormat(texture));
        using var plane = image.GetPlane(0);
        texture.RawData.CopyTo(plane.AsSpan());
        return image;
    }
}

using Pixara;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Reads render targets back into camera images, through one texture that it keeps while it fits.</summary>
internal sealed class TargetReader : IDisposable
{
    private CpuTexture? texture;

    /// <summary>A new RGBA image with its bottom row first, which the caller disposes.</summary>
    public Image Read(RenderTexture target)
    {
        if (texture is null || texture.Width != target.Width || texture.Height != target.Height)
        {
            texture?.Dispose();
            texture = new CpuTexture(target.Width, target.Height);
        }

        texture.ReadFrom(target);
        return Texture2DToPixaraImage.Convert(texture);
    }

    public void Dispose()
    {
        texture?.Dispose();
        texture = null;
    }
}

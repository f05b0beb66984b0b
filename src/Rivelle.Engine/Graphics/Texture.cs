/*
 * Holds the size and OpenGL handle of a two-dimensional texture. The constructor only checks and
 * records the size; AllocateTexels makes the GPU object, and Free deletes it. Disposal is final,
 * since AllocateTexels throws from then on.
 */
using Silk.NET.OpenGL;

namespace Rivelle.Engine;

/// <summary>
/// A picture that shaders sample, bilinearly and clamped at its edges. Its first row is its bottom one, at v = 0.
/// Until it has been given content, and after it has been disposed of, it samples as transparent black.
/// </summary>
public abstract class Texture : GpuResource, IDisposable
{
    private protected Texture(int width, int height)
    {
        if (!Fits(width, height))
        {
            // With the height replaced by 1, only the width can fail: 0 × 16 blames the width, 16
            // × 0 the height, and 0 × 0 the width.
            throw new ArgumentOutOfRangeException(
                Fits(width, 1) ? nameof(height) : nameof(width),
                $"A side takes 1 to {Gpu.MaxTextureSize} texels; {width} × {height} does not fit.");
        }

        (Width, Height) = (width, height);
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsDestroyed { get; private set; }

    internal uint Handle { get; private set; }

    public void Dispose()
    {
        Release();
        IsDestroyed = true;
        GC.SuppressFinalize(this);
    }

    private protected static bool Fits(int width, int height) =>
        Math.Min(width, height) >= 1 && Math.Max(width, height) <= Gpu.MaxTextureSize;

    private protected unsafe void AllocateTexels(TextureFormat format, bool withMipmaps)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var gl = Gpu.GL;
        var layout = TexelLayout.Of(format);
        // The texture stays bound, and the calls below act on whatever is bound to Texture2D, so
        // nothing may bind another one in between.
        gl.BindTexture(TextureTarget.Texture2D, Handle = gl.GenTexture());
        // The null pointer reserves storage without filling it, so the texels are undefined until
        // they are uploaded.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, layout.Storage, (uint)Width, (uint)Height, 0, layout.Order, layout.Type, null);

        // With the mipmap filter, OpenGL treats the texture as incomplete until its smaller levels
        // exist too; only level 0 is made here.
        SetParameter(TextureParameterName.TextureMinFilter, withMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        SetParameter(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetParameter(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetParameter(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // Green and blue read the red channel, so a stored 0.5 samples as (0.5, 0.5, 0.5, 1).
        if (format == TextureFormat.R8)
        {
            SetParameter(TextureParameterName.TextureSwizzleG, GLEnum.Red);
            SetParameter(TextureParameterName.TextureSwizzleB, GLEnum.Red);
        }
    }

    private protected override void Free() => Gpu.GL.DeleteTexture(Handle);

    private static void SetParameter(TextureParameterName name, GLEnum value) =>
        Gpu.GL.TexParameter(TextureTarget.Texture2D, name, (int)value);
}

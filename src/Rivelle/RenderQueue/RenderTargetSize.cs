using Rivelle.Engine;

namespace Rivelle;

/// <summary>The size of a render target in pixels.</summary>
internal readonly record struct RenderTargetSize(int width, int height)
{
    public float Aspect => (float)width / height;

    public static RenderTargetSize Of(Texture texture) => new(texture.Width, texture.Height);

    public RenderTexture CreateTarget() => new(width, height);

    /// <summary>Returns the target if it has this size; otherwise releases it and returns a new one that has.</summary>
    public RenderTexture Fit(RenderTexture? target)
    {
        if (target is not null && Of(target) == this)
            return target;

        target?.Release();
        return CreateTarget();
    }
}

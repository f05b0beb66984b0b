/*
 * Gives a texture a framebuffer, so that cameras can draw into it and the result can be copied to
 * the window. BindAsTarget allocates what is missing and makes it the target; the depth buffer
 * comes with the first call that asks for it and stays until Free. CopyToWindow leaves the window
 * as the draw target, so BindAsTarget must come before further drawing here.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Rivelle.Engine;

/// <summary>A texture that cameras render into: 8-bit RGBA with a 32-bit depth buffer.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private uint framebuffer;
    private uint depthBuffer;

    /// <param name="withDepth">
    /// Whether something is about to test depth. The buffer waits for that, because merely having one keeps a software
    /// renderer from its fastest paths.
    /// </param>
    internal void BindAsTarget(bool withDepth = false)
    {
        EnsureAllocated();
        Gpu.GL.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gpu.GL.Viewport(0, 0, (uint)Width, (uint)Height);
        if (withDepth && depthBuffer == 0)
            AttachDepthBuffer();
    }

    internal void CopyToWindow()
    {
        var gl = Gpu.GL;
        BindAsTarget();
        // BindAsTarget bound this framebuffer for both reading and drawing; replacing only the
        // draw side leaves it as the source.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private protected override void Allocate()
    {
        var gl = Gpu.GL;
        AllocateTexels(TextureFormat.RGBA32, withMipmaps: false);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        Gpu.Clear(Vector4.Zero);
    }

    private protected override void Free()
    {
        Gpu.GL.DeleteFramebuffer(framebuffer);
        Gpu.GL.DeleteRenderbuffer(depthBuffer);
        // Zero means no depth buffer, so that one is attached anew after the next allocation.
        depthBuffer = 0;
        base.Free();
    }

    private void AttachDepthBuffer()
    {
        var gl = Gpu.GL;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer = gl.GenRenderbuffer());
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent32f, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer, depthBuffer);
        // New depth storage holds undefined values, and a camera clears only in SolidColor mode.
        // Colours already drawn stay.
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}

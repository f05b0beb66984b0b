using System.Numerics;
using Silk.NET.OpenGL;

namespace Rivelle.Engine;

/// <summary>The graphics interfaces that the engine draws with.</summary>
public enum GraphicsApi
{
    OpenGLCore,
}

/// <summary>The graphics device behind the open <see cref="Window"/>.</summary>
public static class Gpu
{
    private static GL? api;
    private static ThreadAffinity? owner;

    public static GraphicsApi Api => GraphicsApi.OpenGLCore;

    /// <summary>The name that the driver gives itself.</summary>
    public static string RendererName => GL.GetStringS(StringName.Renderer);

    /// <summary>The largest width and height of a texture.</summary>
    public static int MaxTextureSize => GL.GetInteger(GetPName.MaxTextureSize);

    /// <summary>How many textures, meshes and shaders hold storage on the GPU.</summary>
    public static int LiveObjectCount => Resources.Count;

    internal static GL GL
    {
        get
        {
            var gl = api ?? throw new InvalidOperationException("No window is open.");
            owner!.Verify("OpenGL");
            return gl;
        }
    }

    /// <summary>The thread of the window's context, to which the scene belongs too.</summary>
    internal static ThreadAffinity Owner => owner ?? throw new InvalidOperationException("No window is open.");

    internal static HashSet<GpuResource> Resources { get; } = [];

    /// <summary>How often a texture or a mesh has been sent to the GPU.</summary>
    internal static int Uploads { get; set; }

    /// <summary>OpenGL 3.3 has every one of the engine's formats.</summary>
    public static bool Supports(TextureFormat format) => Enum.IsDefined(format);

    /// <summary>Waits until all that has been asked of the GPU is done.</summary>
    public static void Finish() => GL.Finish();

    /// <param name="thread">The window's, which its context is current on.</param>
    internal static void Attach(ThreadAffinity thread, Func<string, nint> findFunction)
    {
        owner = thread;
        api = GL.GetApi(findFunction);
        api.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        api.PixelStore(PixelStoreParameter.PackAlignment, 1);
        api.Disable(EnableCap.Dither);
        api.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    internal static void Detach()
    {
        ReleaseAll();
        api?.Dispose();
        api = null;
        owner = null;
    }

    internal static void ReleaseAll()
    {
        foreach (var resource in Resources.ToArray())
            resource.Release();
    }

    internal static void Clear(Vector4 color)
    {
        GL.ClearColor(color.X, color.Y, color.Z, color.W);
        GL.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    internal static void Switch(EnableCap capability, bool on)
    {
        if (on)
            GL.Enable(capability);
        else
            GL.Disable(capability);
    }

    internal static void LogErrors()
    {
        if (GL.GetError() is not GLEnum.NoError and var error)
            Log.Error($"OpenGL reported {error} in this frame.");
    }
}

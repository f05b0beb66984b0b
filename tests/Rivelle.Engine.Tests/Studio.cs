/*
 * Gives each test a window, a scene and an error-collecting logger, with helpers to fill the scene
 * and read its picture. Window and Errors are set up before the constructor body, which needs both
 * to make the scene.
 */
using System.Numerics;

namespace Rivelle.Engine.Tests;

/// <summary>An empty scene in an offscreen window. An error that the test has not claimed fails it.</summary>
public abstract class Studio : IDisposable
{
    protected Studio()
    {
        try
        {
            Scene = new Scene(Window, new SceneSettings { Logger = Errors, ScreenDensity = 2 });
        }
        catch
        {
            // A window left open would fail every later test too.
            Window.Dispose();
            throw;
        }
    }

    protected Window Window { get; } = Window.Open("Test", 64, 48, offscreen: true);

    protected RecordingLogger Errors { get; } = new();

    protected Scene Scene { get; }

    public void Dispose()
    {
        // Disposing of the window ends its scene too. Errors are checked last, so that those from
        // the teardown count and a failed check leaves no window open.
        Window.Dispose();
        GC.SuppressFinalize(this);
        Errors.ShouldHoldNoErrors();
    }

    /// <summary>An orthographic camera whose view a quad fills exactly.</summary>
    protected static Camera AddCamera(RenderTexture? target = null)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.IsOrthographic, camera.Aspect, camera.Target) = (true, 1, target);
        return camera;
    }

    protected MeshRenderer AddQuad(string material, Rgba? color = null)
    {
        var quad = new SceneObject("Quad");
        quad.Transform.Position = new Vector3(0, 0, 3);
        quad.AddComponent<MeshFilter>().Mesh = new TriangleMesh
        {
            Vertices = [new(-1, -1, 0), new(1, -1, 0), new(-1, 1, 0), new(1, 1, 0)],
            TexCoords = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
            Triangles = [0, 3, 1, 0, 2, 3],
        };

        var renderer = quad.AddComponent<MeshRenderer>();
        renderer.Material = Scene.Assets.FindMaterial(material);
        // Bytes from 0 to 255 become 0 to 1 for the shader. Without a colour, the material keeps
        // its own.
        if (color is { } channels)
            renderer.Material!.SetColor("_Color", channels.ToVector() / 255);
        return renderer;
    }

    protected Picture RenderFrame()
    {
        Scene.RunFrame();
        // The rows arrive bottom first, so the flip puts y = 0 at the top.
        using var pixels = Window.ReadPixels();
        return Picture.FromBytes(pixels.Width, pixels.Height, pixels.RawData).FlipVertically();
    }

    /// <summary>
    /// Runs a whole frame on each call.
    /// </summary>
    protected Rgba RenderCentre() => RenderFrame()[Window.Width / 2, Window.Height / 2];
}

using System.Numerics;
using Rivelle.Engine;
using Rivelle.Testing;

namespace Rivelle.Bench;

/// <summary>
/// The cheapest pass there is, many times over: cameras that each copy the previous one's target into their own, at
/// the size at which the SDK's passes run. It is what a frame of the SDK would cost if every pass were a bare copy.
/// </summary>
internal sealed class CopyPasses : IDisposable
{
    private const float QuadDistance = 1;

    private readonly Scene scene;
    private readonly Dictionary<Camera, RenderTexture> sources = [];
    private readonly Material material;

    public CopyPasses(Window window, int count)
    {
        scene = new Scene(window, new SceneSettings { ApplicationDirectory = Product.Directory });
        material = scene.Assets.FindMaterial("Materials/Filter/Copy")
            ?? throw new InvalidOperationException("The product has no copy material.");
        AddQuad(window.Width / (float)window.Height);

        var targets = Enumerable.Range(0, count).Select(_ => new RenderTexture(window.Width, window.Height)).ToArray();
        for (var i = 0; i < count; i++)
        {
            var camera = new SceneObject($"Copy {i} Camera").AddComponent<Camera>();
            (camera.IsOrthographic, camera.Depth, camera.Target) = (true, i, targets[i]);
            sources[camera] = targets[(i + count - 1) % count];
        }

        scene.CameraRendering += camera => material.SetTexture("_MainTex", sources[camera]);
    }

    public double MeasureFrame()
    {
        scene.Update();
        Gpu.Finish();
        return Timing.Milliseconds(() =>
        {
            scene.Render();
            Gpu.Finish();
        });
    }

    public void Dispose() => scene.Dispose();

    private void AddQuad(float aspect)
    {
        var quad = new SceneObject("Quad");
        quad.Transform.LocalPosition = new Vector3(0, 0, QuadDistance);
        var mesh = new TriangleMesh
        {
            Vertices = (Vector3[])[new(-aspect, -1, 0), new(aspect, -1, 0), new(-aspect, 1, 0), new(aspect, 1, 0)],
            TexCoords = (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
            Triangles = (int[])[0, 3, 1, 0, 2, 3],
        };
        quad.AddComponent<MeshFilter>().Mesh = mesh;
        quad.AddComponent<MeshRenderer>().SharedMaterials = [material];
    }
}

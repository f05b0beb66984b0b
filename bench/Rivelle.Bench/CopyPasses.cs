using System.Numerics;
using Rivelle.Engine;

namespace Rivelle.Bench;

/// <summary>
/// The cheapest pass there is, many times over: cameras that each copy the previous one's target into their own, at
/// the size at which the SDK's passes run. It is what a frame of the SDK would cost if every pass were a bare copy.
/// They live in the stage's own scene, on a layer that no camera of the SDK sees, so that frames of the two can be
/// measured by turns: one scene may be open at a time, and the machine's load changes from minute to minute.
/// </summary>
internal sealed class CopyPasses : IDisposable
{
    private const float QuadDistance = 1;
    private const string LayerName = "Bench copies";

    private readonly Scene scene;
    private readonly Dictionary<Camera, RenderTexture> sources = [];
    private readonly Material material;
    private readonly SceneObject root = new("Bench copies");

    public CopyPasses(MakeupStage stage, int count)
    {
        scene = stage.Scene;
        var shader = scene.Assets.FindMaterial("Materials/Filter/Copy")?.Shader
            ?? throw new InvalidOperationException("The product has no copy material.");
        // A material of its own, since the SDK's passes may share the library's.
        material = new Material("Bench copy", shader);
        scene.DefineLayers(LayerName);
        var layer = scene.GetLayer(LayerName);
        var seer = SdkCameras().FirstOrDefault(camera => camera.IsRunning && (camera.CullingMask & layer.Mask) != 0);
        if (seer is not null)
            throw new InvalidOperationException($"The SDK's camera {seer.SceneObject.Name} would draw the copies too.");

        var (width, height) = (stage.Window.Width, stage.Window.Height);
        AddQuad(width / (float)height, layer);
        var targets = Enumerable.Range(0, count).Select(_ => new RenderTexture(width, height)).ToArray();
        for (var i = 0; i < count; i++)
        {
            var camera = new SceneObject($"Copy {i} Camera", root).AddComponent<Camera>();
            (camera.IsOrthographic, camera.Depth, camera.Target) = (true, i, targets[i]);
            camera.CullingMask = layer.Mask;
            sources[camera] = targets[(i + count - 1) % count];
            camera.IsEnabled = false;
        }

        scene.CameraRendering += BindSource;
    }

    /// <summary>Renders frames of the copies alone, with the SDK's cameras off, and gives the time of each.</summary>
    public double[] MeasureFrames(int count)
    {
        var sdkCameras = SdkCameras().Where(camera => camera.IsEnabled).ToArray();
        Switch(sdkCameras, on: false);
        Switch(sources.Keys, on: true);
        try
        {
            Gpu.Finish();
            return [.. Enumerable.Range(0, count).Select(_ => Timing.Milliseconds(() =>
            {
                scene.Render();
                Gpu.Finish();
            }))];
        }
        finally
        {
            Switch(sources.Keys, on: false);
            Switch(sdkCameras, on: true);
        }
    }

    public void Dispose()
    {
        scene.CameraRendering -= BindSource;
        root.Destroy();
        foreach (var target in sources.Keys.Select(camera => camera.Target))
            target?.Dispose();
    }

    private static void Switch(IEnumerable<Camera> cameras, bool on)
    {
        foreach (var camera in cameras)
            camera.IsEnabled = on;
    }

    private IEnumerable<Camera> SdkCameras() => scene.Objects
        .Select(sceneObject => sceneObject.GetComponent<Camera>())
        .OfType<Camera>()
        .Where(camera => !sources.ContainsKey(camera));

    private void BindSource(Camera camera)
    {
        if (sources.TryGetValue(camera, out var source))
            material.SetTexture("_MainTex", source);
    }

    private void AddQuad(float aspect, Layer layer)
    {
        var quad = new SceneObject("Quad", root) { Layer = layer };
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

/*
 * Draws each running camera's view into its destination. For every camera in turn, RenderCameras
 * tells its components, collects the renderers on layers that it sees, raises the scene's event,
 * draws, and then tells components and scene again. The queue and the visible list are fields
 * reused from call to call, and Draw relies on Cull having filled the latter for the same camera.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Rivelle.Engine;

/// <summary>Renders the running cameras of a scene, each with the running mesh renderers that it sees.</summary>
internal sealed class Renderer
{
    private readonly List<Camera> queue = [];
    private readonly List<MeshRenderer> visible = [];

    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> MeshRenderers { get; } = [];

    public void RenderCameras(Scene scene)
    {
        // A copy, because the cameras' callbacks may switch cameras on and off.
        queue.AddRange(Cameras);
        // The serial number settles equal depths, since Sort does not keep the order of equals.
        queue.Sort(static (a, b) => (a.Depth, a.SerialNumber).CompareTo((b.Depth, b.SerialNumber)));

        foreach (var camera in queue)
        {
            // A callback of an earlier camera may have switched this one off since the copy was
            // made.
            if (!camera.IsRunning)
                continue;

            TellComponents(camera, static component => component.BeforeCull());
            Cull(camera);
            scene.RaiseCameraRendering(camera);
            Callback.Run(static pass => pass.Renderer.Draw(pass.Camera), (Renderer: this, Camera: camera));
            TellComponents(camera, static component => component.AfterRender());
            scene.RaiseCameraRendered(camera);
        }

        queue.Clear();
        visible.Clear();
    }

    private static void TellComponents(Camera camera, Action<Component> callback)
    {
        var components = camera.SceneObject.Components;
        // The count is read anew at each step, as a callback may add or remove components.
        for (var i = 0; i < components.Count; i++)
            components[i].RunIfRunning(callback);
    }

    private void Cull(Camera camera)
    {
        visible.Clear();
        foreach (var renderer in MeshRenderers)
        {
            if ((renderer.SceneObject.Layer.Mask & camera.CullingMask) != 0)
                visible.Add(renderer);
        }

        // Renderers join the list as they are enabled, so without sorting, switching one off and
        // on would change which covers which where depth is not tested.
        visible.Sort(static (a, b) => a.SceneObject.InstanceId.CompareTo(b.SceneObject.InstanceId));
    }

    private void Draw(Camera camera)
    {
        var target = camera.Destination;
        target.BindAsTarget(withDepth: visible.Exists(static renderer => renderer.TestsDepth));
        if (camera.ClearMode == ClearMode.SolidColor)
            Gpu.Clear(camera.BackgroundColor);

        var worldToClip = camera.WorldToClip;
        foreach (var renderer in visible)
        {
            // A faulty mesh or shader keeps only its own renderer from drawing.
            Callback.Run(
                static draw => Draw(draw.Renderer, draw.WorldToClip, draw.Target),
                (Renderer: renderer, WorldToClip: worldToClip, Target: target));
        }
    }

    private static void Draw(MeshRenderer renderer, in Matrix4x4 worldToClip, RenderTexture target)
    {
        if (renderer.SceneObject.GetComponent<MeshFilter>()?.Mesh is not { } mesh)
            return;

        var localToClip = renderer.Transform.LocalToWorld * worldToClip;
        // Reading Material instead would give the renderer a copy of its own.
        var materials = renderer.SharedMaterials;
        // With 3 submeshes and 2 materials, the third submesh is not drawn.
        for (var submesh = 0; submesh < Math.Min(mesh.SubmeshCount, materials.Count); submesh++)
        {
            var material = materials[submesh];
            // Both switches outlast a draw, so each submesh sets them either way.
            Gpu.Switch(EnableCap.Blend, material.IsTransparent);
            Gpu.Switch(EnableCap.DepthTest, material.TestsDepth);
            if (material.Shader.Use(material, localToClip, new Vector2(target.Width, target.Height)))
                mesh.Draw(submesh);
        }
    }
}

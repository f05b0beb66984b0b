/*
 * Renders small scenes and checks the pixels that come out, along with what rendering logs,
 * allocates and uploads. Studio supplies the scene, the camera and the quads; RenderFrame runs one
 * frame and returns the window's picture with its top row first, and RenderCentre picks the middle
 * pixel of such a frame. Both advance the scene, so two calls in a row also test that a second
 * frame gives the right result. Hooks lets a test act inside a frame.
 */
using System.Numerics;

namespace Rivelle.Engine.Tests;

public sealed class RenderingTests : Studio
{
    /// <summary>
    /// The numbers are the depths of the older and the younger camera. Both clear the whole window,
    /// so the background of the last to render remains: at 0 and 0 that is the younger one's blue.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true), InlineData(0, 1, false), InlineData(0, 0, false)]
    public void Deeper_camera_renders_last_and_among_equals_the_younger(float red, float blue, bool endsRed)
    {
        var (older, younger) = (AddCamera(), AddCamera());
        (older.Depth, older.BackgroundColor) = (red, new Vector4(1, 0, 0, 1));
        (younger.Depth, younger.BackgroundColor) = (blue, new Vector4(0, 0, 1, 1));
        // Switching the older camera off and on must not make it count as the younger.
        older.IsEnabled = false;
        older.IsEnabled = true;

        Assert.Equal(endsRed ? Rgba.Red : Rgba.Blue, RenderCentre());
    }

    [Fact]
    public void Camera_sees_only_its_layers_and_may_draw_over_another()
    {
        Scene.DefineLayers("Glaze");
        AddQuad("Glaze", Rgba.Blue).SceneObject.Layer = Scene.GetLayer("Glaze");
        AddQuad("Flat", Rgba.Red);
        AddCamera().CullingMask = Scene.GetLayer("Default").Mask;
        Assert.Equal(Rgba.Red, RenderCentre());

        // This second camera has the same depth and is younger, so it renders after the first.
        // Without clearing, its half-transparent blue mixes with the red already there, which
        // gives about 128 of each.
        var glazer = AddCamera();
        (glazer.CullingMask, glazer.ClearMode) = (Scene.GetLayer("Glaze").Mask, ClearMode.Nothing);

        RenderCentre().ShouldResemble(new Rgba(128, 0, 128));
    }

    [Theory]
    [InlineData(320, 240), InlineData(201, 333)]
    public void Posed_point_falls_on_the_pixel_that_the_focal_length_gives(int width, int height)
    {
        // The scene has a screen density of 2, so twice the size in screen units gives a picture
        // of width × height pixels.
        Screen.SetResolution(2 * width, 2 * height);
        // The focal length is in pixels: for 320 × 240 it is 360, and the vertical field of view
        // is 2 · atan(120 / 360), about 36.9 degrees.
        var focalLength = 1.5f * Math.Min(width, height);
        // Made without AddCamera, which would make the camera orthographic and so without a focal
        // length.
        new SceneObject("Camera").AddComponent<Camera>().FieldOfView =
            float.RadiansToDegrees(2 * MathF.Atan(height / 2f / focalLength));
        var head = new SceneObject("Head").Transform;
        (head.Position, head.LocalScale) = (new Vector3(0.02f, -0.03f, 0.5f), new Vector3(1, 1, -1));
        head.Rotation = Transform.Euler(new Vector3(90, 90, 90));
        var marker = Primitives.CreateSphere("Marker", head.SceneObject).Transform;
        (marker.LocalPosition, marker.LocalScale) = (new Vector3(0.05f, 0.08f, 0.1f), new Vector3(0.02f));

        var picture = RenderFrame();

        // Quarter turns about z, then x, then y take (x, y, −z) to (x, z, y).
        var world = head.Position + new Vector3(0.05f, 0.1f, 0.08f);
        // The mean of the lit pixels' centres gives the marker's middle to a fraction of a pixel.
        // For 320 × 240 the marker is at (0.07, 0.07, 0.58), so it is expected at x = 160 + 43.4
        // and y = 120 − 43.4.
        var lit = picture.Positions.Where(p => picture[p.X, p.Y] == Rgba.White).ToList();
        Assert.Equal(width / 2f + focalLength * world.X / world.Z, lit.Average(p => p.X + 0.5), 0.3);
        // The height is subtracted because rows count downwards while y points up.
        Assert.Equal(height / 2f - focalLength * world.Y / world.Z, lit.Average(p => p.Y + 0.5), 0.3);
    }

    [Fact]
    public void Material_that_tests_depth_hides_what_lies_behind_in_every_frame()
    {
        AddCamera();
        var older = AddQuad("Materials/Primitive", Rgba.Red);
        AddQuad("Materials/Primitive", Rgba.Blue).Transform.Translate(Vector3.UnitZ);
        Assert.Equal(Rgba.Red, RenderCentre());

        // Red moves from z = 3 to z = 5, behind blue at 4. Had the depth of the first frame been
        // kept, its 3 would still hide blue.
        older.Transform.Translate(2 * Vector3.UnitZ);

        Assert.Equal(Rgba.Blue, RenderCentre());
    }

    [Fact]
    public void Renderers_that_share_a_material_never_see_each_others_values()
    {
        AddCamera();
        var first = AddQuad("Flat", Rgba.Red);
        // The shader divides the colour by this: 255 / 3 = 85.
        first.Material!.SetInt("_Divisor", 3);
        RenderCentre().ShouldResemble(new Rgba(85, 0, 0));

        // This quad covers the first and sets neither colour nor divisor. Red or a darkened white
        // here would mean that the first quad's values had leaked.
        AddQuad("Flat");

        Assert.Equal(Rgba.White, RenderCentre());
    }

    [Fact]
    public void Replaced_shader_draws_with_the_properties_that_were_set_before()
    {
        AddCamera();
        var material = AddQuad("Textured", Rgba.Green).Material!;
        // No texture has been set, so Textured leaves the centre pixel at its default.
        Assert.Equal(default, RenderCentre());

        material.Shader = Scene.Assets.FindShader("Flat")!;

        Assert.Equal(Rgba.Green, RenderCentre());
    }

    [Fact]
    public void Each_submesh_is_drawn_with_its_own_material()
    {
        AddCamera();
        var quad = AddQuad("Flat", Rgba.Red);
        // The material at index 0 goes with the first submesh and that at index 1 with the second.
        // The corners run from 0 at the lower left to 3 at the upper right, so [0, 3, 1] is the
        // lower right half, in red, and [0, 2, 3] the upper left half, in white.
        quad.SharedMaterials = [quad.Material!, Scene.Assets.FindMaterial("Flat")!];
        var mesh = quad.SceneObject.GetComponent<MeshFilter>()!.Mesh!;
        mesh.Triangles = [0, 3, 1];
        mesh.SetTriangles(1, [0, 2, 3]);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();

        var picture = RenderFrame();

        Assert.Equal((Rgba.White, Rgba.Red), (picture[5, 5], picture[60, 40]));
        Assert.All(mesh.Normals.ToArray(), normal => Assert.Equal(-Vector3.UnitZ, normal));
        Assert.Equal(new Bounds(new(-1, -1, 0), new(1, 1, 0)), mesh.Bounds);
    }

    [Fact]
    public void Faulty_shader_or_mesh_is_logged_with_what_is_wrong_and_keeps_only_its_own_renderer_from_drawing()
    {
        AddCamera();
        var faulty = AddQuad("Broken");
        AddQuad("Flat", Rgba.Red);
        Assert.Equal(Rgba.Red, RenderCentre());
        // The second frame meets the same fault again and must not add a second entry.
        Assert.Equal(Rgba.Red, RenderCentre());
        Assert.Contains("Include/Broken.glsl:3", Assert.Single(Errors.TakeErrors()));

        faulty.Material = Scene.Assets.FindMaterial("Flat");
        // The mesh has four vertices, so 4 is the first index past its end. The material is
        // replaced beforehand so that the mesh is the only fault left.
        faulty.SceneObject.GetComponent<MeshFilter>()!.Mesh!.Triangles = [0, 1, 4];

        Assert.Equal(Rgba.Red, RenderCentre());
        Assert.Contains("beyond", Assert.Single(Errors.TakeErrors()));
    }

    [Fact]
    public void Camera_that_cannot_render_keeps_no_other_from_rendering()
    {
        var target = new RenderTexture(8, 8);
        target.Dispose();
        // The lower depth makes the failing camera render first, so that its failure comes before
        // the other camera's turn.
        AddCamera(target).Depth = -1;
        AddCamera();
        AddQuad("Flat", Rgba.Red);

        Assert.Equal(Rgba.Red, RenderCentre());
        Assert.Contains(nameof(RenderTexture), Assert.Single(Errors.TakeErrors()));
    }

    [Fact]
    public void Frame_in_which_nothing_changes_allocates_and_uploads_nothing()
    {
        // One row of three texels takes 9 bytes, which is no multiple of four.
        var texels = new byte[3 * 5 * 3];
        var texture = new CpuTexture(3, 5, TextureFormat.RGB24);
        var quad = AddQuad("Textured");
        quad.Material!.SetTexture("_MainTex", texture);
        var mesh = quad.SceneObject.GetComponent<MeshFilter>()!.Mesh!;
        var vertices = mesh.Vertices.ToArray();
        var sphere = Primitives.CreateSphere("Sphere").GetComponent<MeshRenderer>()!;
        (sphere.Transform.Position, sphere.IsEnabled) = (new Vector3(0, 0, 3), false);

        var perspective = AddCamera(new RenderTexture(8, 8));
        (perspective.IsOrthographic, perspective.Depth) = (false, 1);
        // The sphere is drawn by this camera alone, as a pass draws only its own objects.
        var culling = perspective.SceneObject.AddComponent<Hooks>();
        culling.BeforeCulling = () => sphere.IsEnabled = true;
        culling.AfterRendering = () => sphere.IsEnabled = false;
        // In every frame the same texels and vertices are handed over anew. Equal content must be
        // recognised, or each frame would upload it again.
        AddCamera().SceneObject.AddComponent<Hooks>().Updating = () =>
        {
            texture.LoadRawData(texels);
            texture.Upload();
            mesh.Vertices = vertices;
        };
        Scene.CameraRendered += _ => { };
        // Two frames run first, so that what is created or grown on first use is not counted.
        Scene.RunFrame();
        Scene.RunFrame();
        var before = (Gpu.Uploads, GC.GetAllocatedBytesForCurrentThread());

        Scene.RunFrame();
        Assert.Equal(before, (Gpu.Uploads, GC.GetAllocatedBytesForCurrentThread()));

        texels[^1] = 1;
        Scene.RunFrame();
        // One changed byte costs exactly one upload, the texture's: the vertices set in the same
        // callback still count as unchanged.
        Assert.Equal(before.Uploads + 1, Gpu.Uploads);
    }

    [Fact]
    public void Unloading_frees_the_meshes_that_no_object_shows()
    {
        AddCamera();
        AddQuad("Flat", Rgba.Red);
        Scene.RunFrame();
        var before = Gpu.LiveObjectCount;
        // Destruction takes effect only after rendering, so the next frame still draws this quad.
        // Its mesh thereby gets a GPU object, which outlives the scene object until UnloadUnused.
        AddQuad("Flat").SceneObject.Destroy();
        Scene.RunFrame();
        Assert.Equal(before + 1, Gpu.LiveObjectCount);

        Scene.Assets.UnloadUnused();
        Scene.RunFrame();

        Assert.Equal(before, Gpu.LiveObjectCount);
    }

    /// <summary>
    /// An action left unset does nothing, so a test fills in only the callbacks it needs.
    /// </summary>
    private sealed class Hooks : Component
    {
        public Action? Updating { get; set; }

        public Action? BeforeCulling { get; set; }

        public Action? AfterRendering { get; set; }

        protected internal override void Update() => Updating?.Invoke();

        protected internal override void BeforeCull() => BeforeCulling?.Invoke();

        protected internal override void AfterRender() => AfterRendering?.Invoke();
    }
}

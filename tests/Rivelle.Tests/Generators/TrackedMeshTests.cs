/*
 * Runs the tracker on real portraits and checks what reaches the meshes of MeshGeneratorManager
 * and the scene's Mesh components. The manager hands out a mesh at once and fills it in a later
 * scene update, so tests fetch meshes first and then update. Components run ahead of the manager
 * within an update, so tests on them need two.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Rivelle.Engine;

namespace Rivelle.Tests.Generators;

/// <summary>The manager and the mesh component on a real face.</summary>
public sealed class TrackedMeshTests : IDisposable
{
    private readonly Stage stage = Stage.Showing(Pictures.HeadShot());

    private MeshGeneratorManager Manager => stage.Get<MeshGeneratorManager>();

    [Fact]
    public void Features_share_a_mesh_exactly_when_they_lie_on_the_same_surface()
    {
        string[][] surfaces =
        [
            ["Lipstick", "Lipliner"], ["Concealer", "EyebrowLine", "Blush", "Highlighter", "Foundation"],
            ["Eyeshadow"], ["Mascara"], ["Eyeliner"], ["Eyebrows"], ["Eyebrows_1"], ["Eyebrows_2"], ["Eyebrows_3"],
        ];
        // A feature added to the engine fails here until it is put with a surface.
        Assert.Equal(MakeupEngine.FeatureTypes.Order(), surfaces.SelectMany(features => features).Order());

        var meshes = surfaces.Select(features => Assert.Single(features.Select(Manager.GetMesh).Distinct())).ToList();
        stage.Scene.Update();

        Assert.All(meshes, mesh => Assert.False(mesh.Triangles.IsEmpty));
        Assert.All(meshes, mesh => Assert.Equal(mesh.Vertices.Length, mesh.TexCoords.Length));
        // Differing bounds show that the separate meshes really hold different surfaces.
        Assert.Distinct(meshes.Select(mesh => mesh.Bounds));
    }

    [Theory]
    [InlineData("lipstick", "\"lipstick\""), InlineData(null, "no type is given")]
    public void An_unknown_feature_is_logged_by_name_and_gets_an_empty_mesh_that_disturbs_no_other(
        string? feature, string told)
    {
        var (unknown, lips) = (Manager.GetMesh(feature), Manager.GetMesh("Lipstick"));

        stage.Scene.Update();

        var error = Assert.Single(stage.Log.TakeErrors());
        Assert.StartsWith($"Feature type is not covered: {told}. The types are Lipstick, Lipliner, ", error);
        // Both meshes were requested before the update, so the unknown one was there while the
        // lips were being filled.
        Assert.Equal((true, false), (unknown.Vertices.IsEmpty, lips.Vertices.IsEmpty));
    }

    [Fact]
    public void The_library_delivers_the_built_model_and_it_lies_on_the_portrait_without_a_fold()
    {
        var mesh = Manager.GetMesh("Foundation");

        stage.Scene.Update();

        var tracker = stage.Get<Tracker>();
        var headRotation = Transform.Euler(tracker.FaceRotation);
        // Puts each vertex before the camera: Z changes sign, the head's rotation and translation
        // follow, and dividing by Z projects it. FoldedAt then finds triangles that turn the wrong
        // way in the image.
        var projected = mesh.Vertices.ToArray()
            .Select(vertex => tracker.FaceTranslation + Vector3.Transform(vertex with { Z = -vertex.Z }, headRotation))
            .Select(world => world.AsVector2() / world.Z);
        Assert.Empty(FaceModels.FoldedAt(projected));
        Assert.Equal(FaceModels.Canonical().triangles, mesh.Triangles.ToArray());
        // The coordinates delivered with the tracker's model must match the generator's own table
        // exactly, so the two can only change together.
        Assert.Equal(tracker.GetFaceModel().texCoords, MemoryMarshal.Cast<Vector2, float>(mesh.TexCoords).ToArray());
    }

    [Fact]
    public void Markers_follow_the_face_and_stand_still_while_it_is_lost()
    {
        var component = AddFaceMesh("Face");
        // Makes the component keep one child object for each vertex, and those children are read
        // as the markers below.
        component.displayMesh = true;
        Vector3[] MarkersAfter(Picture frame)
        {
            stage.Show(frame);
            UpdateUntilComponentsSeeTheMesh();
            return [.. component.SceneObject.Children.Select(marker => marker.Transform.LocalPosition)];
        }

        var tracked = MarkersAfter(Pictures.HeadShot());
        var lost = MarkersAfter(Pictures.Plain(Rgba.Blue));
        var found = MarkersAfter(Pictures.Portrait);

        Assert.Equal(377, tracked.Length);
        Assert.Equal(tracked, lost);
        // Without this check, markers that never moved again after the lost face could pass for
        // correct ones.
        Assert.NotEqual(tracked, found);
        Assert.Equal(Manager.GetMesh("Blush").Vertices.ToArray(), found);
    }

    [Fact]
    public void Export_writes_the_fitted_mesh_once_under_a_legal_name()
    {
        // The export goes to the working directory, so the folder must be in place before the
        // first update.
        using var folder = new DebugAssetsFolder();
        var file = folder.PathOf("Mesh ab.obj");
        AddFaceMesh("Mesh a/b").export = true;

        UpdateUntilComponentsSeeTheMesh();
        var lines = File.ReadAllLines(file);
        // With the file gone, a second export in the next update would bring it back and be
        // noticed.
        File.Delete(file);
        stage.Scene.Update();

        Assert.Equal(377, lines.Count(line => line.StartsWith("vn ", StringComparison.Ordinal)));
        Assert.False(File.Exists(file));
    }

    public void Dispose() => stage.Dispose();

    /// <summary>The manager refits after the components have run, so they see its work a frame later.</summary>
    private void UpdateUntilComponentsSeeTheMesh()
    {
        stage.Scene.Update();
        stage.Scene.Update();
    }

    private Mesh AddFaceMesh(string name)
    {
        // The type and material are set before any update, so the component has both when it first
        // runs.
        var component = new SceneObject(name).AddComponent<Mesh>();
        component.MeshType = "Blush";
        component.MeshRenderer.Material = stage.Scene.Assets.FindMaterial("Materials/Filter/Copy");
        return component;
    }
}

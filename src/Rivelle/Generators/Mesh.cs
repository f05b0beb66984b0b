using Rivelle.Engine;

namespace Rivelle;

/// <summary>Makes its object draw the face mesh of one feature type, and has two switches to debug it.</summary>
internal sealed class Mesh : Component
{
    private const float MarkerDiameterMetres = 0.002f;

    private bool exported;

    public MeshFilter MeshFilter { get; private set; } = null!;

    public MeshRenderer MeshRenderer { get; private set; } = null!;

    public Tracker? Tracker { get; set; }

    public MeshGeneratorManager? MeshGeneratorManager { get; set; }

    /// <summary>The feature type whose mesh is shown, such as "Foundation".</summary>
    public string? MeshType { get; set; }

    /// <summary>The markers of <see cref="displayMesh"/>, in vertex order.</summary>
    public List<SceneObject> spheres { get; } = [];

    /// <summary>Shows a marker at every vertex.</summary>
    public bool displayMesh { get; set; }

    /// <summary>Writes the mesh once, as an OBJ file named after the object, into <see cref="DebugAssets"/>.</summary>
    public bool export { get; set; }

    protected override void Wake()
    {
        MeshRenderer = SceneObject.AddComponent<MeshRenderer>();
        MeshFilter = SceneObject.AddComponent<MeshFilter>();
        MeshFilter.Mesh = new TriangleMesh();
        Tracker = Scene.Current.Require<Tracker>(SceneNames.Tracker);
        MeshGeneratorManager = Scene.Current.Require<MeshGeneratorManager>(SceneNames.MeshGeneratorManager);
        NumberText.UseInvariantCulture();
    }

    protected override void LateUpdate()
    {
        if (Tracker is not { IsDestroyed: false, IsTrackOk: true }
            || MeshGeneratorManager is not { IsDestroyed: false })
            return;

        var mesh = MeshFilter.Mesh = MeshGeneratorManager.GetMeshQuietly(MeshType);
        if (displayMesh)
            DisplayMesh(mesh);
        // A mesh that was first asked for in this frame is still empty, and there is only one export.
        if (export && !mesh.Vertices.IsEmpty)
            ExportMesh();
    }

    private void DisplayMesh(TriangleMesh mesh)
    {
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            if (i == spheres.Count)
                spheres.Add(CreateMarker($"{i}"));
            spheres[i].Transform.LocalPosition = mesh.Vertices[i];
        }
    }

    private SceneObject CreateMarker(string name)
    {
        var sphere = Primitives.CreateSphere(name, SceneObject);
        sphere.Transform.LocalScale = new(MarkerDiameterMetres);
        return sphere;
    }

    private void ExportMesh()
    {
        if (exported)
            return;

        // Set first, so that a failing export is not repeated in every frame.
        exported = true;
        var fileName = string.Concat($"{SceneObject.Name}.obj".Split(Path.GetInvalidFileNameChars()));
        File.WriteAllText(DebugAssets.PathOf(fileName), ObjExporter.MeshToString(MeshFilter, Transform));
    }
}

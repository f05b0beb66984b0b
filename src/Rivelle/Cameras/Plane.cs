using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>How the <see cref="ScreenFiller"/> fits a quad.</summary>
internal enum ScalingMode
{
    /// <summary>The quad shows the camera image upright and in its own proportions.</summary>
    IMAGE,

    /// <summary>The quad covers the view exactly.</summary>
    SCREEN,
}

/// <summary>The quad on which a full-screen pass draws its material.</summary>
internal sealed class Plane : Component
{
    /// <summary>How far the unscaled quad reaches from its centre, as does its camera's view upwards.</summary>
    public const float HalfExtent = 1;

    public MeshFilter MeshFilter { get; private set; } = null!;

    public MeshRenderer MeshRenderer { get; private set; } = null!;

    /// <summary>Takes effect with the screen filler's next fit.</summary>
    public ScalingMode Mode { get; set; }

    /// <summary>Shapes the mesh as the quad: bottom left, bottom right, top left, top right, facing −z.</summary>
    public static void BuildQuad(TriangleMesh mesh)
    {
        mesh.Vertices =
        [
            new Vector3(-HalfExtent, -HalfExtent, 0), new Vector3(HalfExtent, -HalfExtent, 0),
            new Vector3(-HalfExtent, HalfExtent, 0), new Vector3(HalfExtent, HalfExtent, 0),
        ];
        mesh.Triangles = [0, 3, 1, 0, 2, 3];
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
    }

    /// <summary>Builds the quad with texture coordinates that show a whole render target.</summary>
    public void SetPlaneMesh()
    {
        var mesh = MeshFilter.Mesh ??= new TriangleMesh();
        BuildQuad(mesh);
        mesh.TexCoords = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
    }

    protected override void Wake()
    {
        MeshRenderer = SceneObject.AddComponent<MeshRenderer>();
        MeshFilter = SceneObject.AddComponent<MeshFilter>();
        Mode = ScalingMode.SCREEN;

        // Not left until the start, which could come after a fit and undo its texture coordinates for one frame.
        SetPlaneMesh();
    }

    protected override void OnDestroyed() => ScreenFiller.RemovePlane(this);
}

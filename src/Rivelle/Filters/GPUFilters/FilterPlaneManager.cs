using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>The objects of a full-screen pass: an orthographic camera with a quad below it.</summary>
internal sealed class FilterPlaneManager(
    string rootTag, string name, Vector4 clearColor, Material? material, string layer)
    : PassObjects(
        CameraGameObjectUtils.GetOrthoCamera(rootTag, name, clearColor, layer),
        material,
        (cameraObject, tag) => RenderableGameObjectFactory.InitializePlaneObject(cameraObject, tag, layer))
{
    /// <summary>The objects of a pipe's pass, which clears to the colour that is configured for its name.</summary>
    public static FilterPlaneManager ForPipe(string rootTag, string name, Material? material) =>
        new(rootTag, name, OrthographicLayerConfiguration.GetClearColor(name), material, LayerNames.Pipeline);

    public override void Adjust(bool crop)
    {
        var plane = GetRenderableObject().GetComponent<Plane>()!;
        var mode = crop ? ScalingMode.IMAGE : ScalingMode.SCREEN;
        if (plane.Mode == mode)
            return;

        // The image mode leaves flipped texture coordinates behind, and this frame's late update may be over.
        plane.Mode = mode;
        plane.SetPlaneMesh();
        ScreenFiller.Fill(plane);
    }
}

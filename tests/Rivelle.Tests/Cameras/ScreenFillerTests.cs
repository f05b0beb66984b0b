/*
 * Tests how ScreenFiller fits perspective cameras and quads to the window and to the camera image.
 * The tests set the static image size, texture size and fill strategy after creating a Stage, then
 * let a scene update or a frame apply them. The results are read from the camera's field of view
 * and from each quad's scale and texture coordinates.
 */
using System.Numerics;
using Rivelle.Engine;
using static Rivelle.FillStrategy;

namespace Rivelle.Tests.Cameras;

public sealed class ScreenFillerTests
{
    /// <summary>
    /// The image quad's height is 1, or under FILL_SCREEN window aspect / image aspect if that is
    /// larger, and its width is height times image aspect. For 1170x540 and 640x480 that is 2.1667
    /// / 1.3333 = 1.625 high and 2.1667 wide. The tangent of half the field of view shrinks by the
    /// same factor, from 1/3 to 0.2051, which gives 23.1844 degrees.
    /// </summary>
    [Theory]
    [InlineData(540, 1170, 640, 480, FILL_SCREEN, 36.8699, 1.333333, 1)]
    [InlineData(540, 1170, 480, 640, FILL_SCREEN, 47.9250, 0.75, 1)]
    [InlineData(1170, 540, 640, 480, FILL_SCREEN, 23.1844, 2.166667, 1.625)]
    [InlineData(1170, 540, 480, 640, FILL_SCREEN, 17.4923, 2.166667, 2.888889)]
    [InlineData(960, 540, 1280, 720, FILL_SCREEN, 36.8699, 1.777778, 1)]
    [InlineData(1170, 540, 480, 640, FILL_Y, 47.9250, 0.75, 1)]
    [InlineData(540, 1170, 640, 480, FILL_X, 87.8382, 0.461538, 0.346154)]
    internal void Cameras_and_quads_are_fitted_to_the_window_and_the_image(
        int width, int height, int imageWidth, int imageHeight, FillStrategy strategy,
        float fieldOfView, float imageQuadX, float imageQuadY)
    {
        using var stage = new Stage(width, height);
        var aspect = (float)width / height;
        var camera = AddMeshCamera();
        var (screenQuad, imageQuad) = (AddQuad(ScalingMode.SCREEN), AddQuad(ScalingMode.IMAGE));

        ScreenFiller.fillStrategy = strategy;
        SetImageSize(imageWidth, imageHeight);
        stage.Scene.Update();

        Assert.Equal(aspect, camera.Aspect, 1e-5f);
        Assert.Equal(fieldOfView, camera.FieldOfView, 1e-3f);
        ShouldBeScaled(screenQuad, aspect, 1);
        ShouldBeScaled(imageQuad, imageQuadX, imageQuadY);
    }

    [Fact]
    public void Only_an_image_quad_is_flipped_and_cut_to_the_images_part_of_the_texture()
    {
        using var stage = new Stage();
        var (screenQuad, imageQuad) = (AddQuad(ScalingMode.SCREEN), AddQuad(ScalingMode.IMAGE));

        SetImageSize(384, 256);
        (ScreenFiller.TexWidth, ScreenFiller.TexHeight) = (512, 512);
        stage.Scene.Update();

        Assert.Equal([new(0, 0), new(1, 0), new(0, 1), new(1, 1)], TexCoordsOf(screenQuad));
        Assert.Equal([new(0, 0.5f), new(0.75f, 0.5f), new(0, 0), new(0.75f, 0)], TexCoordsOf(imageQuad));
    }

    [Fact]
    public void Fitting_waits_for_the_first_image_and_ends_when_the_object_goes()
    {
        using var stage = new Stage(100, 50);
        var (camera, quad) = (AddMeshCamera(), AddQuad(ScalingMode.IMAGE));
        var unfitted = camera.FieldOfView;
        // No image size is set yet, so this frame must leave the camera and the quad as they were
        // made.
        stage.RenderFrame();

        CameraGameObjectUtils.DeleteCamera(camera.SceneObject);
        quad.SceneObject.Destroy();
        stage.RenderFrame();
        SetImageSize(640, 480);
        stage.RenderFrame();

        Assert.Equal(unfitted, camera.FieldOfView);
        ShouldBeScaled(quad, 1, 1);
        // A quad added afterwards is still fitted, to the window's 100 / 50 = 2, so the fitting
        // itself goes on after the others have gone.
        ShouldBeScaled(AddQuad(ScalingMode.SCREEN), 2, 1);
    }

    /// <summary>
    /// Treats the image as filling its whole texture.
    /// </summary>
    private static void SetImageSize(int width, int height)
    {
        ScreenFiller.ImageWidth = ScreenFiller.TexWidth = width;
        ScreenFiller.ImageHeight = ScreenFiller.TexHeight = height;
    }

    private static Camera AddMeshCamera() => CameraGameObjectUtils
        .GetPerspectiveCamera("Test", "", ClearColors.Black, LayerNames.Pipeline)!.GetComponent<Camera>()!;

    private static Plane AddQuad(ScalingMode mode)
    {
        var quad = RenderableGameObjectFactory
            .InitializePlaneObject(new SceneObject("Holder"), "Test", LayerNames.Pipeline).GetComponent<Plane>()!;
        quad.Mode = mode;
        return quad;
    }

    private static List<Vector2> TexCoordsOf(Plane quad) => [.. quad.MeshFilter.Mesh!.TexCoords];

    private static void ShouldBeScaled(Plane quad, float x, float y) =>
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, 1), quad.Transform.LocalScale), 1e-5f);
}

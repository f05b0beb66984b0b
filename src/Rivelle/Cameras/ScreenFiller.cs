using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Which of the camera image's sides the <see cref="ScreenFiller"/> matches to the screen.</summary>
internal enum FillStrategy
{
    /// <summary>The height.</summary>
    FILL_Y,

    /// <summary>The width.</summary>
    FILL_X,

    /// <summary>Whichever makes the image cover the screen; its excess is cut off on both sides.</summary>
    FILL_SCREEN,
}

/// <summary>
/// Fits screen quads and face-mesh cameras to the screen and the camera image in every frame. Both are cropped alike,
/// so that makeup stays on the face in a window of any shape.
/// </summary>
internal sealed class ScreenFiller : Component
{
    private static readonly SceneLocal<State> state = new(() => new State());

    public static int ImageWidth { get => state.Value.ImageWidth; set => state.Value.ImageWidth = value; }

    public static int ImageHeight { get => state.Value.ImageHeight; set => state.Value.ImageHeight = value; }

    /// <summary>The width of the texture whose first columns hold the camera image.</summary>
    public static int TexWidth { get => state.Value.TexWidth; set => state.Value.TexWidth = value; }

    /// <summary>The height of the texture whose first rows hold the camera image.</summary>
    public static int TexHeight { get => state.Value.TexHeight; set => state.Value.TexHeight = value; }

    public static FillStrategy fillStrategy { get => state.Value.Strategy; set => state.Value.Strategy = value; }

    private static HashSet<Plane> videoPlanes => state.Value.Planes;

    private static HashSet<Camera> trackingCamera => state.Value.Cameras;

    private static bool IsReady => ImageWidth != 0 && ImageHeight != 0 && TexWidth != 0 && TexHeight != 0;

    private static float ScreenAspect => TextureSizeOptimizer.CurrentSize.Aspect;

    private static float ImageAspect => (float)ImageWidth / ImageHeight;

    private static bool IsScreenWiderThanImage => IsWiderThanImage(ScreenAspect);

    /// <summary>How far the image reaches from its centre at the focus distance; its shorter side, 1.</summary>
    private static Vector2 ImageReach => new Vector2(ImageWidth, ImageHeight) / Math.Min(ImageWidth, ImageHeight);

    private static bool FitsWidth => FitsWidthOf(ScreenAspect);

    /// <summary>
    /// How far the camera image reaches across a view of this aspect, as the present strategy fits it: per axis, in
    /// view widths and heights, about the view's centre. It is 1 where the image just spans the view, more where it is
    /// cut off, and less where it leaves bands beside it.
    /// </summary>
    public static Vector2 ImageSpan(float viewAspect) =>
        ImageQuadScale(viewAspect, FitsWidthOf(viewAspect)) / new Vector2(viewAspect, 1);

    public static void AddCamera(Camera camera)
    {
        trackingCamera.Add(camera);
        Fill(camera);
    }

    public static void RemoveCamera(Camera camera) => trackingCamera.Remove(camera);

    public static void AddPlane(Plane videoPlane)
    {
        videoPlanes.Add(videoPlane);
        Fill(videoPlane);
    }

    public static void RemovePlane(Plane videoPlane) => videoPlanes.Remove(videoPlane);

    /// <summary>Fits the camera by the present strategy. Before the first image it does nothing.</summary>
    public static void Fill(Camera camera)
    {
        if (IsReady)
            Fit(camera, FitsWidth);
    }

    /// <summary>Fits the quad by the present strategy. Before the first image it does nothing.</summary>
    public static void Fill(Plane videoPlane)
    {
        if (IsReady)
            Fit(videoPlane, FitsWidth);
    }

    public static void FillX(Camera camera) => Fit(camera, byWidth: true);

    public static void FillY(Camera camera) => Fit(camera, byWidth: false);

    public static void FillScreen(Camera camera) => Fit(camera, byWidth: IsScreenWiderThanImage);

    public static void FillXVerbose(Camera camera) => FillX(camera);

    public static void FillYVerbose(Camera camera) => FillY(camera);

    public static void FillX(Plane videoPlane) => Fit(videoPlane, byWidth: true);

    public static void FillY(Plane videoPlane) => Fit(videoPlane, byWidth: false);

    public static void FillScreen(Plane videoPlane) => Fit(videoPlane, byWidth: IsScreenWiderThanImage);

    /// <summary>Cuts a quad to the image's part of the texture, and flips it: an image has its top row first.</summary>
    public static void CalculateTextureCoordinates(MeshFilter videoPlane)
    {
        var (u, v) = ((float)ImageWidth / TexWidth, (float)ImageHeight / TexHeight);
        videoPlane.Mesh?.TexCoords = [new(0, v), new(u, v), new(0, 0), new(u, 0)];
    }

    public static void ScaleMesh(MeshFilter videoPlane, float x, float y) =>
        videoPlane.Transform.LocalScale = new Vector3(x, y, 1);

    public static void CreateMesh(MeshFilter videoPlane) => Plane.BuildQuad(videoPlane.Mesh ??= new TriangleMesh());

    // Those that are switched off, as a hidden effect's, are fitted once they are on again, before they render.
    protected override void LateUpdate()
    {
        foreach (var camera in trackingCamera)
        {
            if (camera.IsRunning)
                Fill(camera);
        }

        foreach (var videoPlane in videoPlanes)
        {
            if (videoPlane.IsRunning)
                Fill(videoPlane);
        }
    }

    private static void Fit(Camera camera, bool byWidth)
    {
        var verticalReach = byWidth ? ImageReach.X / ScreenAspect : ImageReach.Y;
        var halfAngle = MathF.Atan(verticalReach / RenderableGameObjectFactory.DEFAULT_ORVANEKIT_CAMERA_FOCUS_Z);
        camera.Aspect = ScreenAspect;
        camera.FieldOfView = float.RadiansToDegrees(2 * halfAngle);
    }

    private static void Fit(Plane videoPlane, bool byWidth)
    {
        if (videoPlane.Mode == ScalingMode.SCREEN)
        {
            ScaleMesh(videoPlane.MeshFilter, ScreenAspect, 1);
            return;
        }

        var scale = ImageQuadScale(ScreenAspect, byWidth);
        CalculateTextureCoordinates(videoPlane.MeshFilter);
        ScaleMesh(videoPlane.MeshFilter, scale.X, scale.Y);
    }

    private static bool FitsWidthOf(float viewAspect) => fillStrategy switch
    {
        FillStrategy.FILL_Y => false,
        FillStrategy.FILL_X => true,
        FillStrategy.FILL_SCREEN => IsWiderThanImage(viewAspect),
        var unknown => throw new NotImplementedException($"Strategy not implemented: {unknown}"),
    };

    private static bool IsWiderThanImage(float viewAspect) => viewAspect > ImageAspect;

    /// <summary>An image quad's scale, in a view that reaches 1 above and below its centre.</summary>
    private static Vector2 ImageQuadScale(float viewAspect, bool byWidth) =>
        byWidth ? new(viewAspect, viewAspect / ImageAspect) : new(ImageAspect, 1);

    private sealed class State
    {
        // Sets: each is fitted on its own, in any order, and one leaves at once however many there are.
        public readonly HashSet<Plane> Planes = [];
        public readonly HashSet<Camera> Cameras = [];
        public FillStrategy Strategy = FillStrategy.FILL_SCREEN;
        public int ImageWidth, ImageHeight, TexWidth, TexHeight;
    }
}

/*
 * Renders tinted quads into textures of one pixel and reads that pixel back. TintPass sets up the
 * camera, quad and input manager; a test binds parameters by name, has the stage run a frame and
 * compares Output. Because the passes share so much, an input or quad that strays from one to
 * another shows as a wrong colour.
 */
using System.Numerics;
using Rivelle.Engine;

namespace Rivelle.Tests.Passes;

/// <summary>Full-screen passes that share one layer, one place and one material, as those of the pipes do.</summary>
public sealed class PassInputTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Each_pass_draws_only_its_own_quad_with_its_own_inputs()
    {
        var (red, green, hidden) = (new TintPass("Red"), new TintPass("Green"), new TintPass("Hidden"));
        red.Bind("_Color", new Vector4Parameter(new Vector4(1, 0, 0, 1)));
        green.Bind("_Color", new Vector4Parameter(new Vector4(0, 1, 0, 1)));
        // If this pass's camera drew a neighbour's quad, its output would be red or green instead
        // of the black it clears to.
        hidden.Inputs.SceneObject.IsActive = false;

        stage.RenderFrame();

        Assert.Equal([Rgba.Red, Rgba.Green, Rgba.Black], [red.Output, green.Output, hidden.Output]);
    }

    [Fact]
    public void Inputs_are_read_anew_for_every_frame_and_the_last_value_stays_when_one_is_removed()
    {
        var pass = new TintPass("Pass");
        var color = new Color(1, 0, 0, 1);
        pass.Bind("_Color", new Vector4Parameter(Vector4.One));
        // The latest value bound to a name wins: white gives way to red.
        pass.Bind("_Color", new ColorParameter(color));
        stage.RenderFrame();
        Assert.Equal(Rgba.Red, pass.Output);

        // The parameter refers to the same colour object, so this change turns red into yellow
        // without another Bind.
        color.g = 1;
        stage.RenderFrame();
        Assert.Equal(Rgba.Yellow, pass.Output);

        pass.Inputs.RemoveParameter("_Color");
        // Replacing a name that was removed does not bring it back. The blue set next therefore
        // goes unread, and the output stays yellow instead of turning white.
        pass.Inputs.ReplaceParameter(new NamedParameter("_Color", new ColorParameter(color)));
        color.b = 1;
        stage.RenderFrame();
        Assert.Equal(Rgba.Yellow, pass.Output);
    }

    [Fact]
    public void A_pass_as_input_is_followed_to_its_new_target()
    {
        var source = new BarePass(RenderQueueFactory.Create("Source", RenderQueueType.SWITCH_TARGET), depth: -1);
        var reader = new TintPass("Reader", background: ClearColors.White);
        reader.Bind("_MainTex", new RenderPassParameter(source));
        stage.RenderFrame();

        // Resizing gives the source another target, which the reader can find only by asking the
        // pass again, not by keeping its texture.
        stage.Window.Resize(20, 30);
        stage.RenderFrame();

        // The source clears to black, whereas its released target would let the white background through.
        Assert.Equal(Rgba.Black, reader.Output);
    }

    /// <summary>Lays "_MainTex" times "_Color", both white at first, over its background.</summary>
    private sealed class TintPass
    {
        private readonly Camera camera;

        public TintPass(string tag, Vector4? background = null)
        {
            var material = Resources.loadMaterial("Unlit/UnlitTransparent");
            var clearColor = background ?? ClearColors.Black;
            var objects = new FilterPlaneManager(tag, "", clearColor, material, LayerNames.Pipeline);
            camera = objects.GetRootObject().GetComponent<Camera>()!;
            camera.Target = new RenderTexture(1, 1);
            Inputs = objects.GetInputManager();
            // Both inputs start as white, the neutral factor, so a test binds only the one it is
            // about.
            Bind("_MainTex", new TextureParameter(CpuTexture.White));
            Bind("_Color", new Vector4Parameter(Vector4.One));
        }

        public RenderPassInputManager Inputs { get; }

        /// <summary>
        /// Reads the target back on each call, and so shows the last frame rendered.
        /// </summary>
        public Rgba Output
        {
            get
            {
                using var pixel = new CpuTexture(1, 1);
                pixel.ReadFrom(camera.Target!);
                return Picture.FromBytes(1, 1, pixel.RawData)[0, 0];
            }
        }

        public void Bind(string name, IParameter value) => Inputs.AddParameter(new NamedParameter(name, value));
    }
}

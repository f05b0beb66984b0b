using System.Numerics;
using Rivelle.Bindings.Interop;
using Rivelle.Engine;

namespace Rivelle.Tests.Effects;

/// <summary>
/// The sample portrait on a stage, ready to be made up. Every texture is of one level all over, so the colour that a
/// look gives a spot well inside its mesh can be worked out by hand.
/// </summary>
internal sealed class Sitting : IDisposable
{
    public static readonly (int X, int Y) Cheek = (135, 174);
    public static readonly (int X, int Y) LowerLip = (177, 223);

    private static readonly Picture Face = Pictures.HeadShot(360);

    private readonly TemporaryFolder data = new();

    public Sitting()
    {
        PaintTextures();
        Stage = new Stage(Face.Width, Face.Height, usual => usual with { PersistentDataDirectory = data.FullName });
        ShowFace();
        Bare = Render();
    }

    public Stage Stage { get; }

    /// <summary>The window without makeup.</summary>
    public Picture Bare { get; }

    public EffectController Effects => Stage.Get<GameLoop>().Effects;

    public IEnumerable<Camera> RunningCameras => Stage.Scene.Objects
        .Select(sceneObject => sceneObject.GetComponent<Camera>()).OfType<Camera>().Where(camera => camera.IsRunning);

    public void ShowFace() => Stage.Show(Face);

    public Picture Render() => Stage.RenderFrame();

    /// <summary>Creates an effect and displays it.</summary>
    public Effect Wear(FeatureTemplate feature, FinishTemplate? finish = null, BoundingBox? box = null)
    {
        var effect = Effects.Create(feature, finish, box);
        Effects.Display(effect);
        return effect;
    }

    /// <summary>Runs one frame, and checks one spot of it.</summary>
    public void ShouldShow((int X, int Y) spot, Rgba expected) =>
        Render()[spot.X, spot.Y].ShouldResemble(expected, tolerance: 3);

    /// <summary>The colour of a spot under coats of paint, the first of which lies on the skin.</summary>
    public Rgba Coated((int X, int Y) spot, params (Rgba Paint, float Opacity)[] coats) => Rgba.From(coats.Aggregate(
        Bare[spot.X, spot.Y].ToVector(), (below, coat) => Vector4.Lerp(below, coat.Paint.ToVector(), coat.Opacity)));

    /// <summary>Runs one frame, so that what waits to be destroyed goes, and counts what is left.</summary>
    public (int SceneObjects, int GpuObjects, int NativeObjects) CountLiveObjects()
    {
        Stage.Scene.RunFrame();
        // Earlier tests' proxies must not be finalised between two counts.
        Deadline.ForFinalizers();
        return (Stage.Scene.Objects.Count, Gpu.LiveObjectCount,
            QuarellPINVOKE.CountLiveObjects() + MeshGeneratorsPINVOKE.CountLiveObjects());
    }

    public void Dispose()
    {
        data.Dispose();
        Stage.Dispose();
    }

    private void PaintTextures()
    {
        Paint(Looks.YellowTexture, Rgba.Yellow);
        foreach (var type in Looks.Types)
        {
            Paint($"Area/{type}/{Looks.WholeArea}", Rgba.White);
            Paint($"Area/{type}/{Looks.FaintArea}", Looks.HalfGrey);
            Paint($"Area/{type}/{Looks.EmptyArea}", Rgba.Black);
            Paint($"{Looks.GreyMasks}/{type}/{Looks.WholeArea}", Looks.HalfGrey);
        }
    }

    private void Paint(string texture, Rgba colour) =>
        Pictures.Plain(colour, 4, 4).Save(data.PathOf($"Textures/{texture}"));
}

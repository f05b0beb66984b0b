using System.Numerics;
using Rivelle.Engine;

namespace Rivelle.Tests.Cameras;

public sealed class FaceFollowingTests
{
    private const int ImageWidth = 400;
    private const int ImageHeight = 320;

    // At the tracker's frame rate.
    private const int FramesInHalfASecond = 15;

    // On the sample portrait.
    private static readonly Vector2 MouthCentre = new(223.5f, 147);
    private static readonly Vector2 BetweenTheEyes = new(224, 100);

    private static readonly Vector2 FrameCentre = new(ImageWidth / 2, ImageHeight / 2);

    [Theory]
    [InlineData(400, 320, 0), InlineData(600, 300, 20), InlineData(240, 480, -20)]
    public void A_face_mesh_lies_on_the_face_in_a_window_of_any_shape(int width, int height, float rollDegrees)
    {
        var mouthInImage = new Vector2(230, 210);
        using var stage = new Stage(width, height);
        stage.Show(Head(mouthInImage, rollDegrees));
        stage.RenderFrame();

        stage.Get<ControllableObjects>().Add(AddGreenLips());
        var lips = GreenPointsOf(stage.RenderFrame());

        var zoom = Math.Max((float)width / ImageWidth, (float)height / ImageHeight);
        var offCentre = mouthInImage - new Vector2(ImageWidth, ImageHeight) / 2;
        var expected = new Vector2(width, height) / 2 + offCentre * zoom;
        var centre = lips.Aggregate(Vector2.Add) / lips.Count;
        Assert.InRange(Vector2.Distance(expected, centre) / zoom, 0, 4);
        Assert.Equal(rollDegrees, TiltInDegrees(lips, centre), 5f);
    }

    /// <param name="turnsAtOnce">
    /// Whether the face is followed upright first and then its picture turns all at once, as when a host turns the
    /// camera's picture with the device. Its lips are then in place again within half a second.
    /// </param>
    /// <param name="scale">Of the head. The detector is often surer of a small face on the frame turned aside.</param>
    [Theory]
    [InlineData(90, false), InlineData(110, false), InlineData(135, false), InlineData(180, false)]
    [InlineData(225, false), InlineData(270, false), InlineData(180, true), InlineData(135, true)]
    [InlineData(0, false, 0.45f), InlineData(180, false, 0.45f)]
    [InlineData(180, true, 0.37f), InlineData(90, true, 0.37f)]
    public void A_face_at_any_roll_wears_its_lips_where_it_wears_them_upright(
        float rollDegrees, bool turnsAtOnce, float scale = 1.5f)
    {
        var roll = Matrix3x2.CreateRotation(float.DegreesToRadians(rollDegrees));
        var upright = LipsOf(rollDegrees: 0, turnsAtOnce: false, scale);
        Assert.NotEmpty(upright);
        var uprightCentre = upright.Aggregate(Vector2.Add) / upright.Count;

        var lips = LipsOf(rollDegrees, turnsAtOnce, scale);

        var centre = lips.Aggregate(Vector2.Add) / lips.Count;
        var expected = FrameCentre + Vector2.Transform(uprightCentre - FrameCentre, roll);
        Assert.InRange(Vector2.Distance(expected, centre), 0, 3);
        Assert.InRange(lips.Count, 0.85f * upright.Count, 1.15f * upright.Count);
        var turn = TiltInDegrees(lips, centre) - TiltInDegrees(upright, uprightCentre) - rollDegrees;
        Assert.Equal(0, float.Ieee754Remainder(turn, 180), 5f);
    }

    /// <summary>
    /// A head near the smallest that the detector finds. The detector is often surer of it on the frame turned aside,
    /// where the landmarks fit it lying on its side nearly as surely as they fit it standing.
    /// </summary>
    /// <param name="mayGoUnseen">Whether the head is so small that finding no face is right too.</param>
    [Theory]
    [InlineData(0, 0.37f), InlineData(90, 0.37f), InlineData(180, 0.37f), InlineData(270, 0.37f)]
    [InlineData(45, 0.37f), InlineData(135, 0.34f), InlineData(0, 0.34f, true)]
    public void A_small_face_wears_its_lips_in_their_place_or_none(
        float rollDegrees, float scale, bool mayGoUnseen = false)
    {
        var lips = LipsOf(rollDegrees, turnsAtOnce: false, scale);
        if (mayGoUnseen && lips.Count == 0)
            return;

        Assert.NotEmpty(lips);
        var roll = Matrix3x2.CreateRotation(float.DegreesToRadians(rollDegrees));
        var mouth = FrameCentre + Vector2.Transform((MouthCentre - BetweenTheEyes) * scale, roll);
        Assert.InRange(Vector2.Distance(mouth, lips.Aggregate(Vector2.Add) / lips.Count), 0, 3);
    }

    [Fact]
    public void Followers_go_and_return_in_the_same_frame_as_the_face()
    {
        var face = Head(new Vector2(200, 200));
        using var stage = Stage.Showing(face);
        var lips = AddGreenLips();
        stage.Get<ControllableObjects>().Add(lips);
        var atFirst = GreenPointsOf(stage.RenderFrame());
        Assert.NotEmpty(atFirst);

        stage.Show(Pictures.Plain(Rgba.White, ImageWidth, ImageHeight));
        Assert.Empty(GreenPointsOf(stage.RenderFrame()));
        Assert.False(lips.IsActive);
        Assert.Equal(new Vector3(-10000, -10000, 0), lips.Transform.Position);

        stage.Show(face);
        Assert.Equal(atFirst, GreenPointsOf(stage.RenderFrame()));
    }

    [Fact]
    public void A_follower_keeps_its_first_offset_until_it_is_removed()
    {
        using var stage = Stage.Showing(Head(new Vector2(200, 200)));
        var followers = stage.Get<ControllableObjects>();
        var (destroyed, kept, removed) = (new SceneObject("A"), new SceneObject("B"), new SceneObject("C"));
        kept.Transform.Position = Vector3.UnitX;
        Array.ForEach([destroyed, removed, kept], followers.Add);
        destroyed.Destroy();
        followers.Remove(removed);
        stage.RenderFrame();

        followers.Add(kept);
        stage.RenderFrame();

        Assert.Equal(Vector3.UnitX + stage.Get<Tracker>().FaceTranslation, kept.Transform.Position);
        Assert.Equal(Vector3.Zero, removed.Transform.Position);
    }

    /// <summary>
    /// The lips of the head scaled and turned about the point between its eyes, which lies in the middle of the frame.
    /// </summary>
    /// <param name="turnsAtOnce">Whether the head is followed upright first and then turns all at once.</param>
    private static List<Vector2> LipsOf(float rollDegrees, bool turnsAtOnce, float scale)
    {
        using var stage = new Stage(ImageWidth, ImageHeight);
        stage.Show(Head(FrameCentre, turnsAtOnce ? 0 : rollDegrees, BetweenTheEyes, scale));
        stage.RenderFrame();
        stage.Get<ControllableObjects>().Add(AddGreenLips());
        var turned = Head(FrameCentre, rollDegrees, BetweenTheEyes, scale);
        for (var frame = 0; frame < (turnsAtOnce ? FramesInHalfASecond : 1); frame++)
            stage.Show(turned);
        return GreenPointsOf(stage.RenderFrame());
    }

    /// <summary>
    /// A camera image of the portrait, scaled and turned clockwise about a point of it, by default its mouth, which
    /// comes to lie at <paramref name="at"/>.
    /// </summary>
    private static Picture Head(Vector2 at, float rollDegrees = 0, Vector2? pivot = null, float scale = 1.5f) =>
        Pictures.Portrait.Transform(
            Matrix3x2.CreateTranslation(-(pivot ?? MouthCentre)) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(rollDegrees)) * Matrix3x2.CreateTranslation(at),
            ImageWidth, ImageHeight);

    /// <summary>Draws the lips' mesh over the finished screen, and returns the object to move with the head.</summary>
    private static SceneObject AddGreenLips()
    {
        var follower = new SceneObject("Follower");
        var pass = new FilterMeshManager(
            "Test", "", follower, Resources.loadMaterial("Unlit/UnlitTransparent"), "Lipstick", default,
            LayerNames.Pipeline);
        pass.GetInputManager().AddParameter(new("_MainTex", new TextureParameter(CpuTexture.White)));
        pass.GetInputManager().AddParameter(new("_Color", new Vector4Parameter(new Vector4(0, 1, 0, 1))));

        var camera = pass.GetRootObject().GetComponent<Camera>()!;
        (camera.Depth, camera.ClearMode) = (float.MaxValue, ClearMode.Nothing);
        return follower;
    }

    private static List<Vector2> GreenPointsOf(Picture screen) =>
        screen.PositionsOf(Rgba.Green).ConvertAll(at => new Vector2(at.X, at.Y));

    /// <summary>The direction in which the points spread most, clockwise from level.</summary>
    private static float TiltInDegrees(List<Vector2> points, Vector2 centre)
    {
        var offsets = points.ConvertAll(point => point - centre);
        return float.RadiansToDegrees(
            MathF.Atan2(offsets.Sum(d => 2 * d.X * d.Y), offsets.Sum(d => d.X * d.X - d.Y * d.Y)) / 2);
    }
}

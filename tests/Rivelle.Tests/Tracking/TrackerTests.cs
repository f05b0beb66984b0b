/*
 * Checks the scene's tracker against the native tracking library, with a portrait moved, turned
 * and scaled to a known place. Track feeds a picture to the library and has the tracker fetch the
 * result at once, without a rendered frame. Tests then compare pose, points, model and frame with
 * known positions or the library's own buffers, and count native objects to see that results are
 * released. ShouldHoldNoFace gathers what must be true whenever there is no face.
 */
using System.Numerics;
using Rivelle.Bindings.Interop;
using Rivelle.Engine;
using TrackStatus = qrl.TrackStatus;

namespace Rivelle.Tests.Tracking;

public sealed class TrackerTests : IDisposable
{
    private const int Width = 640, Height = 480;

    /// <summary>The corners of the mouth, the first one twice, and the bottom of the lower lip.</summary>
    private static readonly (int, int)[] Pairs = [(8, 4), (8, 3), (8, 4), (8, 2)];

    /// <summary>Off centre and rolled, so that a wrong sign in any axis shows.</summary>
    private static readonly Matrix3x2 Placement = Matrix3x2.CreateTranslation(-223, -140)
        * Matrix3x2.CreateRotation(0.4f) * Matrix3x2.CreateScale(1.5f) * Matrix3x2.CreateTranslation(430, 330);

    private static readonly Picture Face = Pictures.Portrait.Transform(Placement, Width, Height);

    private readonly Stage stage = new();

    private Tracker Tracker => stage.Get<Tracker>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Without_a_generator_there_is_no_face_and_no_frame()
    {
        // The stage's Provider is left untouched here, as its first use would give the tracker a
        // mesh generator.
        Tracker.UpdateData();

        ShouldHoldNoFace(TrackStatus.off);
        Assert.Null(Tracker.Frame);
        Assert.Equal(default, Tracker.GetFaceModel());
    }

    [Fact]
    public void Pose_carries_the_relative_points_onto_the_mouth_in_the_picture()
    {
        Track(Face);
        // System.Numerics treats vectors as rows, so the left factor applies first: the face is
        // rotated, then moved.
        var pose = Matrix4x4.CreateFromQuaternion(Transform.Euler(Tracker.FaceRotation))
            * Matrix4x4.CreateTranslation(Tracker.FaceTranslation);

        // Each point is posed with its z negated, then projected with a focal length of 1.5 times
        // the height, 720 pixels. A point 1 to the right at depth 10 thus lands 72 pixels right of
        // the centre. Its y is negated because pixel rows count downwards.
        var projected = Tracker.GetFeaturePoints3DRel(Pairs).Chunk(3)
            .Select(point => Vector3.Transform(new Vector3(point[0], point[1], -point[2]), pose))
            .Select(world => Face.Size / 2 + 1.5f * Height / world.Z * new Vector2(world.X, -world.Y));
        // These points are fractions of the picture with y counted from the bottom: (0.5, 0.25)
        // becomes pixel (320, 360).
        var pixels = Tracker.GetFeaturePoints2D(Pairs).Chunk(2)
            .Select(point => new Vector2(point[0], 1 - point[1]) * Face.Size).ToList();

        // Positions in the untransformed portrait, in the order of Pairs, so the first and third
        // are equal. Placement carries them into the tracked picture.
        Vector2[] onPortrait = [new(202, 140), new(245, 141), new(202, 140), new(223, 156)];
        ShouldLieWithin(4, onPortrait.Select(point => Vector2.Transform(point, Placement)), pixels);
        ShouldLieWithin(0.5f, pixels, projected);
    }

    [Fact]
    public void Face_model_is_the_librarys_with_its_winding_reversed()
    {
        Track(Face);
        using var result = stage.Provider.GetMeshGenerator().Get();

        var model = Tracker.GetFaceModel();

        Assert.Equal((377, result.GetFaceModelTriangleCount()), (model.vertexNumber, model.triangleNumber));
        Assert.Equal(OpaqueHandle.Copy<float>(result.GetFaceModelVertices(), 3 * 377), model.vertices);
        Assert.Equal(OpaqueHandle.Copy<float>(result.GetFaceModelTextureCoords(), 2 * 377), model.texCoords);
        var triangles = OpaqueHandle.Copy<int>(result.GetFaceModelTriangles(), 3 * model.triangleNumber).Chunk(3);
        // Swapping the last two corners reverses the winding: 0, 1, 2 becomes 0, 2, 1.
        Assert.Equal(triangles.SelectMany(corners => new[] { corners[0], corners[2], corners[1] }), model.triangles);
    }

    [Fact]
    public void Lost_face_leaves_the_frame_and_a_reset_leaves_an_empty_one()
    {
        Track(Face);
        Track(Pictures.Plain(Rgba.Blue, 32, 16));
        ShouldHoldNoFace(TrackStatus.recovering);
        // The width of 32 is that of the plain picture, so the frame moves on even when no face is
        // found in it.
        Assert.Equal(32, Tracker.Frame!.GetPlane(0).GetWidth());
        Assert.Empty(Tracker.GetFaceModel().triangles!);

        Tracker.Reset();
        Tracker.UpdateData();
        ShouldHoldNoFace(TrackStatus.init);
        Assert.Equal(0, Tracker.Frame!.GetSize());
    }

    [Fact]
    public void Generator_that_its_owner_deleted_counts_as_none()
    {
        Track(Face);
        // The tracker still refers to the generator that goes with the provider. The stage
        // disposes of the provider once more at the end, so a second Dispose must do no harm.
        stage.Provider.Dispose();

        Tracker.UpdateData();

        Assert.Null(QuarellPINVOKE.SWIGPendingException.Retrieve());
        ShouldHoldNoFace(TrackStatus.off);
        Assert.Null(Tracker.Frame);
    }

    [Fact]
    public void Tracker_holds_one_native_object_at_a_time_and_none_once_destroyed()
    {
        Track(Face);
        var withOneResult = NativeObjects.InQuarell();

        Track(Face);
        Tracker.GetFeaturePoints3DRel(Pairs);
        Tracker.GetFeaturePoints2D(Pairs);
        // The second result has to replace the first, and the point queries may leave no native
        // array behind, or the count would grow.
        Assert.Equal(withOneResult, NativeObjects.InQuarell());

        stage.Scene.Dispose();
        Assert.Equal(withOneResult - 1, NativeObjects.InQuarell());
    }

    /// <summary>
    /// Compares the points pairwise in order, and fails on unequal counts too.
    /// </summary>
    private static void ShouldLieWithin(float pixels, IEnumerable<Vector2> expected, IEnumerable<Vector2> actual) =>
        Assert.Equal(expected.ToList(), actual.ToList(), (a, b) => Vector2.Distance(a, b) <= pixels);

    private void Track(Picture picture)
    {
        stage.Show(picture);
        Tracker.UpdateData();
    }

    private void ShouldHoldNoFace(TrackStatus status)
    {
        Assert.Equal((status, false), (Tracker.Status, Tracker.IsTrackOk));
        // The pose must fall back to zero and not linger at that of the last face.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (Tracker.FaceTranslation, Tracker.FaceRotation));
        Assert.Empty(Tracker.GetFeaturePoints3DRel(Pairs));
        Assert.Empty(Tracker.GetFeaturePoints2D(Pairs));
    }
}

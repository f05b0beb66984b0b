/*
 * Checks that the 3D readings of a result agree with its 2D points and with the picture. Placement
 * puts the face at a chosen size, spot and roll, a new tracker gives its first result, and the
 * projections in Readings turn 3D points into pixels to compare. Expected values follow from the
 * pinhole camera with its focal length of 1.5 times the frame's shorter side.
 */
using System.Numerics;
using static Rivelle.Bindings.Tests.Tracking.Readings;

namespace Rivelle.Bindings.Tests.Tracking;

/// <summary>The axes and units of a result, which the engine's cameras rely on.</summary>
public sealed class PoseTests : LibraryTest
{
    private static readonly Vector2 MiddleOfFace = new(224, 118);

    /// <summary>
    /// Wide and upright frames both occur because the focal length hangs on the shorter side; faces
    /// off the centre and rolled would expose a wrong sign that a centred, upright one hides.
    /// </summary>
    [Theory]
    [InlineData(640, 480, 320, 240, 0), InlineData(481, 641, 240, 320, 0)]
    [InlineData(1280, 720, 1080, 180, 0), InlineData(480, 640, 140, 480, 0)]
    [InlineData(640, 480, 400, 200, 45), InlineData(480, 640, 200, 400, -45)]
    public void Relative_points_and_vertices_project_onto_their_2D_points(int width, int height, int x, int y, int roll)
    {
        var placement = Placement(zoom: 2, new(x, y), roll);
        using var result = TrackingRig.FirstResult(Pictures.Portrait.Transform(placement, width, height));
        var (relative, count) = (result.GetFeaturePoints3DRelative().Read(), result.GetFaceModelVertexCount());

        relative.Select(result.PixelOfRelative).ShouldLieNear(result.Pixels(), pixels: 0.5f);
        result.GetFaceModelVertices().Read<Vector3>(count).Select(result.PixelOfRelative).ShouldLieNear(
            result.GetFaceModelVerticesProjected().Read<Vector2>(count).Select(result.ToPixel), pixels: 0.5f);
        // These points have their X axis the other way round from the world that PixelOfWorld
        // takes, hence the sign.
        result.GetFeaturePoints3D().Read().Select(point => result.PixelOfWorld(point with { X = -point.X }))
            .ShouldLieNear(result.Pixels(), pixels: 0.5f);
        // The checks above hold the result only against itself; this one ties it to the picture.
        // At zoom 2, 4 pixels are 2 of the portrait's.
        var corner = Vector2.Transform(new(202, 140), placement);
        Assert.InRange(Vector2.Distance(corner, result.Pixels()[Slot("left_outer_lip_corner")]), 0, 4);

        // However the head is posed, the face stands upright and life-size in its own axes.
        var eyeLine = relative[Slot("right_eye_outer_corner")] - relative[Slot("left_eye_outer_corner")];
        Assert.InRange(Vector3.Distance(eyeLine, new(0.093f, 0, 0)), 0, 0.008f);
        Assert.True(relative[Slot("forehead")].Y > relative[Slot("chin")].Y + 0.15f);
        // The face looks along positive Z in its own axes, and PixelOfRelative negates Z before it
        // poses a point.
        Assert.Equal(relative[Slot("nose_tip")], relative.MaxBy(point => point.Z));
    }

    [Fact]
    public void Measures_follow_the_size_of_the_face_and_not_its_place()
    {
        using var far = TrackingRig.FirstResult(Pictures.Portrait.Transform(Placement(1.5f, new(150, 120)), 640, 480));
        using var near = TrackingRig.FirstResult(Pictures.Portrait.Transform(Placement(3, new(320, 240)), 640, 480));

        // Under one focal length, a face twice as large (zoom 3 against 1.5) is half as far away.
        Assert.Equal(0.5, near.GetFaceTranslation().z / far.GetFaceTranslation().z, tolerance: 0.03);
        var turn = near.GetFaceRotationApparent().Read() - far.GetFaceRotationApparent().Read();
        Assert.InRange(turn.Length(), 0, 0.07f);
        Assert.All([(Result: far, Zoom: 1.5f), (Result: near, Zoom: 3)], face =>
        {
            // 1.5 times 480, the shorter side of both frames, as in PixelOfWorld.
            Assert.Equal(720, face.Result.GetCameraFocus());
            // Divided by the zoom, one range serves both faces: 87 to 97 here means 261 to 291 at
            // zoom 3.
            Assert.InRange(face.Result.GetFaceScale() / face.Zoom, 87, 97);
            Assert.InRange(Vector2.Distance(face.Result.GetIrisRadius().Read() / face.Zoom, new(4.2f)), 0, 0.5f);
            Assert.InRange(face.Result.GetEyeClosure().Read().Length(), 0, 0.2f);

            // She looks into the lens.
            var toCamera = -Vector3.Normalize(face.Result.GetFaceTranslation().Read());
            // The camera is at the origin, so the way to it is the translation reversed. A
            // distance of 0.2 between unit vectors is about 11.5 degrees.
            Assert.InRange(Vector3.Distance(face.Result.GetGazeDirectionGlobal().Read(), toCamera), 0, 0.2f);
        });
    }

    [Fact]
    public void Points_beyond_the_frame_are_defined_but_not_detected_and_lower_the_quality()
    {
        // Only 120 pixels lie below the middle of the face, 40 of the portrait's at zoom 3. The
        // frame thus ends at the portrait's row 158, just under the lower lip at 156, and cuts off
        // the chin.
        using var result = TrackingRig.FirstResult(Pictures.Portrait.Transform(Placement(3, new(320, 360)), 640, 480));
        using var points = result.GetFeaturePoints2D();

        Assert.True(points.IsDefined("chin"));
        Assert.Equal((false, 0), (points.IsDetected("chin"), points.GetQuality("chin")));
        Assert.True(points.IsDetected("nose_tip") && points.GetQuality("nose_tip") > 0.9f);
        Assert.InRange(result.GetTrackingQuality(), 0.5f, result.GetTrackingQualityBdts() - 0.05f);

        points.Reset();
        Assert.Equal((false, Vector3.Zero), (points.IsDefined("nose_tip"), points.GetPos("nose_tip").Read()));
    }

    /// <summary>
    /// Row vectors take the leftmost matrix first: the face's middle goes to the origin, is scaled
    /// and turned there, then moved. With zoom 2 and (320, 240), the point (202, 140) becomes (-22,
    /// 22), (-44, 44) and (276, 284).
    /// </summary>
    private static Matrix3x2 Placement(float zoom, Vector2 at, int rollDegrees = 0) =>
        Matrix3x2.CreateTranslation(-MiddleOfFace) * Matrix3x2.CreateScale(zoom)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(rollDegrees)) * Matrix3x2.CreateTranslation(at);
}

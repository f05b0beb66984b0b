/*
 * Copies native readings into System.Numerics vectors and brings 2D and 3D points into one space,
 * pixels from the top left, where ShouldLieNear compares them. PixelOfRelative poses a point of
 * the head in the world and hands it to PixelOfWorld, which projects it.
 */
using System.Runtime.InteropServices;
using qrl;
using Rivelle.Bindings.Interop;
using Rivelle.Native;
using Vector2 = System.Numerics.Vector2;
using Quaternion = System.Numerics.Quaternion;
using Vector3 = System.Numerics.Vector3;

namespace Rivelle.Bindings.Tests.Tracking;

/// <summary>Reads results into plain vectors.</summary>
internal static class Readings
{
    extension(CorvelFaceData result)
    {
        public Vector2 FrameSize =>
            new(result.GetImage().GetPlane(0).GetWidth(), result.GetImage().GetPlane(0).GetHeight());

        /// <summary>Every point of the catalogue, in pixels from the top left.</summary>
        public Vector2[] Pixels() => [.. result.GetFeaturePoints2D().Read().Select(p => result.ToPixel(new(p.X, p.Y)))];

        // The tracker's Y runs up from the bottom, from 0 to 1: in a frame of 640 by 480, (0.25,
        // 0.75) becomes (160, 120).
        public Vector2 ToPixel(Vector2 point) => new Vector2(point.X, 1 - point.Y) * result.FrameSize;

        /// <summary>Where a point relative to the head appears, posed and projected as the engine does it.</summary>
        public Vector2 PixelOfRelative(Vector3 point)
        {
            var (t, r) = (result.GetFaceTranslation().Read(), result.GetFaceRotation().Read());
            // Negating Z in the point reverses turns about X and Y but not about Z, so only pitch
            // and yaw change sign.
            var rotation = Quaternion.CreateFromYawPitchRoll(-r.Y, -r.X, r.Z);
            var world = new Vector3(-t.X, t.Y, t.Z) + Vector3.Transform(point with { Z = -point.Z }, rotation);
            return result.PixelOfWorld(world);
        }

        /// <summary>Where a point in the engine's world appears, seen by a face-mesh camera.</summary>
        public Vector2 PixelOfWorld(Vector3 world)
        {
            var size = result.FrameSize;
            // At 640 by 480 the focal length is 720, so (0.1, 0, 1) appears at (392, 240).
            return size / 2 + 1.5f * MathF.Min(size.X, size.Y) * new Vector2(world.X, -world.Y) / world.Z;
        }
    }

    /// <summary>
    /// Follows the order of the catalogue, so that Slot indexes the result.
    /// </summary>
    public static Vector3[] Read(this CorvelFDP set) =>
        [.. FeaturePointCatalog.Points.Select(point => set.GetPos(point.Group, point.Index).Read())];

    public static Vector3 Read(this qrl.Vector3 vector) => new(vector.x, vector.y, vector.z);

    public static Vector2 Read(this qrl.Vector2 vector) => new(vector.x, vector.y);

    /// <summary>
    /// The count is of T, not of floats: 10 of Vector3, at 12 bytes each, take 30 floats.
    /// </summary>
    public static T[] Read<T>(this SWIGTYPE_p_float? buffer, int count) where T : unmanaged =>
        [.. MemoryMarshal.Cast<float, T>(OpaqueHandle.Copy<float>(buffer, count * Marshal.SizeOf<T>() / 4))];

    public static int Slot(string name) => FeaturePointCatalog.Find(name)!.Slot;

    public static void ShouldLieNear(this IEnumerable<Vector2> actual, IEnumerable<Vector2> expected, float pixels)
    {
        // Checked first because Zip stops silently at the shorter sequence.
        Assert.Equal(expected.Count(), actual.Count());
        Assert.InRange(actual.Zip(expected, Vector2.Distance).Max(), 0, pixels);
    }
}

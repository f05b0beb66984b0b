using System.Numerics;

namespace MeshGenerators.Generators;

/// <summary>
/// Small steps in the head's own space: metres, x to the picture's right, y up and z out of the face.
/// </summary>
internal static class Geometry
{
    public const float Millimeter = 0.001f;
    public const float Degree = MathF.PI / 180;

    extension(Vector3 vector)
    {
        public Vector3 Mirrored => vector with { X = -vector.X };

        /// <summary>The unit vector at a right angle to this one, anticlockwise as seen from the front.</summary>
        public Vector3 FrontalNormal => Vector3.Normalize(new Vector3(-vector.Y, vector.X, 0));

        /// <summary>This point, raised where it would otherwise lie lower than <paramref name="y"/>.</summary>
        public Vector3 NoLowerThan(float y) => vector with { Y = MathF.Max(vector.Y, y) };
    }

    /// <summary>How far a value has come from one bound to the other, from 0 to 1.</summary>
    public static float Ramp(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>A <see cref="Ramp"/> without corners at its ends.</summary>
    public static float SmoothRamp(float from, float to, float value)
    {
        var ramp = Ramp(from, to, value);
        return ramp * ramp * (3 - 2 * ramp);
    }
}

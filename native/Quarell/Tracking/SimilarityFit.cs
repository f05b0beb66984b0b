using System.Numerics;

namespace Quarell.Tracking;

/// <summary>The scale, rotation and then translation that best lay the canonical face over another.</summary>
internal readonly record struct SimilarityFit(float Scale, Quaternion Rotation, Vector3 Translation)
{
    // What lies lower on the canonical face moves with the jaw and would pull the head along.
    private const float BaseOfNoseMeters = -0.025f;
    private const int PolarIterations = 16;

    public static SimilarityFit OfUpperFace(ReadOnlySpan<Vector3> canonical, ReadOnlySpan<Vector3> world)
    {
        Span<Vector3> from = stackalloc Vector3[canonical.Length], to = stackalloc Vector3[canonical.Length];
        var count = 0;
        for (var i = 0; i < canonical.Length; i++)
        {
            if (canonical[i].Y > BaseOfNoseMeters)
                (from[count], to[count++]) = (HeadPose.FlipDepth(canonical[i]), world[i]);
        }

        return Between(from[..count], to[..count]);
    }

    private static SimilarityFit Between(Span<Vector3> from, Span<Vector3> to)
    {
        var (fromCenter, toCenter) = (MoveToOrigin(from), MoveToOrigin(to));
        var rotation = NearestRotation(Covariance(from, to));
        var scale = MathF.Sqrt(Spread(to) / Spread(from));
        return new(scale, rotation, toCenter - scale * Vector3.Transform(fromCenter, rotation));
    }

    /// <returns>Where the centre of the points was.</returns>
    private static Vector3 MoveToOrigin(Span<Vector3> points)
    {
        var center = Vector3.Zero;
        foreach (var point in points)
            center += point / points.Length;
        foreach (ref var point in points)
            point -= center;
        return center;
    }

    private static float Spread(ReadOnlySpan<Vector3> points)
    {
        var sum = 0f;
        foreach (var point in points)
            sum += point.LengthSquared();
        return sum;
    }

    private static Matrix4x4 Covariance(ReadOnlySpan<Vector3> from, ReadOnlySpan<Vector3> to)
    {
        var sum = new Matrix4x4 { M44 = 1 };
        for (var i = 0; i < from.Length; i++)
        {
            var target = new Vector4(to[i], 0);
            sum += Matrix4x4.Create(from[i].X * target, from[i].Y * target, from[i].Z * target, Vector4.Zero);
        }

        return sum;
    }

    // Polar decomposition: averaging a matrix with its inverse transpose takes all stretch out of it.
    private static Quaternion NearestRotation(Matrix4x4 matrix)
    {
        for (var i = 0; i < PolarIterations && Matrix4x4.Invert(matrix, out var inverse); i++)
            matrix = Matrix4x4.Lerp(matrix, Matrix4x4.Transpose(inverse), 0.5f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(matrix));
    }
}

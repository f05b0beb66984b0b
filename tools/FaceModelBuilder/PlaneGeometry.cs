using System.Numerics;

namespace FaceModelBuilder;

/// <summary>
/// Points of the plane are complex numbers here: a rotation is a product, and plain double arithmetic gives the same
/// model on every processor, which the vector types do not promise.
/// </summary>
internal static class PlaneGeometry
{
    public static Complex FromTheFront(Vector3 point) => new(point.X, point.Y);

    extension(Complex vector)
    {
        public double SquaredLength => vector.Real * vector.Real + vector.Imaginary * vector.Imaginary;
    }

    extension(Triangle<Complex> t)
    {
        /// <summary>Negative when the triangle is folded over.</summary>
        public double Area => (Complex.Conjugate(t.B - t.A) * (t.C - t.A)).Imaginary / 2;

        /// <summary>1 when equilateral, near 0 for a sliver, negative when folded over.</summary>
        public double Quality =>
            4 * Math.Sqrt(3) * t.Area
            / ((t.B - t.A).SquaredLength + (t.C - t.B).SquaredLength + (t.A - t.C).SquaredLength);

        /// <summary>The barycentric coordinates of a point, none of them negative when it lies inside.</summary>
        public Triangle<double> WeightsOf(Complex point) => new(
            (t with { A = point }).Area / t.Area,
            (t with { B = point }).Area / t.Area,
            (t with { C = point }).Area / t.Area);
    }
}

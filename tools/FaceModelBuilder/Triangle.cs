/*
 * Holds three corners of whatever type a step needs, such as sites, indices or points, and
 * converts between them corner by corner.
 */
namespace FaceModelBuilder;

/// <summary>Three corners, counter-clockwise from the front.</summary>
public readonly record struct Triangle<T>(T A, T B, T C)
{
    public T[] Corners => [A, B, C];

    /// <summary>
    /// Mirroring flips the winding; swapping two corners restores it.
    /// </summary>
    public Triangle<T> Reversed => new(A, C, B);

    public bool Has(T corner) => Corners.Contains(corner);

    public Triangle<TResult> Select<TResult>(Func<T, TResult> selector) => new(selector(A), selector(B), selector(C));

    public Triangle<T> Replace(T corner, T replacement) => Select(own => Equals(own, corner) ? replacement : own);
}

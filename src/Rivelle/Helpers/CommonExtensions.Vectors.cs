/*
 * Vector helpers for mesh data; MeshGeneratorManager passes the tracker's feature points through
 * the conversion.
 */
using System.Numerics;

namespace Rivelle;

internal static partial class CommonExtensions
{
    /// <summary>One vector for each three values; any left over are ignored.</summary>
    public static Vector3[] convertToV3(IReadOnlyList<float> inputPoints)
    {
        // Integer division drops the remainder: 7 values give 2 vectors, and fewer than 3 an empty
        // array.
        var vectors = new Vector3[inputPoints.Count / 3];
        for (var i = 0; i < vectors.Length; i++)
            vectors[i] = new Vector3(inputPoints[3 * i], inputPoints[3 * i + 1], inputPoints[3 * i + 2]);
        return vectors;
    }

    /// <summary>
    /// Fills a new array and leaves the given one unchanged.
    /// </summary>
    public static Vector3[] ShiftV3(Vector3[] vertices, Vector3 shift) =>
        Array.ConvertAll(vertices, vertex => vertex + shift);
}

using System.Numerics;

namespace MeshGenerators.Generators;

/// <summary>
/// A generator for both eyes or both brows, which share one layout. It only has to fit the one on the picture's right,
/// where x runs outwards: the other is fitted to the mirrored face and mirrored back.
/// </summary>
internal abstract class PairGenerator(Grid grid) : MeshGenerator(
    [.. grid.TexCoords, .. grid.TexCoords],
    [.. grid.Triangles, .. grid.Triangles.Reverse().Select(vertex => vertex + grid.VertexCount)])
{
    private static readonly int[] MirrorSlots =
        [.. FeaturePointCatalog.Points.Select(point => FeaturePointCatalog.Find(point.Group, point.MirrorIndex)!.Slot)];

    protected sealed override void Fit(ReadOnlySpan<Vector3> face, Span<Vector3> vertices)
    {
        FitRight(face, vertices[..grid.VertexCount]);

        Span<Vector3> mirroredFace = stackalloc Vector3[MirrorSlots.Length];
        for (var slot = 0; slot < mirroredFace.Length; slot++)
            mirroredFace[slot] = face[MirrorSlots[slot]].Mirrored;

        var left = vertices[grid.VertexCount..];
        FitRight(mirroredFace, left);
        foreach (ref var vertex in left)
            vertex = vertex.Mirrored;
    }

    protected abstract void FitRight(ReadOnlySpan<Vector3> face, Span<Vector3> vertices);
}

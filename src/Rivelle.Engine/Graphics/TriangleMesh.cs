using System.Numerics;
using System.Runtime.InteropServices;

namespace Rivelle.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max);

/// <summary>
/// Vertices with texture coordinates, and one list of triangles for each submesh. Setting any of them copies the
/// values; only what has changed is sent to the GPU, when the mesh is next drawn.
/// </summary>
public sealed class TriangleMesh
{
    private readonly List<int[]> submeshes = [[]];
    private readonly MeshBuffers buffers = new();
    private Vector3[] vertices = [];
    private Vector2[] texCoords = [];
    private Vector3[] normals = [];

    public ReadOnlySpan<Vector3> Vertices
    {
        get => vertices;
        set => Assign(ref vertices, value, MeshParts.Vertices);
    }

    /// <summary>One for each vertex; the vertices beyond the last one get (0, 0).</summary>
    public ReadOnlySpan<Vector2> TexCoords
    {
        get => texCoords;
        set => Assign(ref texCoords, value, MeshParts.TexCoords);
    }

    /// <summary>The first submesh: three vertex indices for each triangle.</summary>
    public ReadOnlySpan<int> Triangles
    {
        get => GetTriangles(0);
        set => SetTriangles(0, value);
    }

    public ReadOnlySpan<Vector3> Normals
    {
        get => normals;
        set => Assign(ref normals, value, MeshParts.None);
    }

    public Bounds Bounds { get; private set; }

    public int SubmeshCount => submeshes.Count;

    internal GpuResource Storage => buffers;

    public ReadOnlySpan<int> GetTriangles(int submesh) => submeshes[submesh];

    /// <summary>Replaces a submesh, or adds one when <paramref name="submesh"/> is the present count.</summary>
    public void SetTriangles(int submesh, ReadOnlySpan<int> triangles)
    {
        if (triangles.Length % 3 != 0)
            throw new ArgumentException("Each triangle takes three indices.", nameof(triangles));

        if (submesh == submeshes.Count)
            submeshes.Add([]);
        Assign(ref CollectionsMarshal.AsSpan(submeshes)[submesh], triangles, MeshParts.Triangles);
    }

    /// <summary>Points each vertex's normal to the side from which its triangles wind clockwise.</summary>
    public void RecalculateNormals()
    {
        Array.Resize(ref normals, vertices.Length);
        Array.Clear(normals);
        foreach (var triangles in submeshes)
        {
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
                var weightedByArea = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
                normals[a] += weightedByArea;
                normals[b] += weightedByArea;
                normals[c] += weightedByArea;
            }
        }

        foreach (ref var normal in normals.AsSpan())
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Zero;
    }

    public void RecalculateBounds()
    {
        var (min, max) = vertices is [var first, ..] ? (first, first) : default;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
        Bounds = new Bounds(min, max);
    }

    internal void Draw(int submesh) => buffers.Draw(this, submesh);

    private void Assign<T>(ref T[] stored, ReadOnlySpan<T> values, MeshParts part) where T : unmanaged
    {
        if (MemoryMarshal.AsBytes(values).SequenceEqual(MemoryMarshal.AsBytes(stored.AsSpan())))
            return;

        if (values.Length == stored.Length)
        {
            values.CopyTo(stored);
            buffers.Stale |= part;
        }
        else
        {
            // The counts of the parts are checked against each other when they are uploaded.
            stored = values.ToArray();
            buffers.Stale = MeshParts.All;
        }
    }
}

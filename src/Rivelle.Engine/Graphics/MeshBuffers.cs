/*
 * Keeps a mesh's positions, texture coordinates and indices in GPU buffers and draws one submesh
 * at a time. Draw allocates the buffers on first use, sends only the parts flagged in Stale, then
 * draws a range of the index buffer, which holds the triangles of all submeshes end to end. A new
 * allocation flags everything, so released storage is filled again at the next draw.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Rivelle.Engine;

[Flags]
internal enum MeshParts
{
    None = 0,
    Vertices = 1,
    TexCoords = 2,
    Triangles = 4,
    All = Vertices | TexCoords | Triangles,
}

/// <summary>The GPU's copy of a <see cref="TriangleMesh"/>.</summary>
internal sealed unsafe class MeshBuffers : GpuResource
{
    public const uint PositionAttribute = 0;
    public const uint TexCoordAttribute = 1;

    private uint vertexArray, positions, texCoords, indices;

    public MeshParts Stale { get; set; }

    public void Draw(TriangleMesh mesh, int submesh)
    {
        var count = mesh.GetTriangles(submesh).Length;
        if (count == 0)
            return;

        EnsureAllocated();
        Gpu.GL.BindVertexArray(vertexArray);
        // The vertex array must be bound by now: it records the index buffer that Upload binds,
        // and another one would otherwise take these indices.
        if (Stale != MeshParts.None)
            Upload(mesh);

        var first = 0;
        for (var earlier = 0; earlier < submesh; earlier++)
            first += mesh.GetTriangles(earlier).Length;
        // With an index buffer bound, the last argument is an offset in bytes: after a submesh of
        // 6 indices, submesh 1 starts at 6 × 4 = 24.
        Gpu.GL.DrawElements(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    private protected override void Allocate()
    {
        var gl = Gpu.GL;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        positions = CreateAttribute(PositionAttribute, components: 3);
        texCoords = CreateAttribute(TexCoordAttribute, components: 2);
        indices = gl.GenBuffer();
        Stale = MeshParts.All;
    }

    private protected override void Free()
    {
        Gpu.GL.DeleteVertexArray(vertexArray);
        Gpu.GL.DeleteBuffers([positions, texCoords, indices]);
    }

    private static uint CreateAttribute(uint attribute, int components)
    {
        var gl = Gpu.GL;
        var buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Records the buffer bound just above in the bound vertex array, so later uploads need
        // only refill it.
        gl.VertexAttribPointer(attribute, components, VertexAttribPointerType.Float, false, 0, null);
        gl.EnableVertexAttribArray(attribute);
        return buffer;
    }

    private void Upload(TriangleMesh mesh)
    {
        // Comes first, so that a bad index throws before anything is sent, and Stale stays set for
        // the next draw to try again.
        if (Stale.HasFlag(MeshParts.Triangles))
            Fill<int>(BufferTargetARB.ElementArrayBuffer, indices, CheckedIndices(mesh));
        if (Stale.HasFlag(MeshParts.Vertices))
            Fill(BufferTargetARB.ArrayBuffer, positions, mesh.Vertices);
        if (Stale.HasFlag(MeshParts.TexCoords))
            Fill(BufferTargetARB.ArrayBuffer, texCoords, PaddedTexCoords(mesh));

        Stale = MeshParts.None;
        Gpu.Uploads++;
    }

    private static void Fill<T>(BufferTargetARB kind, uint buffer, ReadOnlySpan<T> values) where T : unmanaged
    {
        Gpu.GL.BindBuffer(kind, buffer);
        Gpu.GL.BufferData(kind, values, BufferUsageARB.DynamicDraw);
    }

    // OpenGL leaves it to the driver what an index beyond the vertices reads.
    private static int[] CheckedIndices(TriangleMesh mesh)
    {
        var vertexCount = mesh.Vertices.Length;
        int[] all = [.. Enumerable.Range(0, mesh.SubmeshCount).SelectMany(k => mesh.GetTriangles(k).ToArray())];
        return all.All(index => index >= 0 && index < vertexCount)
            ? all
            : throw new InvalidOperationException($"A triangle names a vertex beyond the mesh's {vertexCount}.");
    }

    /// <summary>
    /// Makes up missing coordinates with zeros, so that no vertex reads past the buffer: 4 vertices
    /// with 1 coordinate get 3 more.
    /// </summary>
    private static ReadOnlySpan<Vector2> PaddedTexCoords(TriangleMesh mesh) =>
        mesh.Vertices.Length - mesh.TexCoords.Length is > 0 and var missing
            ? (Vector2[])[.. mesh.TexCoords, .. new Vector2[missing]]
            : mesh.TexCoords;
}

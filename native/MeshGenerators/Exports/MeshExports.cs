/*
 * Lets a caller refit a generator to the shared points and read its mesh as pairs of a count and
 * an address. The usual path is to write SharedPoints.Positions, call Update, then read the
 * vertices, since writing the points does not itself refit a mesh.
 */
using MeshGenerators.Generators;

namespace MeshGenerators.Exports;

/// <summary>The entries that serve every generator. Its buffers stay where they are for as long as it lives.</summary>
internal static class MeshExports
{
    [Export(EntryPoint = "CSharp_mg_MeshGenerator_Update")]
    public static void Update(Handle<MeshGenerator> self) => self.Do(FitToSharedPoints);

    [Export(EntryPoint = "CSharp_mg_MeshGenerator_GetVertexCount")]
    public static int GetVertexCount(Handle<MeshGenerator> self) => self.Get(mesh => mesh.Vertices.Length);

    [Export(EntryPoint = "CSharp_mg_MeshGenerator_GetVertexBufferInternal")]
    public static nint GetVertices(Handle<MeshGenerator> self) => self.Get(mesh => Pinned.AddressOf(mesh.Vertices));

    /// <summary>
    /// Triangles holds three vertex numbers for each triangle, so 12 entries count as 4 triangles.
    /// A reader of the buffer must therefore take three times this count.
    /// </summary>
    [Export(EntryPoint = "CSharp_mg_MeshGenerator_GetTriangleCount")]
    public static int GetTriangleCount(Handle<MeshGenerator> self) => self.Get(mesh => mesh.Triangles.Length / 3);

    [Export(EntryPoint = "CSharp_mg_MeshGenerator_GetTriangleBufferInternal")]
    public static nint GetTriangles(Handle<MeshGenerator> self) => self.Get(mesh => Pinned.AddressOf(mesh.Triangles));

    [Export(EntryPoint = "CSharp_mg_MeshGenerator_GetTexCoordCount")]
    public static int GetTexCoordCount(Handle<MeshGenerator> self) => self.Get(mesh => mesh.TexCoords.Length);

    [Export(EntryPoint = "CSharp_mg_MeshGenerator_GetTexCoordBufferInternal")]
    public static nint GetTexCoords(Handle<MeshGenerator> self) => self.Get(mesh => Pinned.AddressOf(mesh.TexCoords));

    [Export(EntryPoint = "CSharp_delete_mg_MeshGenerator")]
    public static void Delete(Handle<MeshGenerator> self) => self.Delete();

    /// <summary>
    /// Hands over the shared array itself, indexed by slot, so the fit uses whatever has been
    /// written to that address by then.
    /// </summary>
    public static void FitToSharedPoints(MeshGenerator generator) => generator.Update(SharedPoints.Positions);
}

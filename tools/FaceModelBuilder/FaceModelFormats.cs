/*
 * Turns a finished face model into bytes or text and leaves the writing to the caller. The binary
 * form is a signature and four counted arrays, copied as they lie in memory; the text forms print
 * numbers in the invariant culture. Vertices keep their order throughout, because triangles refer
 * to them by index.
 */
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace FaceModelBuilder;

/// <summary>The forms in which the model is written; <c>docs/face-model.md</c> describes them.</summary>
public static class FaceModelFormats
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static byte[] ToLibraryFile(this FaceModel model) =>
    [
        .. "RivFace1"u8,
        .. Counted(model.Face.Landmarks),
        .. Counted(model.Vertices.Select(vertex => vertex.Site)),
        .. Counted(model.Vertices.Select(vertex => vertex.TexCoord)),
        .. Counted(model.Triangles.SelectMany(triangle => triangle.Corners)),
    ];

    public static string ToObj(this FaceModel model)
    {
        var text = new StringBuilder();
        foreach (var position in model.Vertices.Select(vertex => vertex.Position))
            text.Append(Invariant, $"v {position.X} {position.Y} {position.Z}\n");
        foreach (var vertex in model.Vertices)
            text.Append(Invariant, $"vt {Pair(vertex.TexCoord)}\n");
        // OBJ counts from 1, so triangle (0, 1, 2) becomes "f 1/1 2/2 3/3"; one number serves both
        // lists because both follow the order of Vertices.
        foreach (var (a, b, c) in model.Triangles.Select(triangle => triangle.Select(index => index + 1)))
            text.Append(Invariant, $"f {a}/{a} {b}/{b} {c}/{c}\n");
        return text.ToString();
    }

    public static string ToTexCoordTable(this FaceModel model) =>
        string.Join(' ', model.Vertices.Select(vertex => Pair(vertex.TexCoord)));

    private static string Pair(Vector2 texCoord) => string.Create(Invariant, $"{texCoord.X} {texCoord.Y}");

    /// <summary>
    /// The count is of items, not bytes: ten Vector2 give 4 + 80 bytes, in the machine's own byte
    /// order.
    /// </summary>
    private static byte[] Counted<T>(IEnumerable<T> items) where T : unmanaged
    {
        T[] array = [.. items];
        return [.. BitConverter.GetBytes(array.Length), .. MemoryMarshal.AsBytes(array.AsSpan())];
    }
}

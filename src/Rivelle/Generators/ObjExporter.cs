/*
 * Writes positions, normals and texture coordinates in turn, then the faces of each submesh under
 * its material's name. The submeshes index the same vertex lists, so those are written once and
 * the indices need no offset.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Writes a mesh as OBJ text, converted from the engine's left-handed space.</summary>
internal static class ObjExporter
{
    /// <summary>The text of the filter's mesh as <paramref name="t"/> places it in the world.</summary>
    public static string MeshToString(MeshFilter mf, Transform t)
    {
        if (mf.Mesh is not { } mesh)
            return "####Error####";

        // Submesh i takes material i, so the renderer needs at least as many materials as the mesh
        // has submeshes.
        var materials = mf.SceneObject.GetComponent<MeshRenderer>()!.SharedMaterials;
        var text = new StringBuilder();
        foreach (var vertex in mesh.Vertices)
        {
            var position = t.TransformPoint(vertex);
            text.AppendValues("v", position.X, position.Y, -position.Z);
        }

        text.Append('\n');
        foreach (var normal in mesh.Normals)
        {
            // With no rotation, a normal of (0, 0, 1) is written as "vn 0 0 1", whereas a position
            // there has its Z negated.
            var turned = Vector3.Transform(normal, t.LocalRotation);
            text.AppendValues("vn", -turned.X, -turned.Y, turned.Z);
        }

        text.Append('\n');
        foreach (var texCoord in mesh.TexCoords)
            text.AppendValues("vt", texCoord.X, texCoord.Y);
        for (var submesh = 0; submesh < mesh.SubmeshCount; submesh++)
            text.AppendSubmesh(materials[submesh].Name, mesh.GetTriangles(submesh));
        return text.ToString();
    }

    private static void AppendValues(this StringBuilder text, string keyword, params float[] values) =>
        text.AppendJoin(' ', [keyword, .. values.Select(NumberText.Format)]).Append('\n');

    private static void AppendSubmesh(this StringBuilder text, string material, ReadOnlySpan<int> triangles)
    {
        text.Append(CultureInfo.InvariantCulture, $"\nusemtl {material}\nusemap {material}\n");
        for (var i = 0; i < triangles.Length; i += 3)
        {
            // Mesh indices count from 0 and OBJ's from 1: the triangle 0, 1, 2 becomes "f 1/1/1
            // 2/2/2 3/3/3", one number serving position, texture coordinate and normal.
            var (a, b, c) = (triangles[i] + 1, triangles[i + 1] + 1, triangles[i + 2] + 1);
            text.Append(CultureInfo.InvariantCulture, $"f {a}/{a}/{a} {b}/{b}/{b} {c}/{c}/{c}\n");
        }
    }
}

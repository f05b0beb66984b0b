using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quarell.Tracking;

/// <summary>
/// The canonical face, and the textured mesh that is stretched over a tracked face's landmarks.
/// <c>docs/face-model.md</c> describes the mesh and its file.
/// </summary>
internal sealed class FaceModel
{
    private readonly Site[] sites;

    private FaceModel(BinaryReader file)
    {
        CanonicalLandmarks = ReadArray<Vector3>(file);
        sites = ReadArray<Site>(file);
        TexCoords = ReadArray<Vector2>(file);
        Triangles = ReadArray<int>(file);
    }

    /// <summary>The landmarks of the canonical face in metres: x to the picture's right, y up, z out of it.</summary>
    public Vector3[] CanonicalLandmarks { get; }

    public Vector2[] TexCoords { get; }

    /// <summary>Three vertex indices a triangle, counter-clockwise from the front.</summary>
    public int[] Triangles { get; }

    public int VertexCount => sites.Length;

    private static ReadOnlySpan<byte> Signature => "RivFace1"u8;

    // The head's pose is fitted landmark by landmark, so the canonical face has those of the surface, no more or fewer.
    private bool IsConsistent =>
        CanonicalLandmarks.Length == Landmarks.SurfaceCount
        && TexCoords.Length == VertexCount
        && Triangles.Length % 3 == 0
        && Triangles.All(vertex => (uint)vertex < VertexCount)
        && sites.All(site => Math.Max(site.First, site.Second) < CanonicalLandmarks.Length);

    public static FaceModel Load(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        try
        {
            if (Signature.SequenceEqual(file.ReadBytes(Signature.Length))
                && new FaceModel(file) is { IsConsistent: true } model)
                return model;
        }
        catch (EndOfStreamException)
        {
            // A file that was cut short is reported like any other damage.
        }

        throw new InvalidDataException($"\"{path}\" is not a face model. Delete it and build again.");
    }

    /// <summary>Where the vertices lie on the face that has these landmarks.</summary>
    public Vector3[] VerticesOn(ReadOnlySpan<Vector3> landmarks)
    {
        var vertices = new Vector3[VertexCount];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = (landmarks[sites[i].First] + landmarks[sites[i].Second]) / 2;
        return vertices;
    }

    private static T[] ReadArray<T>(BinaryReader file) where T : unmanaged
    {
        long count = file.ReadUInt32();
        if (count * Unsafe.SizeOf<T>() > file.BaseStream.Length)
            throw new EndOfStreamException();

        var items = new T[count];
        file.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    /// <summary>A vertex lies halfway between two landmarks, which for most vertices are the same one.</summary>
    private readonly record struct Site(ushort First, ushort Second);
}

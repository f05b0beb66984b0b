namespace Rivelle.Engine;

/// <summary>Holds the mesh that the <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    public TriangleMesh? Mesh { get; set; }
}

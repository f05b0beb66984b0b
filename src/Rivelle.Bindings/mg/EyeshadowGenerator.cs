using static Rivelle.Bindings.Interop.MeshGeneratorsPINVOKE;

namespace mg;

/// <summary>The skin around both eyes, up to the brows.</summary>
public class EyeshadowGenerator : MeshGenerator
{
    public EyeshadowGenerator() : this(new_mg_EyeshadowGenerator(), true) { }

    internal EyeshadowGenerator(nint cPtr, bool cMemoryOwn)
        : base(mg_EyeshadowGenerator_SWIGUpcast(cPtr), cMemoryOwn, delete_mg_EyeshadowGenerator) { }

    public override void Update() => mg_EyeshadowGenerator_Update(swigCPtr);

    /// <summary>Recomputes the vertices, as <see cref="Update"/> does.</summary>
    public void GetVertices() => mg_EyeshadowGenerator_GetVertices(swigCPtr);

    /// <summary>Has no effect, as the triangles never change.</summary>
    public void GetTriangles() => mg_EyeshadowGenerator_GetTriangles(swigCPtr);
}

/*
 * Builds the eyeliner mesh natively, leaving point input and mesh output to the base class.
 */
using static Rivelle.Bindings.Interop.MeshGeneratorsPINVOKE;

namespace mg;

/// <summary>The bands along the lash lines, with their wings.</summary>
public class EyelinerMeshGenerator : MeshGenerator
{
    public EyelinerMeshGenerator() : this(new_mg_EyelinerMeshGenerator(), true) { }

    internal EyelinerMeshGenerator(nint cPtr, bool cMemoryOwn)
        : base(mg_EyelinerMeshGenerator_SWIGUpcast(cPtr), cMemoryOwn, delete_mg_EyelinerMeshGenerator) { }

    /// <summary>
    /// Works from the shared points, so call SetFPBuffer first and copy the buffers afterwards.
    /// </summary>
    public override void Update() => mg_EyelinerMeshGenerator_Update(swigCPtr);
}

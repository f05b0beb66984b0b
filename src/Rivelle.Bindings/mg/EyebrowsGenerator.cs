/*
 * Drives the native brow generator, while feature points and mesh copies go through the inherited
 * members.
 */
using static Rivelle.Bindings.Interop.MeshGeneratorsPINVOKE;

namespace mg;

/// <summary>Both brows in their own shape.</summary>
public class EyebrowsGenerator : MeshGenerator
{
    public EyebrowsGenerator() : this(new_mg_EyebrowsGenerator(), true) { }

    /// <summary>
    /// The upcast turns the derived address into the base one that inherited calls take.
    /// </summary>
    internal EyebrowsGenerator(nint cPtr, bool cMemoryOwn)
        : base(mg_EyebrowsGenerator_SWIGUpcast(cPtr), cMemoryOwn, delete_mg_EyebrowsGenerator) { }

    public override void Update() => mg_EyebrowsGenerator_Update(swigCPtr);
}

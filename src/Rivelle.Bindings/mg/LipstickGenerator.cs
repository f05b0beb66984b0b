/*
 * Computes the lip mesh in the native library from the feature points all generators share.
 */
using static Rivelle.Bindings.Interop.MeshGeneratorsPINVOKE;

namespace mg;

/// <summary>The mesh of both lips.</summary>
public class LipstickGenerator : MeshGenerator
{
    /// <summary>
    /// Passing true makes this proxy the owner, so disposing it deletes the native generator.
    /// </summary>
    public LipstickGenerator() : this(new_mg_LipstickGenerator(), true) { }

    internal LipstickGenerator(nint cPtr, bool cMemoryOwn)
        : base(mg_LipstickGenerator_SWIGUpcast(cPtr), cMemoryOwn, delete_mg_LipstickGenerator) { }

    public override void Update() => mg_LipstickGenerator_Update(swigCPtr);
}

using static Rivelle.Bindings.Interop.MeshGeneratorsPINVOKE;

namespace mg;

/// <summary>Both brows in a set shape.</summary>
public class OldEyebrowsGenerator : MeshGenerator
{
    /// <param name="thickness">A brow's height as a share of its length.</param>
    public OldEyebrowsGenerator(float thickness) : this(new_mg_OldEyebrowsGenerator(thickness), true) { }

    internal OldEyebrowsGenerator(nint cPtr, bool cMemoryOwn)
        : base(mg_OldEyebrowsGenerator_SWIGUpcast(cPtr), cMemoryOwn, delete_mg_OldEyebrowsGenerator) { }

    public override void Update() => mg_OldEyebrowsGenerator_Update(swigCPtr);
}

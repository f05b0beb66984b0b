using static Rivelle.Bindings.Interop.MeshGeneratorsPINVOKE;

namespace mg;

/// <summary>The strips that lashes are drawn on.</summary>
public class CurvedMascaraGenerator : MeshGenerator
{
    public CurvedMascaraGenerator() : this(new_mg_CurvedMascaraGenerator(), true) { }

    internal CurvedMascaraGenerator(nint cPtr, bool cMemoryOwn)
        : base(mg_CurvedMascaraGenerator_SWIGUpcast(cPtr), cMemoryOwn, delete_mg_CurvedMascaraGenerator) { }

    /// <summary>What is read is valid while the generator lives; what is written may be disposed at once.</summary>
    public CurvedMascaraConfig? Config
    {
        get => mg_CurvedMascaraGenerator_Config_get(swigCPtr) is var cPtr and not 0 ? new(cPtr, false) : null;
        set => mg_CurvedMascaraGenerator_Config_set(swigCPtr, getCPtr(value));
    }

    public override void Update() => mg_CurvedMascaraGenerator_Update(swigCPtr);
}

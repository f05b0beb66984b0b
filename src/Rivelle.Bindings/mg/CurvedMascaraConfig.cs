using static Rivelle.Bindings.Interop.MeshGeneratorsPINVOKE;

namespace mg;

/// <summary>The settings of a <see cref="CurvedMascaraGenerator"/>. The library keeps their values to itself.</summary>
public class CurvedMascaraConfig : NativeProxy
{
    public CurvedMascaraConfig() : this(new_mg_CurvedMascaraConfig(), true) { }

    internal CurvedMascaraConfig(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, delete_mg_CurvedMascaraConfig) { }
}

using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace qrl;

/// <summary>A face result as the <see cref="MeshGenerator"/> hands it out.</summary>
public class Mesh : CorvelFaceData
{
    public Mesh() : this(new_qrl_Mesh(), true) { }

    // The library knows an object by one handle whichever class it is seen as, so the base class keeps the only one.
    internal Mesh(nint cPtr, bool cMemoryOwn) : base(qrl_Mesh_SWIGUpcast(cPtr), cMemoryOwn, delete_qrl_Mesh) { }
}

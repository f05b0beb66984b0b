namespace Rivelle.Bindings.Interop;

/// <summary>The entries of the mesh-generator library, declared like <see cref="QuarellPINVOKE"/>.</summary>
internal sealed partial class MeshGeneratorsPINVOKE : EntryTable<MeshGeneratorsPINVOKE>
{
    internal const string Module = "MeshGenerators";

    /// <summary>Follows a call that can fail. Wrap a returned object first, so that it is freed either way.</summary>
    public static T Checked<T>(T result) => SWIGPendingException.ThrowOr(result);

    /// <summary>How many objects are owned and not yet deleted, for tests that look for leaks.</summary>
    [DllImport(Module, EntryPoint = "MeshGenerators_CountLiveObjects")]
    public static extern int CountLiveObjects();
}

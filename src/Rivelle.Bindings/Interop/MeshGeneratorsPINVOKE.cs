namespace Rivelle.Bindings.Interop;

/// <summary>The entries of the mesh-generator library, declared like <see cref="QuarellPINVOKE"/>.</summary>
internal sealed partial class MeshGeneratorsPINVOKE : EntryTable<MeshGeneratorsPINVOKE>
{
    private const string Module = "MeshGenerators";

    static MeshGeneratorsPINVOKE() => RegisterCallbacks(
        SWIGRegisterExceptionCallbacks_MeshGenerators,
        SWIGRegisterExceptionCallbacksArgument_MeshGenerators,
        SWIGRegisterStringCallback_MeshGenerators);

    /// <summary>Follows a call that can fail. Wrap a returned object first, so that it is freed either way.</summary>
    public static T Checked<T>(T result) => SWIGPendingException.ThrowOr(result);

    /// <summary>How many objects are owned and not yet deleted, for tests that look for leaks.</summary>
    [DllImport(Module, EntryPoint = "MeshGenerators_CountLiveObjects")]
    public static extern int CountLiveObjects();

    [DllImport(Module)]
    private static extern void SWIGRegisterExceptionCallbacks_MeshGenerators(
        ExceptionDelegate application, ExceptionDelegate arithmetic, ExceptionDelegate divideByZero,
        ExceptionDelegate indexOutOfRange, ExceptionDelegate invalidCast, ExceptionDelegate invalidOperation,
        ExceptionDelegate io, ExceptionDelegate nullReference, ExceptionDelegate outOfMemory,
        ExceptionDelegate overflow, ExceptionDelegate system);

    [DllImport(Module, EntryPoint = "SWIGRegisterExceptionArgumentCallbacks_MeshGenerators")]
    private static extern void SWIGRegisterExceptionCallbacksArgument_MeshGenerators(
        ExceptionArgumentDelegate argument, ExceptionArgumentDelegate argumentNull,
        ExceptionArgumentDelegate argumentOutOfRange);

    [DllImport(Module)]
    private static extern void SWIGRegisterStringCallback_MeshGenerators(SWIGStringDelegate createString);
}

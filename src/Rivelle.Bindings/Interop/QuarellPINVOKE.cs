namespace Rivelle.Bindings.Interop;

/// <summary>
/// The entries of the face-analysis library, in a file for each group of classes. A <see cref="HandleRef"/> is a
/// handle that the library checks; an <see cref="nint"/> argument is an address.
/// </summary>
internal sealed partial class QuarellPINVOKE : EntryTable<QuarellPINVOKE>
{
    private const string Module = "Quarell";

    static QuarellPINVOKE() => RegisterCallbacks(
        SWIGRegisterExceptionCallbacks_Quarell,
        SWIGRegisterExceptionCallbacksArgument_Quarell,
        SWIGRegisterStringCallback_Quarell);

    /// <summary>Follows a call that can fail. Wrap a returned object first, so that it is freed either way.</summary>
    public static T Checked<T>(T result) => SWIGPendingException.ThrowOr(result);

    public static void ThrowIfPending() => Checked(0);

    /// <summary>How many objects are owned and not yet deleted, for tests that look for leaks.</summary>
    [DllImport(Module, EntryPoint = "Quarell_CountLiveObjects")]
    public static extern int CountLiveObjects();

    [DllImport(Module)]
    private static extern void SWIGRegisterExceptionCallbacks_Quarell(
        ExceptionDelegate application, ExceptionDelegate arithmetic, ExceptionDelegate divideByZero,
        ExceptionDelegate indexOutOfRange, ExceptionDelegate invalidCast, ExceptionDelegate invalidOperation,
        ExceptionDelegate io, ExceptionDelegate nullReference, ExceptionDelegate outOfMemory,
        ExceptionDelegate overflow, ExceptionDelegate system);

    [DllImport(Module, EntryPoint = "SWIGRegisterExceptionArgumentCallbacks_Quarell")]
    private static extern void SWIGRegisterExceptionCallbacksArgument_Quarell(
        ExceptionArgumentDelegate argument, ExceptionArgumentDelegate argumentNull,
        ExceptionArgumentDelegate argumentOutOfRange);

    [DllImport(Module)]
    private static extern void SWIGRegisterStringCallback_Quarell(SWIGStringDelegate createString);
}

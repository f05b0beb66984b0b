namespace Rivelle.Bindings.Interop;

/// <summary>
/// The entries of the face-analysis library, in a file for each group of classes. A <see cref="HandleRef"/> is a
/// handle that the library checks; an <see cref="nint"/> argument is an address.
/// </summary>
internal sealed partial class QuarellPINVOKE : EntryTable<QuarellPINVOKE>
{
    internal const string Module = "Quarell";

    /// <summary>Follows a call that can fail. Wrap a returned object first, so that it is freed either way.</summary>
    public static T Checked<T>(T result) => SWIGPendingException.ThrowOr(result);

    public static void ThrowIfPending() => Checked(0);

    /// <summary>How many objects are owned and not yet deleted, for tests that look for leaks.</summary>
    [DllImport(Module, EntryPoint = "Quarell_CountLiveObjects")]
    public static extern int CountLiveObjects();
}

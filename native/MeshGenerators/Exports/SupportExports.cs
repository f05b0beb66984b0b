/*
 * Passes the caller's callback addresses on to Callbacks and reports the number of live objects
 * from HandleTable. Nothing is kept in this class.
 */
namespace MeshGenerators.Exports;

/// <summary>The entries that register the caller's callbacks, and the one that lets it look for leaks.</summary>
internal static class SupportExports
{
    /// <summary>
    /// All eleven addresses have the same type, so the compiler cannot catch two that are swapped.
    /// Their order is part of the contract with the caller and must match that of
    /// Callbacks.RegisterErrors.
    /// </summary>
    [Export(EntryPoint = "SWIGRegisterExceptionCallbacks_MeshGenerators")]
    public static void RegisterErrors(
        nint application, nint arithmetic, nint divideByZero, nint indexOutOfRange, nint invalidCast,
        nint invalidOperation, nint io, nint nullReference, nint outOfMemory, nint overflow, nint system) =>
        Callbacks.RegisterErrors(
            application, arithmetic, divideByZero, indexOutOfRange, invalidCast,
            invalidOperation, io, nullReference, outOfMemory, overflow, system);

    [Export(EntryPoint = "SWIGRegisterExceptionArgumentCallbacks_MeshGenerators")]
    public static void RegisterArgumentErrors(nint argument, nint argumentNull, nint argumentOutOfRange) =>
        Callbacks.RegisterArgumentErrors(argument, argumentNull, argumentOutOfRange);

    [Export(EntryPoint = "SWIGRegisterStringCallback_MeshGenerators")]
    public static void RegisterText(nint callback) => Callbacks.RegisterText(callback);

    /// <summary>
    /// Comparing the count before and after a piece of work shows whether handles were left
    /// undeleted.
    /// </summary>
    [Export(EntryPoint = "MeshGenerators_CountLiveObjects")]
    public static int CountLiveObjects() => HandleTable.LiveObjects;
}

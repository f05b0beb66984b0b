using System.Reflection;

namespace Rivelle.Bindings.Interop;

internal abstract unsafe partial class EntryTable<TModule>
{
    private static readonly Lock loading = new();

    /// <summary>The module's library, once its callbacks are registered; zero before.</summary>
    private static nint library;

    /// <summary>The last failure to load the library, which later attempts that fail alike throw again.</summary>
    private static Exception? failure;

    /// <summary>
    /// Gives the runtime the module's library as it binds a stub of the module. The first time, it loads the library
    /// and registers the callbacks with it, so that no other entry is called before them.
    /// </summary>
    /// <exception cref="DllNotFoundException">
    /// The loader found no library of the module's name. Nothing is kept, so the next stub that binds looks again.
    /// </exception>
    /// <exception cref="EntryPointNotFoundException">The library lacks a registration entry.</exception>
    /// <remarks>
    /// While the library fails to load for the same reason, every attempt throws the same exception, so that a log
    /// which tells each failure once tells this one once, however many calls fail in every frame.
    /// </remarks>
    internal static nint Load(string module, Assembly assembly, DllImportSearchPath? searchPath)
    {
        lock (loading)
        {
            if (library != 0)
                return library;

            try
            {
                library = LoadAndRegister(module, assembly, searchPath);
                failure = null;
                return library;
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                if (failure?.GetType() != error.GetType() || failure.Message != error.Message)
                    failure = error;
                throw failure;
            }
        }
    }

    private static nint LoadAndRegister(string module, Assembly assembly, DllImportSearchPath? searchPath)
    {
        var loaded = NativeLibrary.Load(module, assembly, searchPath);
        // Looked up before any is called, so that a library without one gets no callbacks at all.
        var errors = Export(loaded, module, "SWIGRegisterExceptionCallbacks_");
        var argumentErrors = Export(loaded, module, "SWIGRegisterExceptionArgumentCallbacks_");
        var text = Export(loaded, module, "SWIGRegisterStringCallback_");
        RegisterCallbacks(
            callbacks => RegisterErrors(errors, callbacks),
            callbacks => RegisterArgumentErrors(argumentErrors, callbacks),
            callback => ((delegate* unmanaged<nint, void>)text)(callback));
        return loaded;
    }

    private static nint Export(nint library, string module, string registration) =>
        NativeLibrary.TryGetExport(library, registration + module, out var address) ? address
        : throw new EntryPointNotFoundException(
            $"Unable to find an entry point named '{registration}{module}' in shared library '{module}'. The file " +
            "of that name is another library, or another version of it: install the one that came with the SDK.");

    private static void RegisterErrors(nint register, nint[] callbacks) =>
        ((delegate* unmanaged<nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, nint, void>)register)(
            callbacks[0], callbacks[1], callbacks[2], callbacks[3], callbacks[4], callbacks[5], callbacks[6],
            callbacks[7], callbacks[8], callbacks[9], callbacks[10]);

    private static void RegisterArgumentErrors(nint register, nint[] callbacks) =>
        ((delegate* unmanaged<nint, nint, nint, void>)register)(callbacks[0], callbacks[1], callbacks[2]);
}

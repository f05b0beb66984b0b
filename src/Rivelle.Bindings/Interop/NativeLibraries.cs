using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rivelle.Bindings.Interop;

/// <summary>
/// How the stubs find their libraries: by module name, where the runtime's loader looks for any library, including
/// the places that an application adds with <see cref="System.Runtime.Loader.AssemblyLoadContext"/>. Each module's
/// callbacks are registered as its library is loaded.
/// </summary>
internal static class NativeLibraries
{
    // An assembly takes one resolver only, and no stub must bind before it is set.
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "It must run before any code of the bindings.")]
    internal static void Install() => NativeLibrary.SetDllImportResolver(typeof(NativeLibraries).Assembly, Resolve);

    private static nint Resolve(string module, Assembly assembly, DllImportSearchPath? searchPath) => module switch
    {
        QuarellPINVOKE.Module => EntryTable<QuarellPINVOKE>.Load(module, assembly, searchPath),
        MeshGeneratorsPINVOKE.Module => EntryTable<MeshGeneratorsPINVOKE>.Load(module, assembly, searchPath),
        _ => 0,
    };
}

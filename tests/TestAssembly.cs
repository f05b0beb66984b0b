using System.Globalization;
using System.Runtime.CompilerServices;

// The OpenGL context, the scene and the libraries' counts of live objects are each one per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

/// <summary>Compiled into every test project.</summary>
internal static class TestAssembly
{
    [ModuleInitializer]
    internal static void Initialize()
    {
        Product.UseItsNativeLibraries();
        // The SDK switches the main thread to the invariant culture as a mesh wakes, and all tests run on one thread:
        // whatever the machine's culture, every test starts in the one that it would find after any other.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }
}

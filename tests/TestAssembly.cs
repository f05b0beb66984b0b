using System.Runtime.CompilerServices;

// The OpenGL context, the scene and the libraries' counts of live objects are each one per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

/// <summary>Compiled into every test project.</summary>
internal static class TestAssembly
{
    [ModuleInitializer]
    internal static void Initialize() => Product.UseItsNativeLibraries();
}

using System.Reflection;
using System.Runtime.Loader;
using Rivelle.Bindings.Interop;

namespace Rivelle.Bindings.Tests.Interop;

/// <summary>
/// A copy of the bindings in a folder of its own, loaded apart from the copy that the other tests use, so that a
/// test decides which libraries sit beside it.
/// </summary>
public sealed class LibraryLoadingTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory, MemberData(nameof(NativeModule.Names), MemberType = typeof(NativeModule))]
    public void Missing_library_fails_every_call_until_it_is_installed(string name)
    {
        var module = new NativeModule(name, InstallBindings());
        var constructor = module.Constructors.First();

        // The same failure each time, which a log tells once however many frames call the library.
        var failures = Enumerable.Range(0, 3)
            .Select(_ => Assert.Throws<DllNotFoundException>(() => NativeModule.New(constructor))).ToList();
        Assert.All(failures, error => Assert.Same(failures[0], error));
        Assert.Contains($"'{name}'", failures[0].Message);
        Assert.Contains(folder.PathOf($"lib{name}.so"), failures[0].Message);

        File.Copy(Product.PathOf($"lib{name}.so"), folder.PathOf($"lib{name}.so"));
        // The library reports this through the callbacks, so they were registered before this first call.
        module.Delete(constructor, 0);
        Assert.IsType<ArgumentNullException>(module.TakeError());
        module.Delete(constructor, NativeModule.New(constructor));
        Assert.Null(module.TakeError());
    }

    [Fact]
    public void Library_without_the_registration_entries_is_refused_on_every_call_as_a_failure_of_its_own()
    {
        var module = new NativeModule("Quarell", InstallBindings());
        var constructor = module.Constructors.First();
        var missing = Assert.Throws<DllNotFoundException>(() => NativeModule.New(constructor));
        File.Copy(Product.PathOf("libMeshGenerators.so"), folder.PathOf("libQuarell.so"));

        var failures = Enumerable.Range(0, 2)
            .Select(_ => Assert.Throws<EntryPointNotFoundException>(() => NativeModule.New(constructor))).ToList();

        Assert.NotSame(missing, failures[0]);
        Assert.Same(failures[0], failures[1]);
        Assert.Contains("'SWIGRegisterExceptionCallbacks_Quarell'", failures[0].Message);
        Assert.Contains("'Quarell'", failures[0].Message);
    }

    /// <summary>Copies the bindings into the folder and loads them from there.</summary>
    private Assembly InstallBindings()
    {
        var bindings = typeof(QuarellPINVOKE).Assembly.Location;
        var copy = folder.PathOf(Path.GetFileName(bindings));
        File.Copy(bindings, copy);
        return new AssemblyLoadContext(folder.FullName).LoadFromAssemblyPath(copy);
    }
}

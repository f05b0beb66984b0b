/*
 * Gathers handles for the tests that feed each entry every kind of object. The constructor makes
 * one object per parameterless constructor of the module and, for Quarell, adds those that only a
 * provider or a mesh hands out. Raw handles are deleted through the module and the others through
 * their proxies, so the instance must stay undisposed while Live is in use.
 */
using System.Reflection;
using qrl;
using Rivelle.Bindings.Interop;

namespace Rivelle.Bindings.Tests.Interop;

/// <summary>One live object of each kind that a library has.</summary>
internal sealed class Specimens : IDisposable
{
    private readonly NativeModule module;
    /// <summary>
    /// Keyed by constructor, because Delete works out the matching stub from the constructor's
    /// name.
    /// </summary>
    private readonly Dictionary<MethodInfo, nint> constructed;
    private readonly List<NativeProxy> proxies = [];

    public Specimens(NativeModule module)
    {
        this.module = module;
        var anyConstructor = module.Constructors.First();
        // Made and deleted at once, which gives a handle that was valid and no longer is.
        module.Delete(anyConstructor, Stale = NativeModule.New(anyConstructor));
        constructed = module.Constructors.ToDictionary(constructor => constructor, NativeModule.New);
        Live = [.. constructed.Values];
        if (module.Name == "Quarell")
            AddProvidedObjects();
    }

    public List<nint> Live { get; }

    public nint Stale { get; }

    /// <summary>A live object that no entry takes.</summary>
    public nint OfNoUse => module.Name == "Quarell" ? EmptyTable() : VectorOfPoints();

    public void Dispose()
    {
        proxies.ForEach(proxy => proxy.Dispose());
        foreach (var (constructor, handle) in constructed)
            module.Delete(constructor, handle);
    }

    private static nint VectorOfPoints()
    {
        using var generator = new mg.LipstickGenerator();
        var (groups, indices) = (
            MeshGeneratorsPINVOKE.mg_MeshGenerator_FPGroups_get(),
            MeshGeneratorsPINVOKE.mg_MeshGenerator_FPIndices_get());
        return MeshGeneratorsPINVOKE.mg_MeshGenerator_GetVerticesVec3(
            NativeProxy.getCPtr(generator), groups, indices, 1);
    }

    private void AddProvidedObjects()
    {
        var provider = new QRLProvider(Product.TrackerConfiguration);
        using var result = new Mesh();
        // The mesh is disposed on return while the points stay in the list, so they must not
        // depend on it.
        proxies.AddRange(provider, result.GetFeaturePoints2D());
        // Picks up factories by their shape, so a new one without parameters is covered unasked;
        // one with parameters has to be added by hand, as below.
        proxies.AddRange(
            from factory in typeof(QRLProvider).GetMethods()
            where factory.ReturnType.IsSubclassOf(typeof(NativeProxy)) && factory.GetParameters() is []
            select (NativeProxy)factory.Invoke(provider, [])!);
        proxies.Add(provider.GetLightConditionsAnalysis("", 0.5f, 0.5f));
        Live.AddRange(proxies.Select(proxy => NativeProxy.getCPtr(proxy).Handle));
    }

    private static nint EmptyTable()
    {
        // Reading /dev/null yields no data, hence a table without contents.
        using var path = new NativeText("/dev/null");
        return OpaqueHandle.getCPtr(Quarell.readCSV(path.Handle)).Handle;
    }
}

using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Loader;

namespace Rivelle.Testing;

/// <summary>The built product in <c>artifacts/app</c>, which tests and benchmarks run against.</summary>
public static class Product
{
    public static string Directory { get; } = typeof(Product).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "AppDirectory").Value!;

    public static string TrackerConfiguration =>
        PathOf("StreamingAssets/Orvane Tracker/Facial Features Tracker - high.cfg");

    public static string PathOf(string relativePath) => Path.Combine(Directory, relativePath);

    /// <summary>Lets this process, which runs from another folder, load the product's shared libraries.</summary>
    public static void UseItsNativeLibraries() =>
        AssemblyLoadContext.Default.ResolvingUnmanagedDll += (_, module) =>
            NativeLibrary.TryLoad(PathOf($"lib{module}.so"), out var library) ? library : 0;
}

using System.Runtime.InteropServices;
using Microsoft.ML.OnnxRuntime;

namespace Quarell.Tracking;

/// <summary>Loads ONNX Runtime from this library's folder. Left alone, .NET would look beside the process.</summary>
internal static unsafe partial class OnnxRuntimeLoader
{
    private const string FileName = "libonnxruntime.so";

    private static readonly Lazy<nint> Runtime = new(Load);

    public static void EnsureLoaded() => _ = Runtime.Value;

    private static nint Load()
    {
        var runtime = NativeLibrary.Load(Path.Combine(OwnFolder(), FileName));
        OrtEnv.DisableDllImportResolver = true;
        NativeLibrary.SetDllImportResolver(typeof(OrtEnv).Assembly, (_, _, _) => runtime);
        OrtEnv.Instance().DisableTelemetryEvents();
        return runtime;
    }

    private static string OwnFolder()
    {
        _ = dladdr((delegate* unmanaged<void>)&AddressInThisLibrary, out var symbol);
        return Path.GetDirectoryName(Marshal.PtrToStringUTF8(symbol.File)) ?? "";
    }

    [UnmanagedCallersOnly]
    private static void AddressInThisLibrary()
    {
    }

    [LibraryImport("libdl.so.2")]
    private static partial int dladdr(void* address, out Symbol symbol);

    private readonly record struct Symbol(nint File, nint FileAddress, nint Name, nint Address);
}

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
        // Only its environment keeps the runtime from reporting to its maker; its API comes too late for that.
        _ = setenv("ORT_DISABLE_TELEMETRY", "1", overwrite: 0);

        var runtime = NativeLibrary.Load(Path.Combine(OwnFolder(), FileName));
        OrtEnv.DisableDllImportResolver = true;
        NativeLibrary.SetDllImportResolver(typeof(OrtEnv).Assembly, (_, _, _) => runtime);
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

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libdl.so.2")]
    private static partial int dladdr(void* address, out Symbol symbol);

    private readonly record struct Symbol(nint File, nint FileAddress, nint Name, nint Address);
}

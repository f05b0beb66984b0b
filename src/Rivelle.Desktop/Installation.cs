using System.Runtime.InteropServices;
using static System.StringComparison;

namespace Rivelle.Desktop;

/// <summary>The files that the program needs beside itself, and what to do when one is missing or damaged.</summary>
internal static class Installation
{
    private static readonly string[] NativeLibraries = ["onnxruntime", "Quarell", "MeshGenerators"];

    /// <summary>
    /// Loads the SDK's native libraries, which it would otherwise meet only at its first call into each: in the middle
    /// of a frame, where a failure is logged and the program runs on without makeup. The face library loads the
    /// network runtime by itself, only once the tracker starts, so that is loaded here too.
    /// </summary>
    /// <exception cref="UsageException">A library is missing or cannot be loaded.</exception>
    public static void LoadNativeLibraries()
    {
        foreach (var name in NativeLibraries)
        {
            // Where the runtime finds it for the SDK's own calls, which then get the library that is loaded already.
            string file = Path.Combine(AppContext.BaseDirectory, $"lib{name}.so");
            if (!File.Exists(file))
                throw Damaged($"{file} is missing.");

            try
            {
                NativeLibrary.Load(file);
            }
            catch (DllNotFoundException error)
            {
                throw Damaged($"{file} cannot be loaded: {error.Message}");
            }
        }
    }

    /// <summary>
    /// Whether the failure names a file of the program's own, beside it or in a folder below. The face library tells
    /// of a file that it cannot read by its message alone.
    /// </summary>
    public static bool IsAbout(IOException error) =>
        error is FileNotFoundException { FileName: { } file } ? Path.GetFullPath(file).StartsWith(Folder, Ordinal)
        : error.Message.Contains(Folder, Ordinal);

    private static string Folder => AppContext.BaseDirectory;

    /// <summary>Tells that a file of the program is missing or damaged, and how to put it right.</summary>
    /// <param name="problem">A sentence that names the file.</param>
    public static UsageException Damaged(string problem) =>
        new($"{problem.TrimEnd()} ./run.sh builds the program again.");
}

using System.Reflection;
using System.Runtime.InteropServices;
using static System.StringComparison;

namespace Rivelle.Desktop;

/// <summary>The files that the program needs beside itself, and what to do when one is missing or damaged.</summary>
internal static class Installation
{
    // The network runtime before the face library, which needs it.
    private static readonly string[] NativeLibraries =
        ["SDL3", "SkiaSharp", "onnxruntime", "Quarell", "MeshGenerators"];

    private const StringSplitOptions Lines = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private static string Folder => AppContext.BaseDirectory;

    /// <summary>
    /// Compares every file of the program with the list that the build wrote. A library that is cut short faults
    /// inside the loader, where nothing can be caught, and a damaged assembly fails wherever it is first needed, so
    /// this comes before either is loaded.
    /// </summary>
    /// <exception cref="UsageException">A file or the list is missing, or differs from what the build made.</exception>
    public static void CheckFiles()
    {
        if (FileList.FindProblem(Folder) is { } problem)
            throw Damaged(problem);
    }

    /// <summary>
    /// The parser's assembly is loaded as the arguments are read, before <see cref="CheckFiles"/>, so that help is
    /// given on a program whose other files are damaged. A pipe in its place would hold the runtime's loader for as
    /// long as nothing writes to it, so that alone is refused first.
    /// </summary>
    /// <exception cref="UsageException">It is a pipe, a device or a folder.</exception>
    public static void CheckParser()
    {
        string file = Path.Combine(Folder, "System.CommandLine.dll");
        if (!WholeFile.IsFileOrMissing(file))
            throw Damaged($"{file} is no file but a pipe, a device or a folder, where the build made a file.");
    }

    /// <summary>
    /// Loads every native library, which the program would otherwise meet only at its first call into each: in the
    /// middle of a frame, where a failure is logged and the program runs on without makeup, or in a type's
    /// initialiser, whose failure names the type and not the file. The face library loads the network runtime by
    /// itself, only once the tracker starts, so that is loaded here too.
    /// </summary>
    /// <exception cref="UsageException">A library is missing or cannot be loaded.</exception>
    public static void LoadNativeLibraries()
    {
        var entries = EntriesByModule();
        foreach (var name in NativeLibraries)
            Load(name, entries[name]);
    }

    /// <summary>
    /// What to tell of a failure that comes from a file of the program, beside it or in a folder below, or null if it
    /// does not. A type's initialiser that fails for such a reason is told by that reason.
    /// </summary>
    public static UsageException? Explain(Exception error) => error switch
    {
        TypeInitializationException { InnerException: { } cause } => Explain(cause),
        AggregateException { InnerExceptions: [var first, ..] } => Explain(first),
        _ when AssemblyFile(error) is { } file => Damaged($"{file} cannot be loaded: {error.Message}"),
        DllNotFoundException or EntryPointNotFoundException => Damaged(error.Message),
        IOException io when IsAbout(io) => Damaged(error.Message),
        _ => null,
    };

    /// <summary>Tells that a file of the program is missing or damaged, and how to put it right.</summary>
    /// <param name="problem">A sentence that names the file.</param>
    public static UsageException Damaged(string problem) =>
        new($"{problem.TrimEnd()} ./run.sh builds the program again.");

    /// <summary>The face library tells of a file that it cannot read by its message alone.</summary>
    private static bool IsAbout(IOException error) =>
        error is FileNotFoundException { FileName: { } file } ? Path.GetFullPath(file).StartsWith(Folder, Ordinal)
        : error.Message.Contains(Folder, Ordinal);

    /// <summary>
    /// The file beside the program of an assembly that the runtime could not load. It names the assembly by its
    /// display name, such as "SkiaSharp, Version=…", and not by its file.
    /// </summary>
    private static string? AssemblyFile(Exception error) => error switch
    {
        FileNotFoundException { FileName: { } name } when IsAssemblyName(name) => FileOf(name),
        FileLoadException { FileName: { } name } when IsAssemblyName(name) => FileOf(name),
        BadImageFormatException { FileName: { } name } when IsAssemblyName(name) => FileOf(name),
        // Code whose bytes are damaged fails as it is first compiled: the code that failed tells the assembly.
        BadImageFormatException or TypeLoadException or InvalidProgramException or MissingMemberException
            when error.TargetSite?.Module.Assembly.Location is { Length: > 0 } location
            && Path.GetFullPath(location).StartsWith(Folder, Ordinal) => location,
        _ => null,
    };

    private static string FileOf(string assembly) => Path.Combine(Folder, new AssemblyName(assembly).Name + ".dll");

    private static bool IsAssemblyName(string name) => name.Contains(", Version=", Ordinal);

    private static void Load(string name, IEnumerable<string> entries)
    {
        // Where the runtime finds it for the program's own calls, which then get the library that is loaded.
        string file = Path.Combine(Folder, $"lib{name}.so");
        if (!File.Exists(file))
            throw Damaged($"{file} is missing.");

        if (SharedLibraryImage.Shortfall(file) is { } shortfall)
            throw Damaged($"{file} is damaged: {shortfall}");

        nint library;
        try
        {
            library = NativeLibrary.Load(file);
        }
        catch (DllNotFoundException error)
        {
            // The loader's own complaint comes last, after the runtime's advice on how to look into it.
            throw Damaged($"{file} cannot be loaded: {error.Message.Split('\n', Lines)[^1]}");
        }

        if (entries.FirstOrDefault(entry => !NativeLibrary.TryGetExport(library, entry, out _)) is { } lack)
        {
            throw Damaged(
                $"{file} lacks the entry {lack}, which the program calls: it is another library, or of another build.");
        }
    }

    /// <summary>
    /// The entries that the bindings call in each module: all of them, so that a library of another build is told at
    /// once, and not by a call that fails in every frame.
    /// </summary>
    private static ILookup<string, string> EntriesByModule() => (
        from type in typeof(qrl.QRLProvider).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let import = method.GetCustomAttribute<DllImportAttribute>()
        where import is not null
        select (Module: import.Value, Entry: import.EntryPoint ?? method.Name))
        .ToLookup(pair => pair.Module, pair => pair.Entry);
}

using System.Reflection;
using System.Runtime.Loader;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Rivelle.Tests.Docs;

/// <summary>
/// A sample of the docs, compiled as a program of its own with what a new console project has: .NET's implicit usings,
/// nullable checks, and a reference to the SDK. Each namespace of the SDK that it uses, it must name itself. What it
/// takes from the text around it, such as <c>scene</c> or <c>image</c>, the test gives under those names.
/// </summary>
internal sealed class SampleProgram
{
    private const string BaseDirectoryKey = "APP_CONTEXT_BASE_DIRECTORY";

    private static readonly string[] ImplicitUsings =
    [
        "System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading",
        "System.Threading.Tasks",
    ];

    private static readonly CSharpParseOptions Language = new(LanguageVersion.Latest);

    // Everything that this process may load, the SDK and the face-model tool among it.
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => path.EndsWith(".dll", StringComparison.Ordinal))
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    private readonly Assembly assembly;

    /// <param name="given">The names that the text around the sample gives, with their C# types.</param>
    /// <param name="epilogue">Statements after the sample's own, which may read its variables.</param>
    public SampleProgram(DocBlock block, IReadOnlyDictionary<string, string> given, string epilogue = "")
    {
        SyntaxTree[] trees =
        [
            CSharpSyntaxTree.ParseText(block.Code + "\n" + epilogue, Language, path: block.Name),
            CSharpSyntaxTree.ParseText(Surroundings(given), Language, path: "surroundings.cs"),
        ];
        var compilation = CSharpCompilation.Create(
            "Sample",
            trees,
            References,
            new CSharpCompilationOptions(
                OutputKind.ConsoleApplication, nullableContextOptions: NullableContextOptions.Enable));

        using var image = new MemoryStream();
        var emitted = compilation.Emit(image);
        var complaints = emitted.Diagnostics.Where(complaint => complaint.Severity >= DiagnosticSeverity.Warning);
        Assert.True(
            emitted.Success && !complaints.Any(),
            $"{block.Name} does not compile as it stands:\n{string.Join('\n', complaints)}");
        image.Position = 0;
        assembly = new AssemblyLoadContext(block.Name, isCollectible: true).LoadFromStream(image);
    }

    /// <summary>
    /// Runs the program as if it were installed in the product's folder, where it finds its content, with SDL's
    /// offscreen driver for its window.
    /// </summary>
    /// <returns>Its exit code.</returns>
    public int Run()
    {
        var main = assembly.EntryPoint!;
        object? before = AppContext.GetData(BaseDirectoryKey);
        AppContext.SetData(BaseDirectoryKey, Product.Directory);
        try
        {
            object?[] arguments = main.GetParameters().Length == 0 ? [] : [Array.Empty<string>()];
            return main.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null) as int? ?? 0;
        }
        finally
        {
            AppContext.SetData(BaseDirectoryKey, before);
        }
    }

    /// <summary>Gives the sample the names of its surroundings, through <see cref="SampleSurroundings"/>.</summary>
    private static string Surroundings(IReadOnlyDictionary<string, string> given) =>
        string.Concat(ImplicitUsings.Select(name => $"global using global::{name};\n"))
        + "global using static SampleSurroundings;\n"
        + "internal static class SampleSurroundings\n{\n"
        + string.Concat(given.Select(name =>
            $"    public static {name.Value} {name.Key} => global::{typeof(SampleSurroundings).FullName}"
            + $".Given<{name.Value}>(\"{name.Key}\");\n"))
        + "}\n";
}

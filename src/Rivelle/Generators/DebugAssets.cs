namespace Rivelle;

/// <summary>The folder of the debugging tools' files, in the working directory. Whoever uses them creates it.</summary>
internal static class DebugAssets
{
    public static string PathOf(string fileName) => Path.Combine("debug_assets", fileName);
}

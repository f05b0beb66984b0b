namespace Rivelle.Engine;

/// <summary>How a JPEG file was coded, as the marker that starts its frame tells.</summary>
internal static class JpegProcess
{
    private const byte Marker = 0xFF, Temporary = 1, FirstRestart = 0xD0, LastRestart = 0xD7;
    private const byte FirstFrame = 0xC0, LastFrame = 0xCF;
    private const byte HuffmanTables = 0xC4, Extension = 0xC8, ArithmeticTables = 0xCC;

    /// <summary>
    /// The name of a way of coding that the decoder does not read, such as "lossless", or null for the baseline,
    /// extended and progressive JPEGs that it does read, and for files in which no frame is found.
    /// </summary>
    public static string? Unread(ReadOnlySpan<byte> file)
    {
        int at = 2;
        while (at + 4 <= file.Length && file[at] == Marker)
        {
            byte marker = file[at + 1];
            if (marker is Marker)
                at++;
            else if (marker is Temporary or >= FirstRestart and <= LastRestart)
                at += 2;
            else if (marker is >= FirstFrame and <= LastFrame and not (HuffmanTables or Extension or ArithmeticTables))
                return NameOf(marker - FirstFrame);
            else
                at += 2 + (file[at + 2] << 8 | file[at + 3]);
        }

        return null;
    }

    // The frame markers number the processes: 0 to 2 are sequential and progressive, 3 is lossless, 5 to 7 are the
    // hierarchical ones, and 8 more is the same with arithmetic coding.
    private static string? NameOf(int process) => process switch
    {
        0 or 1 or 2 => null,
        3 or 11 => "lossless",
        5 or 6 or 7 or 13 or 14 or 15 => "hierarchical",
        _ => "arithmetic-coded",
    };
}

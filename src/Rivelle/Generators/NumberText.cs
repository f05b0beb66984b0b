using System.Globalization;

namespace Rivelle;

/// <summary>How numbers are written in texture-coordinate tables and OBJ files: with a decimal point.</summary>
internal static class NumberText
{
    /// <summary>Gives the decimal point to all later number text of the calling thread.</summary>
    public static void UseInvariantCulture() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>At most seven significant digits, and no sign on a zero.</summary>
    public static string Format(float value) => value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

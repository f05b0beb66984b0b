using System.Globalization;

namespace Rivelle;

/// <summary>
/// How numbers are written in text, in templates, texture-coordinate tables and OBJ files alike: with a decimal point.
/// </summary>
internal static class NumberText
{
    /// <summary>Gives the decimal point to all later number text of the calling thread.</summary>
    public static void UseInvariantCulture() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>At most seven significant digits, and no sign on a zero.</summary>
    public static string Format(float value) => value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Reads a number such as "0.5" or "-1e2" in any culture.</summary>
    /// <returns>
    /// False for a text that is no number. "NaN", "Infinity" and "1e39" are numbers here, which
    /// <see cref="IsUsable"/> then refuses.
    /// </returns>
    public static bool TryParseFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Whether a record or a template may carry the number: NaN and the infinities, which a number too large for a
    /// float also becomes, paint black in a shader and cannot be written back as a record.
    /// </summary>
    public static bool IsUsable(float value) => float.IsFinite(value);

    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

/*
 * Read takes rows from ReadRow until the text ends, drops the blank ones and splits off the
 * header. Rows may differ in length, as nothing compares them with the header.
 */
using System.Text;

namespace Quarell;

/// <summary>
/// A file of delimited values. A field in double quotes may hold delimiters, line breaks and "" for ".
/// </summary>
internal sealed record CsvTable(IReadOnlyList<string> Header, IReadOnlyList<IReadOnlyList<string>> Rows)
{
    private const char Quote = '"';

    public static CsvTable Read(string path, char delimiter = ',', bool hasHeader = true)
    {
        using var reader = File.OpenText(path);
        List<IReadOnlyList<string>> rows = [];
        // A row stops at the first line break character, so after "\r\n" the "\n" reads as a row
        // of one empty field. The test below drops it, and blank lines with it.
        while (reader.Peek() >= 0)
        {
            var row = ReadRow(reader, delimiter) ?? throw new InvalidDataException($"{path} ends inside quotes.");
            if (row is not [""])
                rows.Add(row);
        }

        return hasHeader && rows.Count > 0 ? new(rows[0], rows[1..]) : new([], rows);
    }

    /// <summary>Null when the text ends before a closing quote.</summary>
    private static List<string>? ReadRow(TextReader reader, char delimiter)
    {
        List<StringBuilder> fields = [new()];
        var isQuoted = false;
        for (var next = reader.Read(); next >= 0 && (isQuoted || next is not ('\r' or '\n')); next = reader.Read())
        {
            // A doubled quote must be tested before a closing one: "a""b" yields a"b. A quote
            // after other text in an unquoted field is kept as it stands.
            if (next == Quote && isQuoted && reader.Peek() == Quote)
                fields[^1].Append((char)reader.Read());
            else if (next == Quote && (isQuoted || fields[^1].Length == 0))
                isQuoted = !isQuoted;
            else if (next == delimiter && !isQuoted)
                fields.Add(new());
            else
                fields[^1].Append((char)next);
        }

        return isQuoted ? null : fields.ConvertAll(field => field.ToString());
    }
}

/*
 * Writes each text to a temporary file, reads it back as a table and compares the header and rows,
 * or the error, with what is expected.
 */
namespace Quarell.Tests;

public sealed class CsvTableTests : IDisposable
{
    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Theory]
    [InlineData("a,b\n1,2\n", ',', true, "[a|b] [1|2]")]
    [InlineData("\uFEFFa;b,c\r\n\r\n;é", ';', false, "[] [a|b,c] [|é]")]
    [InlineData("\"x,\n\"\"y\"\"\",5\" nail,\"\"", ',', false, "[] [x,\n\"y\"|5\" nail|]")]
    [InlineData("", ',', true, "[]")]
    public void File_is_split_into_a_header_and_rows(string text, char delimiter, bool hasHeader, string expected)
    {
        File.WriteAllText(path, text);

        var table = CsvTable.Read(path, delimiter, hasHeader);

        // The header goes first, so a table without one starts with an empty pair of brackets.
        var rows = table.Rows.Prepend(table.Header).Select(row => $"[{string.Join('|', row)}]");
        Assert.Equal(expected, string.Join(' ', rows));
    }

    [Fact]
    public void Unclosed_quote_is_an_error_that_names_the_file()
    {
        File.WriteAllText(path, "a,\"b\n1,2\n");

        Assert.Contains(path, Assert.Throws<InvalidDataException>(() => CsvTable.Read(path)).Message);
    }
}

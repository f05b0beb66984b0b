/*
 * Pins down the edge cases of two sequence helpers, ChunkExtension.Chunk and Resize, with strings
 * as readable input and output.
 */
namespace Rivelle.Tests.Filters;

public sealed class SequenceTests
{
    /// <summary>
    /// A size below 1 acts as 1, whereas LINQ's own Chunk would throw; the class is named to pick
    /// the right one.
    /// </summary>
    [Theory]
    [InlineData("abcde", 2, "ab cd e"), InlineData("abcd", 2, "ab cd"), InlineData("", 3, "")]
    [InlineData("abc", 0, "a b c"), InlineData("abc", int.MinValue, "a b c")]
    public void Chunks_lose_nothing(string values, int size, string expected) => Assert.Equal(
        expected, string.Join(' ', ChunkExtension.Chunk(values, size).Select(chunk => new string(chunk))));

    [Theory]
    [InlineData(1, "a"), InlineData(3, "abc"), InlineData(5, "abcxx")]
    public void Resizing_cuts_or_pads(int size, string expected)
    {
        List<char> list = [.. "abc"];

        // The refused call must leave the list untouched, as the next Resize starts from "abc".
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Resize(-1, 'x'));
        list.Resize(size, 'x');

        Assert.Equal(expected, string.Concat(list));
    }
}

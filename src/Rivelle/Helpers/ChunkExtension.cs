namespace Rivelle;

internal static class ChunkExtension
{
    /// <summary>Lazily splits a sequence into arrays of that size, or of 1 for a size below that.</summary>
    public static IEnumerable<T[]> Chunk<T>(this IEnumerable<T> values, int chunkSize)
    {
        using var enumerator = values.GetEnumerator();
        while (enumerator.MoveNext())
            yield return [.. GetChunk(enumerator, chunkSize)];
    }

    /// <summary>The enumerator's present element and those after it, up to <paramref name="chunkSize"/>.</summary>
    public static IEnumerable<T> GetChunk<T>(IEnumerator<T> enumerator, int chunkSize)
    {
        do
            yield return enumerator.Current;
        while (chunkSize-- > 1 && enumerator.MoveNext());
    }
}

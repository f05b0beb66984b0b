/*
 * General helpers for sequences and lists.
 */
namespace Rivelle;

internal static partial class CommonExtensions
{
    /// <summary>
    /// The default counts only for an empty sequence: with a default of 0, the values -5 and -3
    /// still give -3.
    /// </summary>
    public static TDest MaxOrDefault<TSource, TDest>(
        this IEnumerable<TSource> source, Func<TSource, TDest> selector, TDest defaultValue) =>
        source.Select(selector).DefaultIfEmpty(defaultValue).Max()!;

    /// <summary>Cuts the list to that size, or pads it with <paramref name="fillValue"/>.</summary>
    public static void Resize<T>(this List<T> list, int newSize, T fillValue)
    {
        // At an equal size the other branch runs and adds nothing.
        if (newSize < list.Count)
            list.RemoveRange(newSize, list.Count - newSize);
        else
            list.AddRange(Enumerable.Repeat(fillValue, newSize - list.Count));
    }
}

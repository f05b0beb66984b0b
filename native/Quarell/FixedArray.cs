/*
 * Keeps three values in an array of its own, which callers can change in place through the span or
 * the indexer's reference.
 */
namespace Quarell;

/// <summary>Three values, such as the channels of a colour.</summary>
internal sealed class FixedArray<T>(T first = default, T second = default, T third = default) where T : struct
{
    private T[] items = [first, second, third];

    public Span<T> Items => items;

    public ref T this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, items.Length);
            return ref items[index];
        }
    }

    public FixedArray<T> Copy() => new(items[0], items[1], items[2]);

    /// <summary>
    /// Exchanges the arrays, not their elements, so a span or reference taken earlier now shows the
    /// other object's values.
    /// </summary>
    public void Swap(FixedArray<T> other) => (items, other.items) = (other.items, items);
}

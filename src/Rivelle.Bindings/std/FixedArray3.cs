/*
 * Implements the shared behaviour of the three-value arrays over a table of native functions, the
 * entries, which a derived class hands to the constructor. Members pass the handle to the matching
 * entry, so a change made through one wrapper is seen by the next read. Calls that can fail in the
 * library are followed by a test for a pending error, which turns it into a managed exception.
 * Enumeration and copying from a collection go through the indexer and so get the same test.
 */
using System.Collections;
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace std;

/// <summary>A native array of three values. The library holds the only copy of them, and tests the indices.</summary>
public abstract class FixedArray3<T> : NativeProxy, IEnumerable<T> where T : struct
{
    private readonly Entries entries;

    private protected FixedArray3(nint cPtr, bool cMemoryOwn, Entries entries)
        : base(cPtr, cMemoryOwn, entries.Delete) => this.entries = entries;

    public int Count => (int)entries.Size(swigCPtr);

    public bool IsEmpty => entries.Empty(swigCPtr);

    public T this[int index]
    {
        get => Checked(entries.GetItem(swigCPtr, index));
        set
        {
            entries.SetItem(swigCPtr, index, value);
            ThrowIfPending();
        }
    }

    public void CopyTo(T[] array) => CopyTo(0, array, 0, Count);

    public void CopyTo(T[] array, int arrayIndex) => CopyTo(0, array, arrayIndex, Count);

    public void CopyTo(int index, T[] array, int arrayIndex, int count)
    {
        ArgumentNullException.ThrowIfNull(array);
        RefuseNegative(index, nameof(index));
        RefuseNegative(arrayIndex, nameof(arrayIndex));
        RefuseNegative(count, nameof(count));
        // Subtracting keeps a huge count from overflowing an addition. With three values, index 2
        // and count 2 give 2 > 1 and are refused, as is index 4 even with count 0. The test comes
        // before the loop, so a refused copy leaves the target untouched.
        if (count > Count - index || count > array.Length - arrayIndex)
            throw new ArgumentException("Number of elements to copy is too large.");

        for (var i = 0; i < count; i++)
            array[arrayIndex + i] = Checked(entries.GetItemCopy(swigCPtr, index + i));
    }

    public void Fill(T value) => entries.Fill(swigCPtr, value);

    /// <summary>Exchanges the values of the two arrays.</summary>
    public void Swap(FixedArray3<T>? other)
    {
        entries.Swap(swigCPtr, getCPtr(other));
        ThrowIfPending();
    }

    public void Reverse() => entries.Reverse(swigCPtr);

    public void Reverse(int index, int count)
    {
        entries.ReverseRange(swigCPtr, index, count);
        ThrowIfPending();
    }

    /// <summary>
    /// Abstract so that a derived array can narrow the return type to its own enumerator; both
    /// interface versions below forward to it.
    /// </summary>
    public abstract Enumerator GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected void CopyFrom(ICollection c)
    {
        ArgumentNullException.ThrowIfNull(c);
        var (next, end) = (0, Math.Min(Count, c.Count));
        // Each element is unboxed to exactly T before the break is reached: a boxed int fails for
        // a float array, and so does a wrong fourth element. A collection of two sets two values
        // and leaves the third as it was.
        foreach (T value in c)
        {
            if (next >= end)
                break;
            this[next++] = value;
        }
    }

    private static void RefuseNegative(int value, string name)
    {
        if (value < 0)
            throw new ArgumentOutOfRangeException(name, "Value is less than zero");
    }

    /// <summary>Stops once the array's count changes. Once the array is disposed of, each step is refused.</summary>
    public abstract class Enumerator(FixedArray3<T> collectionRef) : IEnumerator<T>
    {
        private const string Modified = "Collection modified.";

        private readonly int currentSize = collectionRef.Count;
        private int currentIndex = -1;
        private T? currentObject;

        public T Current =>
            currentObject ?? throw new InvalidOperationException(
                currentIndex < 0 ? "Enumeration not started." : IsIntact ? "Enumeration finished." : Modified);

        object IEnumerator.Current => Current;

        private bool IsIntact => collectionRef.Count == currentSize;

        public bool MoveNext()
        {
            // The index advances only when a value is read. At the end it stays on the last value,
            // here 2, which is how Current tells a finished enumeration from one not started at
            // -1.
            currentObject = IsIntact && currentIndex + 1 < currentSize ? collectionRef[++currentIndex] : null;
            return currentObject is not null;
        }

        public void Reset()
        {
            // Rewinding comes first, so the enumerator is back before the first value even when
            // the exception is thrown.
            Rewind();
            if (!IsIntact)
                throw new InvalidOperationException(Modified);
        }

        public void Dispose()
        {
            Rewind();
            GC.SuppressFinalize(this);
        }

        private void Rewind() => (currentIndex, currentObject) = (-1, null);
    }

    /// <summary>All that one kind of array differs in from the other.</summary>
    private protected sealed record Entries(
        Func<HandleRef, uint> Size,
        Func<HandleRef, bool> Empty,
        Action<HandleRef, T> Fill,
        Action<HandleRef, HandleRef> Swap,
        Func<HandleRef, int, T> GetItemCopy,
        Func<HandleRef, int, T> GetItem,
        Action<HandleRef, int, T> SetItem,
        Action<HandleRef> Reverse,
        Action<HandleRef, int, int> ReverseRange,
        Action<HandleRef> Delete);
}

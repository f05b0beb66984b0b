/*
 * Checks the three-element arrays of floats and bytes: how they are built, copied, rearranged,
 * bounded and enumerated. Exercise runs one body for either element type and takes delegates for
 * creating and copying, since constructors cannot be called through the shared FixedArray3 type.
 * The other tests cover conversion, range errors and the enumerator on one concrete type each.
 */
using System.Collections;
using std;

namespace Rivelle.Bindings.Tests;

public sealed class FixedArrayTests : LibraryTest
{
    [Fact]
    public void Floats_are_kept_rearranged_and_copied() => Exercise<float>(
        [0.5f, -2, 1e9f], values => new FloatArray3(values), other => new FloatArray3((FloatArray3)other));

    [Fact]
    public void Bytes_are_kept_rearranged_and_copied() => Exercise<byte>(
        [1, 128, 255], values => new Uint8Array3(values), other => new Uint8Array3((Uint8Array3)other));

    [Fact]
    public void Collection_gives_its_first_three_values_and_must_hold_the_exact_type()
    {
        // A collection that is too short leaves the remaining elements at 0.
        Assert.Equal([1, 2, 0], new FloatArray3(new[] { 1f, 2f }));
        Assert.Equal([1, 2, 3], new FloatArray3(new object[] { 1f, 2f, 3f, 4f, "never read" }));
        // The fourth element is not stored but is still unboxed as a float, so a boxed int there
        // fails. The fifth is not touched, which is why the string above does no harm.
        Assert.Throws<InvalidCastException>(() => new FloatArray3(new object[] { 1f, 2f, 3f, 4 }));
        Assert.Equal("c", Assert.Throws<ArgumentNullException>(() => new FloatArray3((ICollection)null!)).ParamName);
        Assert.Throws<ArgumentNullException>(() => new FloatArray3((FloatArray3?)null));
    }

    /// <summary>
    /// The first row has three bad arguments and expects index to be named, which fixes the order
    /// of the checks. An index of 4 is refused even for a count of 0, and 2 + 3 overruns the
    /// destination of 4. The rows with int.MaxValue would wrap to a negative sum in 32-bit
    /// arithmetic.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, -1, "Value is less than zero (Parameter 'index')")]
    [InlineData(0, -1, -1, "Value is less than zero (Parameter 'arrayIndex')")]
    [InlineData(0, 0, -1, "Value is less than zero (Parameter 'count')")]
    [InlineData(4, 0, 0, "Number of elements to copy is too large.")]
    [InlineData(0, 2, 3, "Number of elements to copy is too large.")]
    [InlineData(int.MaxValue, 0, 1, "Number of elements to copy is too large.")]
    [InlineData(0, int.MaxValue, 1, "Number of elements to copy is too large.")]
    public void Copy_of_a_bad_range_stores_nothing(int index, int arrayIndex, int count, string message)
    {
        using var array = new FloatArray3(new[] { 1f, 2f, 3f });
        var destination = new float[4];

        var error = Assert.ThrowsAny<ArgumentException>(() => array.CopyTo(index, destination, arrayIndex, count));

        Assert.Equal(message, error.Message);
        Assert.Equal(new float[4], destination);
    }

    [Fact]
    public void Enumerator_has_a_current_value_only_between_its_start_and_its_end()
    {
        var array = new Uint8Array3(new byte[] { 4, 5, 6 });
        using var values = array.GetEnumerator();
        string? Refusal() => Record.Exception(() => values.Current)?.Message;

        Assert.Equal("Enumeration not started.", Refusal());
        // The fifth call shows that MoveNext keeps returning false after the end.
        Assert.Equal([true, true, true, false, false], Enumerable.Range(0, 5).Select(_ => values.MoveNext()).ToList());
        Assert.Equal("Enumeration finished.", Refusal());

        values.Reset();
        Assert.True(values.MoveNext() && values.Current == 4);

        array.Dispose();
        // The enumerator depends on its array, so it stops working once the array is disposed.
        Assert.Throws<ObjectDisposedException>(() => values.MoveNext());
        Assert.Throws<ObjectDisposedException>(values.Reset);
    }

    private static void Exercise<T>(T[] v, Func<T[], FixedArray3<T>> create, Func<FixedArray3<T>, FixedArray3<T>> copy)
        where T : struct
    {
        using var array = create(v);
        using var other = copy(array);
        // Reverse(2, 2) would end at 4, past the three elements. The refused calls must also leave
        // the array unchanged, as the steps below start from v.
        Action[] outside =
        [
            () => _ = array[3], () => array[-1] = v[0],
            () => array.Reverse(2, 2), () => array.Reverse(0, -1), () => array.Reverse(1, int.MaxValue),
        ];
        Assert.All(outside, call => Assert.Throws<ArgumentOutOfRangeException>(call));
        Assert.Equal((3, false), (array.Count, array.IsEmpty));

        // With v = a, b, c the first call gives c, b, a and the second c, a, b. Swap then hands
        // that order to the copy and returns a, b, c to the array, which also proves that the copy
        // had its own storage.
        array.Reverse();
        array.Reverse(1, 2);
        array.Swap(other);
        Assert.Equal(v, array);
        Assert.Equal([v[2], v[0], v[1]], other);

        var destination = new T[5];
        // Fill gives b, b, b and the assignment b, b, a. Copying to offset 1 must leave both outer
        // slots at their default.
        other.Fill(v[1]);
        other[2] = v[0];
        other.CopyTo(destination, 1);
        Assert.Equal([default, v[1], v[1], v[0], default], destination);
    }
}

/*
 * Throws exceptions of many kinds inside Guard.Run and reads back what the registered callbacks
 * made of them. Loopback stands in for an entry table: its static constructor registers the
 * callbacks before ErrorOf first runs, and Retrieve then yields the pending error. Kind and
 * message must both survive the trip.
 */
using Rivelle.Bindings.Interop;
using Rivelle.Native;

namespace Rivelle.Bindings.Tests.Interop;

/// <summary>
/// Joins the libraries' guard to the bindings' callbacks in one process, to throw what no entry does.
/// </summary>
public sealed class ErrorKindTests
{
    [Theory]
    [InlineData(typeof(ApplicationException)), InlineData(typeof(ArithmeticException))]
    [InlineData(typeof(DivideByZeroException)), InlineData(typeof(IndexOutOfRangeException))]
    [InlineData(typeof(InvalidCastException)), InlineData(typeof(InvalidOperationException))]
    [InlineData(typeof(IOException)), InlineData(typeof(NullReferenceException))]
    [InlineData(typeof(OutOfMemoryException)), InlineData(typeof(OverflowException))]
    [InlineData(typeof(SystemException)), InlineData(typeof(ArgumentException))]
    [InlineData(typeof(ArgumentNullException)), InlineData(typeof(ArgumentOutOfRangeException))]
    [InlineData(typeof(InvalidDataException), typeof(IOException))]
    [InlineData(typeof(Exception), typeof(ApplicationException))]
    public void Failure_arrives_with_its_kind_and_message(Type thrown, Type? expected = null)
    {
        // For the null and range kinds this single argument is the parameter name, so the expected
        // text is read from the exception's Message.
        var failure = (Exception)Activator.CreateInstance(thrown, "Rouge à lèvres")!;

        var error = Loopback.ErrorOf(() => throw failure);

        Assert.IsType(expected ?? thrown, error);
        Assert.Equal(failure.Message, error.Message);
    }

    private sealed class Loopback : EntryTable<Loopback>
    {
        static Loopback() =>
            RegisterCallbacks(Callbacks.RegisterErrors, Callbacks.RegisterArgumentErrors, Callbacks.RegisterText);

        public static Exception? ErrorOf(Action work)
        {
            Guard.Run(work);
            return SWIGPendingException.Retrieve();
        }
    }
}

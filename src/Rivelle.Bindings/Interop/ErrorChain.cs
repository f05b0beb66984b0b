namespace Rivelle.Bindings.Interop;

/// <summary>
/// Makes a native error the newest of those that wait on a thread, with the earlier ones as its cause. A thread whose
/// calls keep failing while nothing checks, as raw frames that are refused, holds at most <see cref="MaxLength"/>
/// errors: the newest, and the earliest below it, with a count in its message of those dropped between.
/// </summary>
internal static class ErrorChain
{
    /// <summary>How many errors one chain holds at most, the newest one included.</summary>
    public const int MaxLength = 16;

    private const string DroppedKey = "Rivelle.DroppedErrors";

    /// <summary>What an error's message quotes of the earlier ones, for the kinds that can hold no cause.</summary>
    private const string QuotedKey = "Rivelle.QuotedErrors", QuotedCountKey = "Rivelle.QuotedErrorCount";

    private const string QuoteSeparator = " Inner Exception: ";

    /// <summary>For the kinds whose cause is the earlier error itself.</summary>
    public static Exception Link(string? message, Exception? earlier, Func<string?, Exception?, Exception> create)
    {
        if (earlier is null || Length(earlier) < MaxLength)
            return create(message + UncheckedNote(), earlier);

        // The earlier error was the newest so far; the new one takes its place above the earliest.
        int dropped = DroppedBefore(earlier) + 1;
        return Counting(create(message + UncheckedNote() + DroppedNote(dropped), earlier.InnerException), dropped);
    }

    /// <summary>For the kinds that can hold no cause, and quote the earlier error's message after their own.</summary>
    public static Exception Quote(string? message, Exception? earlier, Func<string?, Exception> create)
    {
        message += UncheckedNote();
        if (earlier is null)
            return create(message);

        int quoted = earlier.Data[QuotedCountKey] as int? ?? 0;
        if (quoted + 1 < MaxLength)
        {
            string quotation = QuoteSeparator + earlier.Message;
            return Quoting(create(message + quotation), quotation, quoted + 1, DroppedBefore(earlier));
        }

        // The earlier error's own message goes, and what it quoted of the earliest stays.
        int dropped = DroppedBefore(earlier) + 1;
        string kept = (string)earlier.Data[QuotedKey]!;
        return Quoting(create(message + DroppedNote(dropped) + kept), kept, quoted, dropped);
    }

    /// <summary>
    /// Has the errors raised until the scope ends say that they come from a call that does not throw, so that the
    /// later call that does throw them is not taken for the one at fault.
    /// </summary>
    /// <param name="call">The call, as "AddFrame of a raw buffer".</param>
    public static UncheckedScope Unchecked(string call) => new(call);

    private static int Length(Exception error)
    {
        var length = 0;
        for (var link = error; link is not null && length < MaxLength; link = link.InnerException)
            length++;
        return length;
    }

    private static int DroppedBefore(Exception error) => error.Data[DroppedKey] as int? ?? 0;

    private static string DroppedNote(int dropped) =>
        $" (The newest of {dropped + MaxLength} errors that no call has thrown: the earliest "
        + $"{MaxLength - 1} follow, and the {dropped} between were dropped.)";

    private static string UncheckedNote() => UncheckedScope.Call is { } call
        ? $" ({call} does not throw, so the next call on this thread that checks throws this, though it did no wrong.)"
        : "";

    private static Exception Counting(Exception error, int dropped)
    {
        error.Data[DroppedKey] = dropped;
        return error;
    }

    private static Exception Quoting(Exception error, string quotation, int quoted, int dropped)
    {
        error.Data[QuotedKey] = quotation;
        error.Data[QuotedCountKey] = quoted;
        return dropped > 0 ? Counting(error, dropped) : error;
    }

    /// <summary>While it lasts, the calling thread is in a call that does not throw what fails in it.</summary>
    public readonly ref struct UncheckedScope
    {
        [ThreadStatic]
        private static string? call;

        private readonly string? outer;

        internal UncheckedScope(string name)
        {
            outer = call;
            call = name;
        }

        internal static string? Call => call;

        public void Dispose() => call = outer;
    }
}

namespace Quarell.Exports;

/// <summary>
/// A subscriber of one kind of source, and of no other. No entry lets it hear anything, so it is empty.
/// </summary>
internal sealed class Subscriber<TSource>;

internal static class Subscriptions
{
    /// <summary>
    /// With nothing to deliver, subscribing and unsubscribing both come down to checking the handles.
    /// </summary>
    public static void Check<T>(this Handle<T> source, Handle<Subscriber<T>> subscriber) where T : class =>
        Guard.Run(() => (source.Target, subscriber.Target));
}

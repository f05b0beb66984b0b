namespace Rivelle.Bindings.Interop;

/// <summary>
/// What the entry tables of all libraries have in common: a library reports a failure through a callback during the
/// call, the failure waits for the calling thread, and a proxy throws it afterwards. Being generic gives each module
/// its own callbacks and its own pending errors.
/// </summary>
internal abstract partial class EntryTable<TModule> where TModule : EntryTable<TModule>
{
    /// <summary>Holds at most one error for each thread.</summary>
    public static class SWIGPendingException
    {
        private static readonly Lock exceptionsLock = new();

        [ThreadStatic]
        private static Exception? pendingException;

        /// <summary>Over all threads. While it is zero, nobody needs to look into thread-local storage.</summary>
        private static int numExceptionsPending;

        public static bool Pending => numExceptionsPending > 0 && pendingException is not null;

        public static void Set(Exception e)
        {
            if (pendingException is not null)
            {
                throw new ApplicationException(
                    "FATAL: An earlier pending exception from unmanaged code was missed and thus not thrown " +
                    $"({pendingException})", e);
            }

            pendingException = e;
            lock (exceptionsLock)
                numExceptionsPending++;
        }

        public static Exception? Retrieve()
        {
            if (!Pending)
                return null;

            var error = pendingException;
            pendingException = null;
            lock (exceptionsLock)
                numExceptionsPending--;
            return error;
        }

        /// <summary>Throws this thread's error, even one left by an earlier call, or returns the result.</summary>
        public static T ThrowOr<T>(T result) => Retrieve() is { } error ? throw error : result;
    }
}

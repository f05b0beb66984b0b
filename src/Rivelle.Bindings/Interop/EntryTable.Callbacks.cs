namespace Rivelle.Bindings.Interop;

internal delegate void ExceptionDelegate(string? message);

internal delegate void ExceptionArgumentDelegate(string? message, string? paramName);

internal delegate string? SWIGStringDelegate(string? text);

internal abstract partial class EntryTable<TModule>
{
    // A library keeps only function pointers, so these fields are what keeps the callbacks alive.
    private static SWIGExceptionHelper? swigExceptionHelper;
    private static SWIGStringHelper? swigStringHelper;

    /// <summary>
    /// Hands the callbacks, as C function pointers, to the three registrations: the eleven kinds of error with a
    /// message alone, the three with a parameter name, and the text callback.
    /// </summary>
    protected static void RegisterCallbacks(
        Action<nint[]> registerErrors, Action<nint[]> registerArgumentErrors, Action<nint> registerString)
    {
        swigExceptionHelper = new SWIGExceptionHelper();
        swigExceptionHelper.Register(registerErrors, registerArgumentErrors);
        swigStringHelper = new SWIGStringHelper();
        registerString(Marshal.GetFunctionPointerForDelegate(swigStringHelper.stringDelegate));
    }

    /// <summary>
    /// The callbacks that make a failure the pending error. One that was pending before becomes its cause, within the
    /// bound of <see cref="ErrorChain"/>.
    /// </summary>
    private sealed class SWIGExceptionHelper
    {
        private readonly ExceptionDelegate
            applicationDelegate = Chaining((message, cause) => new ApplicationException(message, cause)),
            arithmeticDelegate = Chaining((message, cause) => new ArithmeticException(message, cause)),
            divideByZeroDelegate = Chaining((message, cause) => new DivideByZeroException(message, cause)),
            indexOutOfRangeDelegate = Chaining((message, cause) => new IndexOutOfRangeException(message, cause)),
            invalidCastDelegate = Chaining((message, cause) => new InvalidCastException(message, cause)),
            invalidOperationDelegate = Chaining((message, cause) => new InvalidOperationException(message, cause)),
            ioDelegate = Chaining((message, cause) => new IOException(message, cause)),
            nullReferenceDelegate = Chaining((message, cause) => new NullReferenceException(message, cause)),
            outOfMemoryDelegate = Chaining((message, cause) => new OutOfMemoryException(message, cause)),
            overflowDelegate = Chaining((message, cause) => new OverflowException(message, cause)),
            systemDelegate = Chaining((message, cause) => new SystemException(message, cause));

        private readonly ExceptionArgumentDelegate
            argumentDelegate = SetPendingArgumentException,
            argumentNullDelegate = Quoting((name, message) => new ArgumentNullException(name, message)),
            argumentOutOfRangeDelegate = Quoting((name, message) => new ArgumentOutOfRangeException(name, message));

        public void Register(Action<nint[]> registerErrors, Action<nint[]> registerArguments)
        {
            registerErrors(Pointers(
                applicationDelegate, arithmeticDelegate, divideByZeroDelegate, indexOutOfRangeDelegate,
                invalidCastDelegate, invalidOperationDelegate, ioDelegate, nullReferenceDelegate,
                outOfMemoryDelegate, overflowDelegate, systemDelegate));
            registerArguments(Pointers(argumentDelegate, argumentNullDelegate, argumentOutOfRangeDelegate));
        }

        private static nint[] Pointers<T>(params T[] callbacks) where T : Delegate =>
            [.. callbacks.Select(Marshal.GetFunctionPointerForDelegate)];

        private static ExceptionDelegate Chaining(Func<string?, Exception?, Exception> create) => message =>
            SWIGPendingException.Set(ErrorChain.Link(message, SWIGPendingException.Retrieve(), create));

        private static void SetPendingArgumentException(string? message, string? paramName) =>
            SWIGPendingException.Set(ErrorChain.Link(
                message,
                SWIGPendingException.Retrieve(),
                (text, cause) => new ArgumentException(text, paramName, cause)));

        /// <summary>For the kinds that cannot have both a parameter name and an inner exception.</summary>
        private static ExceptionArgumentDelegate Quoting(Func<string?, string?, Exception> create) => (message, name) =>
            SWIGPendingException.Set(
                ErrorChain.Quote(message, SWIGPendingException.Retrieve(), text => create(name, text)));
    }

    /// <summary>The callback that gives a library a buffer for a text result. Marshalling does the copying.</summary>
    private sealed class SWIGStringHelper
    {
        public readonly SWIGStringDelegate stringDelegate = CreateString;

        private static string? CreateString(string? cString) => cString;
    }
}

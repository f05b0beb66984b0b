using System.Runtime.InteropServices;

namespace Rivelle.Native;

/// <summary>The C functions that a library's caller registers, to hear of failures and to allocate texts.</summary>
public static unsafe class Callbacks
{
    private static nint[] errorCallbacks = [];
    private static nint[] argumentErrorCallbacks = [];
    private static nint textCallback;

    /// <summary>In the order of registration.</summary>
    private enum Error
    {
        Application, Arithmetic, DivideByZero, IndexOutOfRange, InvalidCast, InvalidOperation,
        InputOutput, NullReference, OutOfMemory, Overflow, System,
    }

    /// <summary>In the order of registration.</summary>
    private enum ArgumentError { Invalid, Null, OutOfRange }

    /// <summary>Takes eleven functions <c>void (const char* message)</c>.</summary>
    public static void RegisterErrors(params nint[] callbacks) => errorCallbacks = callbacks;

    /// <summary>Takes three functions <c>void (const char* message, const char* parameter)</c>.</summary>
    public static void RegisterArgumentErrors(params nint[] callbacks) => argumentErrorCallbacks = callbacks;

    /// <summary>
    /// Takes a function <c>char* (const char* text)</c> that returns a copy which the caller can free.
    /// </summary>
    public static void RegisterText(nint callback) => textCallback = callback;

    /// <summary>A buffer that holds the text and that the caller frees.</summary>
    internal static nint HandOver(string text)
    {
        if (textCallback == 0)
            return Marshal.StringToCoTaskMemUTF8(text);

        using var original = new Utf8Copy(text);
        return ((delegate* unmanaged<nint, nint>)textCallback)(original.Address);
    }

    internal static void Report(Exception failure)
    {
        var wasHeard = failure is ArgumentException badArgument ? TryReportArgument(badArgument) : TryReport(failure);
        if (!wasHeard)
            Console.Error.WriteLine($"{failure.GetType().Name}: {failure.Message}");
    }

    private static bool TryReport(Exception failure)
    {
        var callback = errorCallbacks.ElementAtOrDefault((int)KindOf(failure));
        if (callback == 0)
            return false;

        using var message = new Utf8Copy(failure.Message);
        ((delegate* unmanaged<nint, void>)callback)(message.Address);
        return true;
    }

    private static bool TryReportArgument(ArgumentException failure)
    {
        var callback = argumentErrorCallbacks.ElementAtOrDefault((int)KindOf(failure));
        if (callback == 0)
            return false;

        // The parameter travels on its own, and the receiver would name it a second time.
        using var message = new Utf8Copy(failure.Message.Replace($" (Parameter '{failure.ParamName}')", ""));
        using var parameter = new Utf8Copy(failure.ParamName);
        ((delegate* unmanaged<nint, nint, void>)callback)(message.Address, parameter.Address);
        return true;
    }

    private static Error KindOf(Exception failure) => failure switch
    {
        DivideByZeroException => Error.DivideByZero,
        OverflowException => Error.Overflow,
        ArithmeticException => Error.Arithmetic,
        IndexOutOfRangeException => Error.IndexOutOfRange,
        InvalidCastException => Error.InvalidCast,
        InvalidOperationException => Error.InvalidOperation,
        IOException or InvalidDataException or UnauthorizedAccessException => Error.InputOutput,
        NullReferenceException => Error.NullReference,
        OutOfMemoryException => Error.OutOfMemory,
        SystemException => Error.System,
        _ => Error.Application,
    };

    private static ArgumentError KindOf(ArgumentException failure) => failure switch
    {
        ArgumentNullException => ArgumentError.Null,
        ArgumentOutOfRangeException => ArgumentError.OutOfRange,
        _ => ArgumentError.Invalid,
    };

    private readonly ref struct Utf8Copy(string? text) : IDisposable
    {
        public nint Address { get; } = Marshal.StringToCoTaskMemUTF8(text);

        public void Dispose() => Marshal.FreeCoTaskMem(Address);
    }
}

namespace Rivelle.Bindings.Interop;

/// <summary>The address of native floats.</summary>
public sealed class SWIGTYPE_p_float : OpaqueHandle
{
    internal SWIGTYPE_p_float(nint cPtr, bool futureUse) : base(cPtr) { }
}

/// <summary>The address of native 32-bit integers.</summary>
public sealed class SWIGTYPE_p_int : OpaqueHandle
{
    internal SWIGTYPE_p_int(nint cPtr, bool futureUse) : base(cPtr) { }
}

/// <summary>The address of a native text: NUL-terminated UTF-8.</summary>
public sealed class SWIGTYPE_p_std__string : OpaqueHandle
{
    internal SWIGTYPE_p_std__string(nint cPtr, bool futureUse) : base(cPtr) { }
}

/// <summary>The header and the rows of a CSV file.</summary>
public sealed class SWIGTYPE_p_std__pairT_std__vectorT_std__string_t_std__vectorT_std__vectorT_std__string_t_t_t
    : OpaqueHandle
{
    internal SWIGTYPE_p_std__pairT_std__vectorT_std__string_t_std__vectorT_std__vectorT_std__string_t_t_t(
        nint cPtr, bool futureUse) : base(cPtr)
    { }
}

namespace Rivelle.Bindings.Interop;

/// <summary>The address of native floats.</summary>
public sealed class SWIGTYPE_p_float : OpaqueHandle
{
    internal SWIGTYPE_p_float(nint cPtr, bool futureUse) : base(cPtr) { }

    internal static SWIGTYPE_p_float? At(nint cPtr) => cPtr == 0 ? null : new(cPtr, false);
}

/// <summary>The address of native 32-bit integers.</summary>
public sealed class SWIGTYPE_p_int : OpaqueHandle
{
    internal SWIGTYPE_p_int(nint cPtr, bool futureUse) : base(cPtr) { }

    internal static SWIGTYPE_p_int? At(nint cPtr) => cPtr == 0 ? null : new(cPtr, false);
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

/// <summary>The address of a feature-point buffer: x, y and z for each slot.</summary>
public sealed class SWIGTYPE_p_std__arrayT_float_mg__FeaturePointsCountp3_t : OpaqueHandle
{
    internal SWIGTYPE_p_std__arrayT_float_mg__FeaturePointsCountp3_t(nint cPtr, bool futureUse) : base(cPtr) { }

    internal static SWIGTYPE_p_std__arrayT_float_mg__FeaturePointsCountp3_t? At(nint cPtr) =>
        cPtr == 0 ? null : new(cPtr, false);
}

/// <summary>The address of 174 native 32-bit integers.</summary>
public sealed class SWIGTYPE_p_std__arrayT_int_174_t : OpaqueHandle
{
    internal SWIGTYPE_p_std__arrayT_int_174_t(nint cPtr, bool futureUse) : base(cPtr) { }

    internal static SWIGTYPE_p_std__arrayT_int_174_t? At(nint cPtr) => cPtr == 0 ? null : new(cPtr, false);
}

/// <summary>The address of 174 feature-point keys: a 32-bit group and index each.</summary>
public sealed class SWIGTYPE_p_std__arrayT_mg__FP_KEY_174_t : OpaqueHandle
{
    internal SWIGTYPE_p_std__arrayT_mg__FP_KEY_174_t(nint cPtr, bool futureUse) : base(cPtr) { }

    internal static SWIGTYPE_p_std__arrayT_mg__FP_KEY_174_t? At(nint cPtr) => cPtr == 0 ? null : new(cPtr, false);
}

/// <summary>A native vector of floats.</summary>
public sealed class SWIGTYPE_p_std__vectorT_float_t : OpaqueHandle
{
    internal SWIGTYPE_p_std__vectorT_float_t(nint cPtr, bool futureUse) : base(cPtr) { }
}

/// <summary>A native vector of points.</summary>
public sealed class SWIGTYPE_p_std__vectorT_std__arrayT_float_3_t_t : OpaqueHandle
{
    internal SWIGTYPE_p_std__vectorT_std__arrayT_float_3_t_t(nint cPtr, bool futureUse) : base(cPtr) { }
}

using Pixara;
using qrl;
using static Rivelle.Bindings.Interop.QuarellPINVOKE;
using CsvResult = Rivelle.Bindings.Interop
    .SWIGTYPE_p_std__pairT_std__vectorT_std__string_t_std__vectorT_std__vectorT_std__string_t_t_t;

namespace Rivelle.Bindings;

/// <summary>The free functions and constants of the face-analysis library.</summary>
public static class Quarell
{
    /// <summary>The library's name, for logs.</summary>
    public static readonly string TAG = TAG_get();

    /// <summary>The library's short name, for logs.</summary>
    public static readonly string QRL_TAG = QRL_TAG_get();

    public static int number_of_face_shapes => number_of_face_shapes_get();

    public static int number_of_eye_shapes => number_of_eye_shapes_get();

    public static int number_of_lip_shapes => number_of_lip_shapes_get();

    /// <summary>The library's own descriptor of a layout, which lives as long as the process.</summary>
    public static IFormat GetFormat(EFormat format) => new(QuarellPINVOKE.GetFormat((int)format), false);

    public static EFormat TrackImageFormat2EFormat(TrackImageFormat format) =>
        (EFormat)QuarellPINVOKE.TrackImageFormat2EFormat((int)format);

    /// <summary>Reads a file of delimited values into the library, which keeps them.</summary>
    public static CsvResult readCSV(SWIGTYPE_p_std__string? csvPath, char delimiter, bool hasHeader) =>
        Table(readCSV__SWIG_0(OpaqueHandle.getCPtr(csvPath).Handle, (byte)delimiter, hasHeader));

    /// <summary>Reads a file whose first row is a header.</summary>
    public static CsvResult readCSV(SWIGTYPE_p_std__string? csvPath, char delimiter) =>
        Table(readCSV__SWIG_1(OpaqueHandle.getCPtr(csvPath).Handle, (byte)delimiter));

    /// <summary>Reads a file of comma-separated values whose first row is a header.</summary>
    public static CsvResult readCSV(SWIGTYPE_p_std__string? csvPath) =>
        Table(readCSV__SWIG_2(OpaqueHandle.getCPtr(csvPath).Handle));

    private static CsvResult Table(nint cPtr) => Checked(new CsvResult(cPtr, true));
}

using Quarell.Imaging;

namespace Quarell.Exports;

/// <summary>The free functions and constants of the library.</summary>
internal static class ModuleExports
{
    [Export(EntryPoint = "CSharp_TrackImageFormat2EFormat")]
    public static PixelLayout ToLayout(TrackImageFormat format) => Guard.Run(() => LayoutOf(format));

    /// <summary>No entry deletes a table, so it stays with the library.</summary>
    [Export(EntryPoint = "CSharp_readCSV__SWIG_0")]
    public static Handle<CsvTable> ReadCsv(CText path, byte delimiter, CBool hasHeader) =>
        Handle.Shared(() => CsvTable.Read(path.Read(), (char)delimiter, hasHeader));

    [Export(EntryPoint = "CSharp_readCSV__SWIG_1")]
    public static Handle<CsvTable> ReadCsv(CText path, byte delimiter) =>
        Handle.Shared(() => CsvTable.Read(path.Read(), (char)delimiter));

    [Export(EntryPoint = "CSharp_readCSV__SWIG_2")]
    public static Handle<CsvTable> ReadCsv(CText path) => Handle.Shared(() => CsvTable.Read(path.Read()));

    [Export(EntryPoint = "CSharp_number_of_face_shapes_get")]
    public static int NumberOfFaceShapes() => 5;

    [Export(EntryPoint = "CSharp_number_of_eye_shapes_get")]
    public static int NumberOfEyeShapes() => 4;

    [Export(EntryPoint = "CSharp_number_of_lip_shapes_get")]
    public static int NumberOfLipShapes() => 5;

    [Export(EntryPoint = "CSharp_TAG_get")]
    public static CText Tag() => Guard.Run(() => CText.From("Quarell"));

    [Export(EntryPoint = "CSharp_QRL_TAG_get")]
    public static CText ShortTag() => Guard.Run(() => CText.From("QRL"));

    private static PixelLayout LayoutOf(TrackImageFormat format) => format switch
    {
        TrackImageFormat.Rgb => PixelLayout.Rgb,
        TrackImageFormat.Bgr => PixelLayout.Bgr,
        TrackImageFormat.Luminance => PixelLayout.Luminance,
        TrackImageFormat.Rgba => PixelLayout.Rgba,
        TrackImageFormat.Bgra => PixelLayout.Bgra,
        _ => throw new ArgumentOutOfRangeException(nameof(format), $"{format} is not a tracker image format."),
    };

    internal enum TrackImageFormat { Rgb, Bgr, Luminance, Rgba, Bgra }
}

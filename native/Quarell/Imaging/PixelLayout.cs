namespace Quarell.Imaging;

/// <summary>
/// The standard layouts, numbered as callers pass them. Packed ones have the byte order of their names.
/// </summary>
internal enum PixelLayout
{
    Rgb = 1,
    Rgba,
    Bgr,
    Bgra,
    Argb,
    Abgr,
    Luminance,
    Yuv420Planar,
    Yuv420Interleaved,
    Yvu420Interleaved,
}

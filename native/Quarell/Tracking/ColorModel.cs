namespace Quarell.Tracking;

/// <summary>The layouts of a raw frame, numbered as callers pass them.</summary>
internal enum ColorModel
{
    Rgba,
    Bgra,
    Rgb,
    Bgr,
    Yuv420Planar,
    Yuv420Interleaved,
    Yvu420Interleaved,
}

namespace Pixara;

/// <summary>The pixel layouts of an <see cref="Image"/>. Packed ones have the byte order of their names.</summary>
public enum EFormat
{
    RGB = 1,
    RGBA,
    BGR,
    BGRA,
    ARGB,
    ABGR,

    /// <summary>One byte a pixel.</summary>
    LUMINANCE,

    /// <summary>A plane of luma, then a plane of U and one of V with a byte for each block of 2 × 2 pixels.</summary>
    YUV420p,

    /// <summary>A plane of luma, then a plane with a pair U, V for each block of 2 × 2 pixels.</summary>
    YUV420i,

    /// <summary>A plane of luma, then a plane with a pair V, U for each block of 2 × 2 pixels.</summary>
    YVU420i,
}

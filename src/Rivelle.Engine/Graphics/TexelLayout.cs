/*
 * Translates a texture format into the arguments of an OpenGL texel upload. Storage is how the GPU
 * keeps the texels, while Order and Type together say how the bytes in memory are to be read.
 */
using Silk.NET.OpenGL;

namespace Rivelle.Engine;

/// <summary>A <see cref="TextureFormat"/> in OpenGL's terms.</summary>
internal readonly record struct TexelLayout(int Bytes, InternalFormat Storage, PixelFormat Order, PixelType Type)
{
    /// <summary>
    /// RGBA32 and BGRA32 share the storage Rgba8 and differ only in Order, from which OpenGL puts
    /// red and blue in their places. A value outside the enum throws.
    /// </summary>
    public static TexelLayout Of(TextureFormat format) => format switch
    {
        TextureFormat.RGBA32 => new(4, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte),
        TextureFormat.BGRA32 => new(4, InternalFormat.Rgba8, PixelFormat.Bgra, PixelType.UnsignedByte),
        // The bytes A, R, G, B are the word BGRA on a little-endian machine.
        TextureFormat.ARGB32 => new(4, InternalFormat.Rgba8, PixelFormat.Bgra, PixelType.UnsignedInt8888),
        TextureFormat.RGB24 => new(3, InternalFormat.Rgb8, PixelFormat.Rgb, PixelType.UnsignedByte),
        TextureFormat.RG16 => new(2, InternalFormat.RG8, PixelFormat.RG, PixelType.UnsignedByte),
        TextureFormat.R8 => new(1, InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte),
        TextureFormat.RGBA4444 => new(2, InternalFormat.Rgba4, PixelFormat.Rgba, PixelType.UnsignedShort4444),
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, "Unknown texture format."),
    };
}

namespace Rivelle.Engine;

/// <summary>The bytes of one texel, in the order in which they lie in memory.</summary>
public enum TextureFormat
{
    RGBA32,
    ARGB32,
    BGRA32,
    RGB24,

    /// <summary>Two 8-bit channels.</summary>
    RG16,

    /// <summary>One 8-bit channel, which samples as grey.</summary>
    R8,

    /// <summary>Four 4-bit channels in a little-endian 16-bit word, with red in its highest bits.</summary>
    RGBA4444,
}

using Pixara;
using Rivelle.Bindings;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Relates the pixel layouts of camera images to the engine's texture formats.</summary>
public static class TextureFormatConverter
{
    private static readonly Dictionary<EFormat, IFormat> descriptors =
        Enum.GetValues<EFormat>().ToDictionary(layout => layout, Quarell.GetFormat);

    /// <summary>The format that holds the image's bytes as they are. For BGR that exchanges red and blue.</summary>
    /// <exception cref="NotSupportedException">The image is ABGR or YUV.</exception>
    public static TextureFormat ConvertImageFormat(Image frame) => PackedFormat(Identify(frame)) ?? throw Unsupported();

    /// <summary>The descriptor of the texture's layout. It is shared, so do not dispose of it.</summary>
    /// <exception cref="NotSupportedException">No image has that layout.</exception>
    public static IFormat ConvertTextureFormat(CpuTexture texture) => descriptors[texture.Format switch
    {
        TextureFormat.ARGB32 => EFormat.ARGB,
        TextureFormat.BGRA32 => EFormat.BGRA,
        TextureFormat.R8 => EFormat.LUMINANCE,
        TextureFormat.RGB24 => EFormat.RGB,
        TextureFormat.RGBA32 => EFormat.RGBA,
        _ => throw Unsupported(),
    }];

    /// <summary>Whether the image has that layout.</summary>
    public static bool IsFormat(Image frame, EFormat query) => Identify(frame) == query;

    /// <summary>The image's layout, or null for one that has no name.</summary>
    internal static EFormat? Identify(Image frame)
    {
        using var format = frame.GetFormat();
        return Identify(format);
    }

    internal static EFormat? Identify(IFormat format)
    {
        foreach (var (layout, descriptor) in descriptors)
        {
            if (format.Equals(descriptor))
                return layout;
        }

        return null;
    }

    /// <summary>The format of one texture that holds an image of the layout, or null for ABGR, YUV and none.</summary>
    internal static TextureFormat? PackedFormat(EFormat? layout) => layout switch
    {
        EFormat.ARGB => TextureFormat.ARGB32,
        EFormat.BGRA => TextureFormat.BGRA32,
        EFormat.LUMINANCE => TextureFormat.R8,
        EFormat.RGB or EFormat.BGR => TextureFormat.RGB24,
        EFormat.RGBA => TextureFormat.RGBA32,
        _ => null,
    };

    private static NotSupportedException Unsupported() => new("Format cannot be rendered.");
}

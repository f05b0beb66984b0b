using Pixara;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>How an image reaches the GPU: a texture for each plane, and the shader that makes RGB of them.</summary>
/// <param name="Planes">In the image's order, each with the name under which the shader reads it.</param>
internal sealed record PlaneLayout(string Shader, params (string Name, TextureFormat Format)[] Planes)
{
    private static readonly (string, TextureFormat) Luma = ("_YTexture", TextureFormat.R8);

    /// <summary>Every shader that a layout may name, whichever format a plane of interleaved chroma takes.</summary>
    public static IEnumerable<string> Shaders { get; } =
    [
        "Filter/CopyShader", "Filter/CopyBgrShader", "Filter/DiffuseYuv420p",
        .. ((TextureFormat[])[TextureFormat.RG16, TextureFormat.RGBA4444]).SelectMany(twoChannels =>
            (string[])[$"Filter/DiffuseYuv420i{twoChannels}", $"Filter/DiffuseYvu420i{twoChannels}"]),
    ];

    /// <summary>Whether some layout takes images of that format.</summary>
    public static bool CanShow(EFormat? format) =>
        format is EFormat.YUV420i or EFormat.YVU420i or EFormat.YUV420p
        || TextureFormatConverter.PackedFormat(format) is not null;

    /// <param name="twoChannels">The format for a plane of interleaved chroma: RG16 or RGBA4444.</param>
    /// <exception cref="NotSupportedException">No texture format fits the image.</exception>
    public static PlaneLayout Of(Image image, TextureFormat twoChannels) =>
        TextureFormatConverter.Identify(image) switch
        {
            EFormat.YUV420i => new($"Filter/DiffuseYuv420i{twoChannels}", Luma, ("_UVTexture", twoChannels)),
            EFormat.YVU420i => new($"Filter/DiffuseYvu420i{twoChannels}", Luma, ("_VUTexture", twoChannels)),
            EFormat.YUV420p =>
                new("Filter/DiffuseYuv420p", Luma, ("_UTexture", TextureFormat.R8), ("_VTexture", TextureFormat.R8)),
            EFormat.BGR => Packed("Filter/CopyBgrShader", image),
            _ => Packed("Filter/CopyShader", image),
        };

    private static PlaneLayout Packed(string shader, Image image) =>
        new(shader, (InputNames.MainTexture, TextureFormatConverter.ConvertImageFormat(image)));
}

using Pixara;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>The internal pass of a CPU filter: it holds an image's planes as textures and draws them as RGB.</summary>
internal sealed class ImageUploadPass(string tag, RenderQueue queue) : GPUFilter(CreateObjects(tag), [], queue)
{
    private readonly Dictionary<string, CpuTexture> textures = [];
    private (EFormat? Format, PlaneLayout Layout)? current;

    /// <summary>The texture format of a plane of interleaved chroma.</summary>
    public TextureFormat TextureFormatFor2Channel { get; init; } =
        Gpu.Supports(TextureFormat.RG16) ? TextureFormat.RG16 : TextureFormat.RGBA4444;

    /// <exception cref="NotSupportedException">The image cannot be shown. The one before it stays.</exception>
    /// <exception cref="InvalidDataException">The shader for the image's format is missing; as above.</exception>
    public void Upload(Image image, bool isCropped)
    {
        var planes = UseLayoutOf(image).Planes;
        for (var index = 0; index < planes.Length; index++)
        {
            using var plane = image.GetPlane(index);
            var texture = TextureFor(plane, planes[index].Name, planes[index].Format);
            texture.LoadRawData(plane.AsReadOnlySpan());
            texture.Upload();
        }

        GC.KeepAlive(image);
        MeshManager.Adjust(crop: !isCropped);
    }

    /// <summary>Why the pass cannot show an image of that format and size, or null when it can.</summary>
    public static string? Refusal(EFormat? format, int width, int height)
    {
        string image = $"A camera frame of {width} × {height} in {format?.ToString() ?? "a format without a name"}";
        if (!PlaneLayout.CanShow(format))
        {
            var shown = Enum.GetValues<EFormat>().Where(known => PlaneLayout.CanShow(known));
            return $"{image} cannot be shown, as no texture takes that format: give one of {string.Join(", ", shown)}.";
        }

        int largest = Gpu.MaxTextureSize;
        string? side = width > largest ? "width" : height > largest ? "height" : null;
        return side is null
            ? null
            : $"{image} cannot be shown, as its {side} is over the {largest} texels that a side of a texture takes on "
                + "this GPU: give a smaller one.";
    }

    public override void Dispose()
    {
        base.Dispose();
        DisposeTextures();
    }

    private static FilterPlaneManager CreateObjects(string tag) =>
        new(tag, "", ClearColors.Black, Resources.loadMaterial("Filter/Copy"), LayerNames.Pipeline);

    private PlaneLayout UseLayoutOf(Image image)
    {
        var format = TextureFormatConverter.Identify(image);
        if (current is { } known && known.Format == format)
            return known.Layout;

        var layout = PlaneLayout.Of(image, TextureFormatFor2Channel);
        // Without its shader the planes would be drawn as if they were one RGB picture.
        var shader = Scene.Current.Assets.RequireShader(layout.Shader);
        DisposeTextures();
        if (MeshManager.GetRenderableObject().GetComponent<MeshRenderer>()!.Material is { } material)
            material.Shader = shader;
        current = (format, layout);
        return layout;
    }

    private CpuTexture TextureFor(Pixara.Plane plane, string name, TextureFormat format)
    {
        var (width, height) = (plane.GetWidth(), plane.GetHeight());
        if (textures.TryGetValue(name, out var old) && old.Width == width && old.Height == height)
            return old;

        var texture = textures[name] = new CpuTexture(width, height, format);
        old?.Dispose();
        Bind(name, new TextureParameter(texture));
        return texture;
    }

    private void DisposeTextures()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        textures.Clear();
    }
}

using Silk.NET.OpenGL;

namespace Rivelle.Engine;

/// <summary>A texture whose texels lie in memory, in tightly packed rows. Shaders see what was last uploaded.</summary>
public sealed unsafe class CpuTexture : Texture
{
    private static readonly SceneLocal<CpuTexture> WhiteTexture = new(() => Plain(byte.MaxValue));
    private static readonly SceneLocal<CpuTexture> TransparentTexture = new(() => Plain(0));

    private readonly TexelLayout layout;
    private readonly byte[] texels;
    private bool hasMipmaps;
    private bool isUploaded;

    public CpuTexture(int width, int height, TextureFormat format = TextureFormat.RGBA32) : base(width, height)
    {
        Format = format;
        layout = TexelLayout.Of(format);
        texels = new byte[checked(width * height * layout.Bytes)];
    }

    /// <summary>Takes the texels in, rather than a copy of them.</summary>
    private CpuTexture(int width, int height, byte[] texels) : base(width, height)
    {
        Format = TextureFormat.RGBA32;
        layout = TexelLayout.Of(Format);
        this.texels = texels;
    }

    /// <summary>Opaque white, shared by the whole scene.</summary>
    public static CpuTexture White => WhiteTexture.Value;

    public TextureFormat Format { get; }

    public ReadOnlySpan<byte> RawData => texels;

    internal static CpuTexture Transparent => TransparentTexture.Value;

    /// <summary>Decodes a PNG, JPEG, GIF, BMP or WebP file into an upright, uploaded texture with mipmaps.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, or it is too large or damaged.</exception>
    public static CpuTexture Decode(byte[] file)
    {
        var picture = RgbaPicture.Decode(file, Gpu.MaxTextureSize);
        // A mask or a colour texture that stops part of the way would paint a hard edge across the face.
        if (!picture.IsComplete)
            throw new InvalidDataException("The picture is damaged or cut short part of the way through.");

        // A texture's first row is its bottom one.
        RgbaPicture.FlipRows(picture.Pixels, picture.Width * RgbaPicture.BytesPerPixel);
        var texture = new CpuTexture(picture.Width, picture.Height, picture.Pixels) { hasMipmaps = true };
        texture.Upload();
        return texture;
    }

    /// <summary>Replaces every texel in memory; bytes beyond the last texel are ignored.</summary>
    public void LoadRawData(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < texels.Length)
        {
            throw new ArgumentException(
                $"{Width} × {Height} of {Format} take {texels.Length} bytes, not {bytes.Length}.", nameof(bytes));
        }

        if (bytes[..texels.Length].SequenceEqual(texels))
            return;

        bytes[..texels.Length].CopyTo(texels);
        isUploaded = false;
    }

    /// <inheritdoc cref="LoadRawData(ReadOnlySpan{byte})"/>
    public void LoadRawData(nint address, int byteCount) =>
        LoadRawData(new ReadOnlySpan<byte>((void*)address, byteCount));

    /// <summary>Sends the texels to the GPU, unless it has them already.</summary>
    public void Upload()
    {
        if (isUploaded && IsAllocated)
            return;

        EnsureAllocated();
        var gl = Gpu.GL;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, layout.Order, layout.Type, texels);
        if (hasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        isUploaded = true;
        Gpu.Uploads++;
    }

    /// <summary>Reads a render texture of the same size back into memory, without uploading.</summary>
    public void ReadFrom(RenderTexture source)
    {
        if (source.Width != Width || source.Height != Height)
            throw new ArgumentException($"The source is not {Width} × {Height}.", nameof(source));

        source.BindAsTarget();
        Gpu.GL.ReadPixels(0, 0, (uint)Width, (uint)Height, layout.Order, layout.Type, texels.AsSpan());
        isUploaded = false;
    }

    private protected override void Allocate() => AllocateTexels(Format, hasMipmaps);

    private static CpuTexture Plain(byte level)
    {
        var texture = new CpuTexture(1, 1);
        texture.LoadRawData([level, level, level, level]);
        texture.Upload();
        return texture;
    }
}

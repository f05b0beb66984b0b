namespace Rivelle.Engine.Tests;

public sealed class TextureTests : Studio
{
    private static readonly byte[] PortraitFile = File.ReadAllBytes(Product.PathOf("samples/portrait.png"));

    private readonly Material material;

    public TextureTests()
    {
        AddCamera();
        material = AddQuad("Textured").Material!;
    }

    [Theory]
    [InlineData(TextureFormat.RGBA32, "11223344", "11223344")]
    [InlineData(TextureFormat.ARGB32, "44112233", "11223344")]
    [InlineData(TextureFormat.BGRA32, "33221144", "11223344")]
    [InlineData(TextureFormat.RGB24, "112233", "112233FF")]
    [InlineData(TextureFormat.RG16, "1122", "112200FF")]
    [InlineData(TextureFormat.R8, "11", "111111FF")]
    [InlineData(TextureFormat.RGBA4444, "3412", "11223344")]
    public void Last_texel_of_an_odd_texture_shows_at_the_top_right(TextureFormat format, string texel, string shown)
    {
        Window.Resize(3, 3);
        var texture = new CpuTexture(3, 3, format);
        texture.LoadRawData(Convert.FromHexString(texel.PadLeft(9 * texel.Length, '0')));
        texture.Upload();
        material.SetTexture("_MainTex", texture);

        var picture = RenderFrame();

        Assert.Equal(shown, Convert.ToHexString(picture.Bytes[8..12]));
        Assert.Single(picture.PositionsThatDifferFrom(Pictures.Plain(Rgba.Black, 3, 3)));
    }

    [Fact]
    public void Decoded_picture_passes_upright_through_a_render_texture_until_that_is_disposed_of()
    {
        Window.Resize(512, 512);
        Scene.DefineLayers("First");
        using var target = new RenderTexture(512, 512);
        var (camera, quad) = (AddCamera(target), AddQuad("Textured"));
        (camera.Depth, camera.CullingMask) = (-1, Scene.GetLayer("First").Mask);
        quad.SceneObject.Layer = Scene.GetLayer("First");
        quad.Material!.SetTexture("_MainTex", CpuTexture.Decode(PortraitFile));
        Scene.Require<Camera>("Camera").CullingMask = Scene.GetLayer("Default").Mask;
        material.SetTexture("_MainTex", target);
        RenderFrame().ShouldResemble(Pictures.Portrait);

        var before = Gpu.LiveObjectCount;
        camera.IsEnabled = false;
        target.Dispose();

        Assert.Equal(before - 1, Gpu.LiveObjectCount);
        Assert.Equal(default, RenderCentre());
    }

    [Fact]
    public void What_is_no_usable_picture_is_refused()
    {
        byte[] tooWide = [.. PortraitFile[..16], 0, 1, 0, 0, .. PortraitFile[20..]];

        Assert.Throws<InvalidDataException>(() => CpuTexture.Decode([]));
        Assert.Throws<InvalidDataException>(() => CpuTexture.Decode(PortraitFile[..1000]));
        Assert.Contains("too large", Assert.Throws<InvalidDataException>(() => CpuTexture.Decode(tooWide)).Message);
        Assert.Throws<ArgumentException>(() => new CpuTexture(2, 2).LoadRawData(new byte[15]));
    }
}

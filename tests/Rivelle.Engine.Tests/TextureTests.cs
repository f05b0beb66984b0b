/*
 * Checks how texel data and decoded picture files reach the screen, and which files are refused.
 * The constructor puts one Textured quad before a camera, so a test that renders only has to set
 * _MainTex on the shared material and compare the frame. The decoding tests set two levels side by
 * side: RgbaPicture.Decode may return part of a picture, while CpuTexture.Decode refuses one that
 * is incomplete.
 */
namespace Rivelle.Engine.Tests;

public sealed class TextureTests : Studio
{
    private static readonly byte[] PortraitFile = File.ReadAllBytes(Product.PathOf("samples/portrait.png"));

    private readonly Material material;

    /// <summary>
    /// The base constructor has opened the window and the scene by now. xUnit makes a new instance
    /// for each test, so changes to the material do not carry over.
    /// </summary>
    public TextureTests()
    {
        AddCamera();
        material = AddQuad("Textured").Material!;
    }

    /// <summary>
    /// The first string gives the texel's bytes in memory order, the second the RGBA shown. For
    /// RGBA4444, 34 12 is the little-endian value 0x1234, and each hex digit is doubled to give 11
    /// 22 33 44. Absent channels are filled in: RG16 gets blue 00 and alpha FF, while R8 repeats
    /// its value as grey.
    /// </summary>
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
        // Padding to nine times the length puts eight zero texels before the given one. Texture
        // rows start at the bottom, so the last texel is the top right one.
        texture.LoadRawData(Convert.FromHexString(texel.PadLeft(9 * texel.Length, '0')));
        texture.Upload();
        material.SetTexture("_MainTex", texture);

        var picture = RenderFrame();

        // Bytes 8 to 11 are the third pixel of the top row, at four bytes a pixel.
        Assert.Equal(shown, Convert.ToHexString(picture.Bytes[8..12]));
        // Exactly one pixel may differ from black. A wrong row length would shift texels, which an
        // odd width brings out.
        Assert.Single(picture.PositionsThatDifferFrom(Pictures.Plain(Rgba.Black, 3, 3)));
    }

    [Fact]
    public void Decoded_picture_passes_upright_through_a_render_texture_until_that_is_disposed_of()
    {
        Window.Resize(512, 512);
        Scene.DefineLayers("First");
        using var target = new RenderTexture(512, 512);
        // This camera draws only the layer First, and its depth of −1 has the target filled before
        // the window's camera shows it.
        var (camera, quad) = (AddCamera(target), AddQuad("Textured"));
        (camera.Depth, camera.CullingMask) = (-1, Scene.GetLayer("First").Mask);
        quad.SceneObject.Layer = Scene.GetLayer("First");
        quad.Material!.SetTexture("_MainTex", CpuTexture.Decode(PortraitFile));
        // The window's camera must not see First, or the source quad would appear in the window
        // directly and hide a fault in the render texture.
        Scene.Require<Camera>("Camera").CullingMask = Scene.GetLayer("Default").Mask;
        material.SetTexture("_MainTex", target);
        RenderFrame().ShouldResemble(Pictures.Portrait);

        var before = Gpu.LiveObjectCount;
        // A camera that still rendered into the disposed target would log an error, and that would
        // fail the test.
        camera.IsEnabled = false;
        target.Dispose();

        Assert.Equal(before - 1, Gpu.LiveObjectCount);
        // With its texture gone the quad draws nothing, and the pixel stays at its default.
        Assert.Equal(default, RenderCentre());
    }

    [Fact]
    public void What_is_no_usable_picture_is_refused()
    {
        // A sound file, but one texel wider than the GPU takes.
        byte[] tooWide = Pictures.Plain(Rgba.White, Gpu.MaxTextureSize + 1, 1).ToPng();

        Assert.Throws<InvalidDataException>(() => CpuTexture.Decode([]));
        Assert.Throws<InvalidDataException>(() => CpuTexture.Decode(PortraitFile[..1000]));
        // Each decodes as far as it goes, but would paint a hard edge across the face.
        byte[] gif = PictureFiles.Gif(Pictures.FourCorners());
        byte[] png = PictureFiles.InterlacedPng(Pictures.FourCorners());
        Assert.Throws<InvalidDataException>(() => CpuTexture.Decode(gif[..(gif.Length / 3)]));
        Assert.Throws<InvalidDataException>(() => CpuTexture.Decode(png[..(png.Length / 10)]));
        Assert.Contains("too large", Assert.Throws<InvalidDataException>(() => CpuTexture.Decode(tooWide)).Message);
        // Fifteen bytes cannot be shared out evenly among four texels.
        Assert.Throws<ArgumentException>(() => new CpuTexture(2, 2).LoadRawData(new byte[15]));
        Assert.Equal(
            ["width", "height"],
            [SideRefused(Gpu.MaxTextureSize + 1, 2), SideRefused(2, Gpu.MaxTextureSize + 1)]);

        // Returns the name of the parameter blamed, which must be that of the side that is too
        // large.
        static string SideRefused(int width, int height) =>
            Assert.Throws<ArgumentOutOfRangeException>(() => new CpuTexture(width, height)).ParamName!;
    }

    [Theory]
    [InlineData(Photograph.Cut.InsideExif)]
    [InlineData(Photograph.Cut.InsideComment)]
    [InlineData(Photograph.Cut.BeforeFirstRow)]
    [InlineData(Photograph.Cut.HalfwayThrough)]
    [InlineData(Photograph.Cut.NearTheEnd)]
    public void Photograph_cut_short_makes_no_texture(Photograph.Cut where)
    {
        var photograph = Photograph.Of(Pictures.Portrait);

        Assert.Throws<InvalidDataException>(() => CpuTexture.Decode(photograph.CutShort(where)));
    }

    /// <summary>
    /// The number is how many rows from the top must be right. 0 stands for a cut before any row,
    /// where there is nothing to return and Decode throws.
    /// </summary>
    [Theory]
    [InlineData(Photograph.Cut.InsideExif, 0)]
    [InlineData(Photograph.Cut.InsideComment, 0)]
    [InlineData(Photograph.Cut.BeforeFirstRow, 0)]
    [InlineData(Photograph.Cut.HalfwayThrough, 128)]
    [InlineData(Photograph.Cut.NearTheEnd, 480)]
    public void Photograph_cut_short_decodes_as_far_as_it_goes(Photograph.Cut where, int rowsAtLeast)
    {
        var cut = Photograph.Of(Pictures.Portrait).CutShort(where);

        if (rowsAtLeast == 0)
        {
            Assert.Contains("cut short", Assert.Throws<InvalidDataException>(() => RgbaPicture.Decode(cut)).Message);
            return;
        }

        var decoded = RgbaPicture.Decode(cut);
        var picture = Picture.FromBytes(decoded.Width, decoded.Height, decoded.Pixels);
        Assert.False(decoded.IsComplete);
        Assert.Equal(Pictures.Portrait.Size, picture.Size);
        // JPEG loses detail, so sound rows may differ by up to 24. Rows past the given number are
        // not judged, as the cut may fall anywhere in them.
        Assert.DoesNotContain(
            picture.PositionsThatDifferFrom(Pictures.Portrait, tolerance: 24), at => at.Y < rowsAtLeast);
        // The last pixel was not reached, and the unread part is left at its default.
        Assert.Equal(default, picture[picture.Width - 1, picture.Height - 1]);
    }

    /// <summary>
    /// The strings cover both byte orders: 4D4D begins a big-endian block, where orientation 6 is
    /// written 0006, and 4949 a little-endian one, where 8 is written 0800.
    /// </summary>
    [Theory]
    [InlineData("4D4D002A 00000008 0001 0112 0003 00000001 00060000 00000000", 6)]
    [InlineData("49492A00 08000000 0100 1201 0300 01000000 08000000 00000000", 8)]
    [InlineData("49492A00 08000000 0100 1201 0300 01000000 02000000 00000000", 2)]
    [InlineData("4D4D002A 00000008 0001 0112 0003 00000001 00030000 00000000", 3)]
    [InlineData("4D4D002A 00000008 0001 0112 0003 00000001 00040000 00000000", 4)]
    [InlineData("4D4D002A 00000008 0001 0112 0003 00000001 00050000 00000000", 5)]
    [InlineData("4D4D002A 00000008 0001 0112 0003 00000001 00070000 00000000", 7)]
    public void Photograph_is_decoded_as_its_camera_noted(string exif, int orientation)
    {
        var upright = Pictures.FourCorners(32, 16);
        // Paints what the camera would have stored, so that applying the orientation leads back to
        // upright. From 5 on the sides are swapped. For 6, the stored pixel (0, 0) is upright (31,
        // 0): a clockwise quarter turn carries the top left corner to the top right.
        var stored = orientation switch
        {
            // To be mirrored, turned half round, or flipped.
            2 => Picture.Paint(32, 16, (x, y) => upright[31 - x, y]),
            3 => Picture.Paint(32, 16, (x, y) => upright[31 - x, 15 - y]),
            4 => Picture.Paint(32, 16, (x, y) => upright[x, 15 - y]),
            // To be mirrored across the diagonal from the top left, turned a quarter clockwise, mirrored across the
            // other diagonal, or turned a quarter anticlockwise.
            5 => Picture.Paint(16, 32, (x, y) => upright[y, x]),
            6 => Picture.Paint(16, 32, (x, y) => upright[31 - y, x]),
            7 => Picture.Paint(16, 32, (x, y) => upright[31 - y, 15 - x]),
            _ => Picture.Paint(16, 32, (x, y) => upright[y, 15 - x]),
        };
        byte[] file = Photograph.Of(stored, exif).File;

        var decoded = RgbaPicture.Decode(file);

        var picture = Picture.FromBytes(decoded.Width, decoded.Height, decoded.Pixels);
        picture.ShouldResemble(upright, tolerance: 8, outliers: 0.1);
        // SizeOf must give the size after turning: 32 × 16 even where the file holds 16 × 32.
        Assert.Equal((decoded.Width, decoded.Height), RgbaPicture.SizeOf(file));
    }
}

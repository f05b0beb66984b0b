/*
 * Checks that decoding tells a whole picture from a partial one, and that hopeless input is
 * refused cheaply. FileOf builds the bytes for each named case; RgbaPicture.Decode gets them as an
 * array, while PictureFile.Read gets its input from a TrickleStream, whose BytesRead shows how far
 * reading went. Grey is the picture that the sound files hold and that decoded ones are compared
 * with.
 */
namespace Rivelle.Engine.Tests;

/// <summary>Picture files that are cut short, damaged, endless, or that declare more than they hold.</summary>
public sealed class PictureFileTests
{
    /// <summary>
    /// The side limit handed to Decode: 23000 lies beyond it, while the sides of Grey lie well
    /// within.
    /// </summary>
    private const int LargestSide = 16384;

    /// <summary>Grey, as the GIF, PNG and JPEG files that the tests write are, and different in every row.</summary>
    private static readonly Picture Grey = Picture.Paint(64, 48, (x, y) => Level((x * 4) ^ (y * 5)));

    [Theory]
    [InlineData("GIF", 1, true)]
    [InlineData("GIF", 1 / 3.0, false)]
    [InlineData("interlaced GIF", 1 / 3.0, false)]
    [InlineData("interlaced PNG", 1, true)]
    [InlineData("interlaced PNG", 0.1, false)]
    [InlineData("BMP", 1, true)]
    [InlineData("BMP", 0.5, false)]
    public void Picture_is_whole_only_when_it_decoded_to_its_end(string kind, double share, bool whole)
    {
        byte[] file = FileOf(kind);

        // Keeps the leading share of the file, rounded down to whole bytes. A cut file is not
        // refused here: it decodes as far as it goes and reports that through IsComplete.
        var decoded = RgbaPicture.Decode(file[..(int)(file.Length * share)]);

        var picture = Picture.FromBytes(decoded.Width, decoded.Height, decoded.Pixels);
        Assert.Equal(whole, decoded.IsComplete);
        // What an interlaced picture has of its first passes is spread over all its rows.
        if (whole)
            picture.ShouldResemble(Grey);
        else
            Assert.NotEmpty(picture.PositionsThatDifferFrom(Grey));
    }

    [Theory]
    [InlineData("BMP header", "before its first row")]
    [InlineData("top-down BMP header", "before its first row")]
    [InlineData("GIF header", "before its first row")]
    [InlineData("lossless JPEG", "It is a lossless JPEG, which is not read here")]
    [InlineData("23000 × 23000 BMP header", "23000 × 23000 is too large")]
    [InlineData("23000 × 23000 GIF header", "23000 × 23000 is too large")]
    [InlineData("text", "no picture format")]
    [InlineData("", "no picture format")]
    public void Picture_that_does_not_decode_is_refused_before_memory_is_set_aside_for_it(string kind, string reason)
    {
        // Built before the count is taken, so that only what Decode allocates is measured.
        byte[] file = FileOf(kind);
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

        var error = Assert.Throws<InvalidDataException>(() => RgbaPicture.Decode(file, LargestSide));

        Assert.Contains(reason, error.Message);
        // Allows 1 MiB, which covers the exception and its message. At four bytes a pixel, 23000 ×
        // 23000 would take 2,116,000,000 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 1 << 20);
    }

    [Fact]
    public void Stream_that_is_no_picture_is_refused_after_its_first_bytes()
    {
        using var zeros = new TrickleStream([], endless: true);

        Assert.Throws<InvalidDataException>(() => PictureFile.Read(zeros));

        // The stream never ends, so the refusal has to rest on the signature bytes alone.
        Assert.InRange(zeros.BytesRead, 1, PictureFile.SignatureLength);
    }

    [Fact]
    public void Picture_that_goes_on_for_ever_is_refused_once_it_holds_more_than_any_picture_may()
    {
        using var endless = new TrickleStream(Pictures.FourCorners().ToPng(), endless: true, piece: 1 << 20);

        var error = Assert.Throws<InvalidDataException>(() => PictureFile.Read(endless));

        Assert.Contains("256 MiB", error.Message);
        // At least one byte past the limit must be read to know that the picture exceeds it. With
        // pieces of at most 1 MiB, reading overshoots by no more than one piece.
        Assert.InRange(endless.BytesRead, PictureFile.LongestLength + 1, PictureFile.LongestLength + (1 << 20));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(PictureFile.SignatureLength)]
    public void Picture_that_comes_in_small_pieces_is_read_whole(int alreadyRead)
    {
        byte[] file = Pictures.FourCorners().ToPng();
        // The stream holds only what follows the bytes already read. Read gets those separately
        // and must join both into the whole file, even when fewer bytes than a signature, such as
        // 3, were taken.
        using var pipe = new TrickleStream(file[alreadyRead..], piece: 7);

        Assert.Equal(file, PictureFile.Read(pipe, file.AsSpan(..alreadyRead)));
    }

    /// <summary>
    /// The cast to byte would wrap above 255. Grey stays below that: 63 * 4 = 252 and 47 * 5 = 235
    /// both fit eight bits, and so does their exclusive or.
    /// </summary>
    private static Rgba Level(int level) => new((byte)level, (byte)level, (byte)level);

    /// <summary>
    /// A negative height marks a BMP as stored from the top down. A name without an arm of its own
    /// becomes the file itself, so "text" gives four ASCII letters.
    /// </summary>
    private static byte[] FileOf(string kind) => kind switch
    {
        "GIF" => PictureFiles.Gif(Grey),
        "interlaced GIF" => PictureFiles.Gif(Grey, interlaced: true),
        "interlaced PNG" => PictureFiles.InterlacedPng(Grey),
        "BMP" => Grey.ToBmp(),
        "BMP header" => PictureFiles.BmpHeader(Grey.Width, Grey.Height),
        "top-down BMP header" => PictureFiles.BmpHeader(Grey.Width, -Grey.Height),
        "GIF header" => PictureFiles.GifHeader(Grey.Width, Grey.Height),
        "lossless JPEG" => PictureFiles.LosslessJpeg(Grey),
        "23000 × 23000 BMP header" => PictureFiles.BmpHeader(23000, 23000),
        "23000 × 23000 GIF header" => PictureFiles.GifHeader(23000, 23000),
        _ => System.Text.Encoding.ASCII.GetBytes(kind),
    };
}

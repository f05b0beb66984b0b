namespace Rivelle.Testing;

/// <summary>
/// A JPEG file as a camera writes one: after its first marker an EXIF note with the orientation, then a comment, then
/// the picture's own segments. Where each part starts is known, so that a test can cut the file inside it.
/// </summary>
public sealed record Photograph(byte[] File, int CommentStart, int PictureStart)
{
    /// <summary>The EXIF note of a picture stored upright, in big-endian order.</summary>
    public const string Upright = "4D4D002A 00000008 0001 0112 0003 00000001 00010000 00000000";

    /// <summary>A picture as it decodes when the file is cut short at a part of it.</summary>
    public enum Cut
    {
        InsideExif,
        InsideComment,
        BeforeFirstRow,
        HalfwayThrough,
        NearTheEnd,
    }

    /// <param name="exif">The note after "Exif\0\0", in hexadecimal digits, blanks allowed.</param>
    /// <param name="commentLength">A phone's notes run to several kilobytes; the comment stands in for them.</param>
    public static Photograph Of(Picture stored, string exif = Upright, int commentLength = 4000)
    {
        byte[] note = [.. "Exif\0\0"u8, .. Convert.FromHexString(exif.Replace(" ", ""))];
        byte[] jpeg = stored.ToJpeg(quality: 100);
        byte[] file = [0xFF, 0xD8, .. Segment(0xE1, note), .. Segment(0xFE, new byte[commentLength]), .. jpeg[2..]];
        int commentStart = 2 + 4 + note.Length;
        return new Photograph(file, commentStart, commentStart + 4 + commentLength);
    }

    /// <summary>The file up to a point inside one of its parts.</summary>
    public byte[] CutShort(Cut where) => File[..(where switch
    {
        Cut.InsideExif => 2 + 4 + 10,
        Cut.InsideComment => (CommentStart + PictureStart) / 2,
        // Among the tables that the picture's rows need.
        Cut.BeforeFirstRow => PictureStart + 100,
        Cut.HalfwayThrough => (PictureStart + File.Length) / 2,
        _ => File.Length - 200,
    })];

    private static byte[] Segment(byte marker, byte[] content) =>
        [0xFF, marker, (byte)((content.Length + 2) >> 8), (byte)(content.Length + 2), .. content];
}

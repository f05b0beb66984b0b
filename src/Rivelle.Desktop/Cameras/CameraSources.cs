using System.Globalization;
using Rivelle.Engine;

namespace Rivelle.Desktop.Cameras;

/// <summary>Turns the value of <c>--camera</c> into a source.</summary>
internal static class CameraSources
{
    private const string WebcamPrefix = "webcam:";

    private const string NeitherPictureNorVideo =
        "It is neither a picture (PNG, JPEG, GIF, BMP or WebP) nor a YUV4MPEG2 video. Any other video can be piped in "
        + "as YUV4MPEG2: ffmpeg -i clip.mp4 -pix_fmt yuv420p -f yuv4mpegpipe - | rivelle --camera /dev/stdin";

    /// <summary>How long a pipe may send nothing before the user is told that the program waits for it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public static ICameraSource Open(string? name) => name switch
    {
        null => StillPicture.SampleHeadShot(),
        "webcam" => new Webcam(0),
        _ when name.StartsWith(WebcamPrefix, StringComparison.Ordinal) => new Webcam(WebcamNumber(name)),
        _ => OpenFile(name),
    };

    private static int WebcamNumber(string name) =>
        int.TryParse(name[WebcamPrefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new UsageException($"'{name}' names no webcam: they are webcam:0, webcam:1 and so on.");

    private static ICameraSource OpenFile(string path)
    {
        string waiting = $"Waiting for the first frame from '{path}', which has not come in {Patience.Seconds} s.";
        using var notice = new SilenceNotice(waiting, Patience);
        try
        {
            // A pipe is waited for, as a video may be piped in; a device or a folder is refused at once.
            return OpenByContent(notice.Watch(InputFile.Open(path, streams: true)), path);
        }
        catch (InputFileException error) when (error.IsNoFile)
        {
            throw new UsageException($"Cannot show '{path}': {error.Message.TrimEnd('.')}: give a picture (PNG, JPEG, "
                + "GIF, BMP or WebP) or a YUV4MPEG2 video, in a file or a pipe.");
        }
        catch (Exception error) when (error is InvalidDataException || UsageException.IsFileError(error))
        {
            throw new UsageException($"Cannot show '{path}': {error.Message}");
        }
    }

    // A pipe has no telling name and cannot be rewound, so the first bytes decide and are then handed on. Anything else
    // is refused at once, rather than read in the hope that it might decode: a device or raw video never ends.
    private static ICameraSource OpenByContent(Stream stream, string path)
    {
        var start = new byte[PictureFile.SignatureLength];
        int length = stream.ReadAtLeast(start.AsSpan(..Y4mReader.Signature.Length), Y4mReader.Signature.Length, false);
        if (Y4mReader.Signature.SequenceEqual(start.AsSpan(..length)))
            return new Y4mVideo(new Y4mReader(stream));

        using (stream)
        {
            length += stream.ReadAtLeast(start.AsSpan(length..), start.Length - length, throwOnEndOfStream: false);
            if (!PictureFile.HasSignature(start.AsSpan(..length)))
                throw new InvalidDataException(length == 0 ? "It is empty." : NeitherPictureNorVideo);

            byte[] file = PictureFile.Read(stream, start.AsSpan(..length));
            var (width, height) = RgbaPicture.SizeOf(file);
            return new StillPicture(new Size(width, height), largestSide => Decode(file, path, largestSide));
        }
    }

    private static RgbPicture Decode(byte[] file, string path, int largestSide)
    {
        try
        {
            var picture = RgbPicture.Decode(file, out bool whole, largestSide);
            // A photograph that is still downloading, say: its face may well be in the part that is there.
            if (!whole)
                Terminal.Say($"'{path}' is damaged or cut short: what of it decodes is shown, and the rest is black.");
            return picture;
        }
        catch (InvalidDataException error)
        {
            throw new UsageException($"Cannot show '{path}': {error.Message}");
        }
    }
}

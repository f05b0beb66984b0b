using System.Globalization;

namespace Rivelle.Desktop.Cameras;

/// <summary>Turns the value of <c>--camera</c> into a source.</summary>
internal static class CameraSources
{
    private const string WebcamPrefix = "webcam:";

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
        try
        {
            return OpenByContent(File.OpenRead(path), path);
        }
        catch (Exception error) when (error is InvalidDataException || UsageException.IsFileError(error))
        {
            throw new UsageException($"Cannot show '{path}': {error.Message}");
        }
    }

    // A pipe has no telling name and cannot be rewound, so the first bytes decide and are then handed on.
    private static ICameraSource OpenByContent(Stream stream, string path)
    {
        var start = new byte[Y4mReader.Signature.Length];
        int length = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        if (Y4mReader.Signature.SequenceEqual(start))
            return new Y4mVideo(new Y4mReader(stream));

        using (stream)
        {
            using var file = new MemoryStream();
            file.Write(start, 0, length);
            stream.CopyTo(file);
            var picture = RgbPicture.Decode(file.ToArray(), out bool whole);
            // A photograph that is still downloading, say: its face may well be in the part that is there.
            if (!whole)
                Terminal.Say($"'{path}' is damaged or cut short: what of it decodes is shown, and the rest is black.");
            return new StillPicture(picture);
        }
    }
}

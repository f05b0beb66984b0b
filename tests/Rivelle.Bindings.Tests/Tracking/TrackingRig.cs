/*
 * Owns a provider for a test and starts its mesh generator, so that Track can feed a picture and
 * take the result in one call. Results go to the caller to dispose of, while the rig disposes of
 * the provider alone.
 */
using Pixara;
using qrl;

namespace Rivelle.Bindings.Tests.Tracking;

/// <summary>A provider whose mesh generator has been started.</summary>
internal sealed class TrackingRig : IDisposable
{
    public TrackingRig(string? configurationFile = null)
    {
        Provider = new(configurationFile ?? Product.TrackerConfiguration);
        (Frames, Generator) = (Provider.GetFrameProvider(), Provider.GetMeshGenerator());
        Generator.StartAnalysis();
    }

    public QRLProvider Provider { get; }

    public FrameProvider Frames { get; }

    public MeshGenerator Generator { get; }

    /// <summary>The first result of a new tracker.</summary>
    public static Mesh FirstResult(Picture picture, EFormat format = EFormat.RGBA)
    {
        // The rig is disposed of on return, so callers read a result whose provider is already
        // gone.
        using var rig = new TrackingRig();
        return rig.Track(picture, format);
    }

    /// <summary>Copies the shipped configuration and its files, and replaces a text in it.</summary>
    public static string CopyConfiguration(TemporaryFolder folder, string text, string replacement)
    {
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(Product.TrackerConfiguration)!))
            File.Copy(file, folder.PathOf(Path.GetFileName(file)));
        // A text that does not occur is no error here: the edited file then equals the shipped
        // one.
        File.WriteAllText(
            folder.PathOf("edited.cfg"), File.ReadAllText(Product.TrackerConfiguration).Replace(text, replacement));
        return folder.PathOf("edited.cfg");
    }

    public Mesh Track(Picture picture, EFormat format = EFormat.RGBA)
    {
        // The image is released before the caller reads the result.
        using var image = picture.ToImage(format);
        Frames.AddFrame(image);
        return Generator.Get();
    }

    public void Dispose() => Provider.Dispose();
}

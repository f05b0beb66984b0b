/*
 * Reads a tracker's settings from "key = value" lines and checks them all during construction.
 * Parse gathers the lines in a dictionary, each Take removes the entry it returns, and whatever
 * remains afterwards is an unknown setting. A missing, repeated, unknown or out-of-range setting
 * throws an InvalidDataException that names the file.
 */
using System.Globalization;

namespace Quarell.Tracking;

/// <summary>The settings of a tracker configuration file. The file that we ship explains each of them.</summary>
internal sealed class TrackerConfiguration
{
    private readonly string path;
    private readonly Dictionary<string, string> unread = [];

    public TrackerConfiguration(string path)
    {
        // Set before any parsing, because Malformed reports it and TakeFile needs its folder.
        this.path = Path.GetFullPath(path);
        foreach (var line in File.ReadLines(this.path))
            Parse(line.Trim());

        DetectorNetwork = TakeFile("detector_network");
        LandmarkNetwork = TakeFile("landmark_network");
        FaceModel = TakeFile("face_model");
        DetectionThreshold = TakeNumber("detection_threshold", 0, 1);
        PresenceThreshold = TakeNumber("presence_threshold", 0, 1);
        FrameRate = TakeNumber("frame_rate", 1, 1000);
        // Stays above zero because LandmarkSmoother divides by its cutoffs: a cutoff of 0 would
        // give a new value no weight.
        MinCutoff = TakeNumber("smoothing_min_cutoff", 0.001f, 1e6f);
        Beta = TakeNumber("smoothing_beta", 0, 1e6f);
        SpeedCutoff = TakeNumber("smoothing_speed_cutoff", 0.001f, 1e6f);

        if (unread.Count > 0)
            throw Malformed($"there is no setting {unread.Keys.First()}");
    }

    public string DetectorNetwork { get; }

    public string LandmarkNetwork { get; }

    public string FaceModel { get; }

    public float DetectionThreshold { get; }

    public float PresenceThreshold { get; }

    public float FrameRate { get; }

    public float MinCutoff { get; }

    public float Beta { get; }

    public float SpeedCutoff { get; }

    private void Parse(string line)
    {
        if (line is "" or ['#', ..])
            return;
        // Only the first equals sign splits, so "a = b=c" gives "b=c". A # after a value stays
        // part of it.
        if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var key, var value])
            throw Malformed($"\"{line}\" is not of the form \"key = value\"");
        if (!unread.TryAdd(key, value))
            throw Malformed($"{key} is given twice");
    }

    private string Take(string key) => unread.Remove(key, out var value) ? value : throw Malformed($"{key} is missing");

    /// <summary>
    /// A relative name starts from the configuration's folder, not the working directory; an
    /// absolute one is kept.
    /// </summary>
    private string TakeFile(string key) => Path.Combine(Path.GetDirectoryName(path)!, Take(key));

    /// <summary>
    /// NaN parses but fails both comparisons, so it is rejected too.
    /// </summary>
    private float TakeNumber(string key, float min, float max) =>
        float.TryParse(Take(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && number >= min && number <= max
            ? number
            : throw Malformed($"{key} must be a number from {min} to {max}");

    private InvalidDataException Malformed(string fault) => new($"In the tracker configuration '{path}', {fault}.");
}

/*
 * Builds the tracker's configuration path afresh from the current scene's settings at each read;
 * the provider's constructor passes it to the tracker, so on WebGL creating the provider throws.
 */
using Rivelle.Engine;

namespace Rivelle;

public sealed partial class SDKProvider
{
    /// <summary>
    /// Android looks for this bare name directly in the persistent-data directory, without the
    /// subfolder used elsewhere.
    /// </summary>
    private const string cfg_file_name = "Facial Features Tracker - high.cfg";
    /// <summary>
    /// Relative to the streaming assets, whose root each switch arm supplies, as "Data/Raw/" on
    /// iOS.
    /// </summary>
    private const string CONFIG_FILE_STANDALONE = "Orvane Tracker/" + cfg_file_name;

    /// <summary>Where the tracker's configuration file lies on the current scene's platform.</summary>
    public static string ConfigFilePath => Scene.Current.Settings switch
    {
        { Platform: PlatformKind.MacEditor } mac =>
            $"{mac.ApplicationDirectory}/StreamingAssets/{CONFIG_FILE_STANDALONE}",
        { Platform: PlatformKind.MacPlayer } mac =>
            $"{mac.ApplicationDirectory}/Resources/Data/StreamingAssets/{CONFIG_FILE_STANDALONE}",
        { Platform: PlatformKind.IOSPlayer } => $"Data/Raw/{CONFIG_FILE_STANDALONE}",
        { Platform: PlatformKind.AndroidPlayer } android => $"{android.PersistentDataDirectory}/{cfg_file_name}",
        { Platform: PlatformKind.WebGLPlayer } => throw new NotSupportedException("WebGL build is not supported"),
        var other => $"{other.StreamingAssetsDirectory}/{CONFIG_FILE_STANDALONE}",
    };
}

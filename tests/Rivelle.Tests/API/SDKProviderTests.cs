/*
 * Checks the path that SDKProvider.ConfigFilePath gives for the tracker's configuration on each
 * platform listed, and that WebGL throws instead. StageOn sets up the platform, and the static
 * property is read while that stage lives.
 */
using Rivelle.Engine;

namespace Rivelle.Tests.API;

public sealed class SDKProviderTests
{
    [Theory]
    [InlineData(PlatformKind.LinuxPlayer, "/assets/Orvane Tracker")]
    [InlineData(PlatformKind.WindowsEditor, "/assets/Orvane Tracker")]
    [InlineData(PlatformKind.MacEditor, "{app}/StreamingAssets/Orvane Tracker")]
    [InlineData(PlatformKind.MacPlayer, "{app}/Resources/Data/StreamingAssets/Orvane Tracker")]
    [InlineData(PlatformKind.IOSPlayer, "Data/Raw/Orvane Tracker")]
    [InlineData(PlatformKind.AndroidPlayer, "/data")]
    public void Tracker_configuration_is_looked_for_where_the_platform_keeps_it(PlatformKind platform, string folder)
    {
        // "{app}" stands in for Product.Directory, which is not a constant and so cannot appear in
        // an attribute.
        using var stage = StageOn(platform);

        Assert.Equal(
            $"{folder.Replace("{app}", Product.Directory)}/Facial Features Tracker - high.cfg",
            SDKProvider.ConfigFilePath);
    }

    [Fact]
    public void Web_player_is_not_supported()
    {
        using var stage = StageOn(PlatformKind.WebGLPlayer);

        var error = Assert.Throws<NotSupportedException>(() => SDKProvider.ConfigFilePath);
        Assert.Equal("WebGL build is not supported", error.Message);
    }

    /// <summary>
    /// The two folders differ, so the resulting path shows which one was used: Android takes the
    /// persistent one, Linux the streaming one.
    /// </summary>
    private static Stage StageOn(PlatformKind platform) => new(configure: settings =>
        settings with { Platform = platform, StreamingAssetsDirectory = "/assets", PersistentDataDirectory = "/data" });
}

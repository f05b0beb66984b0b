using Microsoft.Extensions.Logging;

namespace Rivelle.Engine;

/// <summary>What the host tells the engine about its surroundings.</summary>
public sealed record SceneSettings
{
    /// <summary>The installed application, with its shaders and materials in its folder <c>content</c>.</summary>
    public string ApplicationDirectory { get; init; } = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>Files that ship with the application and are read as they are.</summary>
    public string StreamingAssetsDirectory
    {
        get => field ?? Path.Combine(ApplicationDirectory, "StreamingAssets");
        init;
    }

    /// <summary>Files that a user may add to or replace.</summary>
    public string PersistentDataDirectory
    {
        get => field ?? Path.Combine(ApplicationDirectory, "data");
        init;
    }

    /// <summary>How many pixels of the <see cref="Screen"/> lie along one pixel of the window.</summary>
    public int ScreenDensity { get; init; } = 1;

    public PlatformKind Platform { get; init; } =
        OperatingSystem.IsWindows() ? PlatformKind.WindowsPlayer
        : OperatingSystem.IsMacOS() ? PlatformKind.MacPlayer
        : PlatformKind.LinuxPlayer;

    /// <summary>Where the <see cref="Log"/> goes. By default warnings and errors go to standard error.</summary>
    public ILogger Logger { get; init; } = StandardErrorLogger.Instance;
}

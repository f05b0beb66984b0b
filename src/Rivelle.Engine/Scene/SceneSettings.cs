using Microsoft.Extensions.Logging;

namespace Rivelle.Engine;

/// <summary>What the host tells the engine about its surroundings.</summary>
/// <remarks>A value that no scene could work with is refused as it is given, with the setting's name.</remarks>
public sealed record SceneSettings
{
    /// <summary>
    /// The largest <see cref="ScreenDensity"/>: well beyond any display's, and small enough that the screen's size of
    /// the largest window stays far within an <see cref="int"/>.
    /// </summary>
    public const int MaxScreenDensity = 16;

    /// <summary>The installed application, with its shaders and materials in its folder <c>content</c>.</summary>
    /// <exception cref="ArgumentNullException">The value is null.</exception>
    public string ApplicationDirectory
    {
        get;
        init => field = value ?? throw new ArgumentNullException(nameof(ApplicationDirectory));
    } = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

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
    /// <exception cref="ArgumentOutOfRangeException">
    /// The value is below 1 or above <see cref="MaxScreenDensity"/>.
    /// </exception>
    public int ScreenDensity
    {
        get;
        init => field = value is >= 1 and <= MaxScreenDensity ? value : throw new ArgumentOutOfRangeException(
            nameof(ScreenDensity),
            $"A screen density takes 1 to {MaxScreenDensity} screen pixels along one pixel of the window, not {value}: "
            + "give 1 where the screen is the window, 2 where it has twice its pixels along each side.");
    } = 1;

    /// <exception cref="ArgumentOutOfRangeException">The value is none of <see cref="PlatformKind"/>.</exception>
    public PlatformKind Platform
    {
        get;
        init => field = Enum.IsDefined(value) ? value : throw new ArgumentOutOfRangeException(
            nameof(Platform), $"{value} is no {nameof(PlatformKind)}: give one of them.");
    } = OperatingSystem.IsWindows() ? PlatformKind.WindowsPlayer
        : OperatingSystem.IsMacOS() ? PlatformKind.MacPlayer
        : PlatformKind.LinuxPlayer;

    /// <summary>Where the <see cref="Log"/> goes. By default warnings and errors go to standard error.</summary>
    /// <exception cref="ArgumentNullException">The value is null; <c>NullLogger.Instance</c> logs nothing.</exception>
    public ILogger Logger
    {
        get;
        init => field = value ?? throw new ArgumentNullException(
            nameof(Logger), "A scene needs a logger; give NullLogger.Instance to log nothing.");
    } = StandardErrorLogger.Instance;
}

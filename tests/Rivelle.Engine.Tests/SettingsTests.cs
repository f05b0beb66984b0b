/*
 * Checks that SceneSettings refuses a bad value at the moment it is set and accepts densities
 * within the range. Each bad case is a "name value" string, which the test splits and Given
 * applies to otherwise sound settings.
 */
using System.Globalization;

namespace Rivelle.Engine.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// The densities include the nearest refused value on either side, 0 and the maximum plus one.
    /// </summary>
    public static TheoryData<string, Type> Impossible { get; } = new()
    {
        { "ScreenDensity 0", typeof(ArgumentOutOfRangeException) },
        { "ScreenDensity -1", typeof(ArgumentOutOfRangeException) },
        { $"ScreenDensity {SceneSettings.MaxScreenDensity + 1}", typeof(ArgumentOutOfRangeException) },
        { $"ScreenDensity {int.MinValue}", typeof(ArgumentOutOfRangeException) },
        { "Platform 99", typeof(ArgumentOutOfRangeException) },
        { "Platform -1", typeof(ArgumentOutOfRangeException) },
        { "ApplicationDirectory null", typeof(ArgumentNullException) },
        { "Logger null", typeof(ArgumentNullException) },
    };

    [Theory]
    [MemberData(nameof(Impossible))]
    public void Impossible_setting_is_refused_where_it_is_given_by_its_name(string setting, Type refusal)
    {
        var (name, value) = (setting.Split(' ')[0], setting.Split(' ')[1]);
        var sound = new SceneSettings();

        var thrown = Assert.IsAssignableFrom<ArgumentException>(Record.Exception(() => _ = Given(sound, name, value)));

        // IsType wants the exact type, so a plain ArgumentException would not pass for a more
        // specific one.
        Assert.IsType(refusal, thrown);
        Assert.Equal(name, thrown.ParamName);
        // A message on one line cannot break up a log entry.
        Assert.DoesNotContain('\n', thrown.Message);
        // Only a value out of range can be quoted; a null has nothing to show.
        if (refusal == typeof(ArgumentOutOfRangeException))
            Assert.Contains(value, thrown.Message);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(SceneSettings.MaxScreenDensity)]
    public void Density_within_its_range_is_taken(int density) =>
        Assert.Equal(density, new SceneSettings { ScreenDensity = density }.ScreenDensity);

    /// <summary>
    /// The with expression copies sound and sets one property, so a refusal can come only from that
    /// one. C# does not check the cast to PlatformKind, so 99 reaches the setter.
    /// </summary>
    private static SceneSettings Given(SceneSettings sound, string name, string value) => name switch
    {
        "ScreenDensity" => sound with { ScreenDensity = int.Parse(value, CultureInfo.InvariantCulture) },
        "Platform" => sound with { Platform = (PlatformKind)int.Parse(value, CultureInfo.InvariantCulture) },
        "ApplicationDirectory" => sound with { ApplicationDirectory = null! },
        _ => sound with { Logger = null! },
    };
}

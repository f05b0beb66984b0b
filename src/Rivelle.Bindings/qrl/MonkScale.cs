namespace qrl;

/// <summary>The ten shades of the Monk skin-tone scale, from the lightest to the darkest.</summary>
public enum MonkScale
{
    /// <summary>No shade: nothing was measured.</summary>
    UNDEFINED,
    Monk_1,
    Monk_2,
    Monk_3,
    Monk_4,
    Monk_5,
    Monk_6,
    Monk_7,
    Monk_8,
    Monk_9,
    Monk_10,
}

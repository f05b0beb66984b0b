namespace qrl;

/// <summary>What a skin-tone analysis favours.</summary>
public enum SkinToneTargetQuality
{
    /// <summary>Measures fewer points of the skin.</summary>
    MORE_SPEED,

    /// <summary>Measures four times as many points, for a steadier colour.</summary>
    MORE_ACCURACY,
}

using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>A skin colour, and where it lies on the Monk scale.</summary>
internal sealed class SkinToneResult : AnalysisResult<SkinToneResult>
{
    public MonkScale Monk { get; set; }

    /// <summary>From 1 to 10; <see cref="Monk"/> is this rounded.</summary>
    public float DecimalMonk { get; set; }

    /// <summary>The measured colour, in sRGB bytes.</summary>
    public FixedArray<byte> Rgb { get; } = new();

    /// <summary>The published colour of the whole shade, to paint a swatch with.</summary>
    public FixedArray<byte> RenderRgb { get; } = new();

    /// <summary>The measured colour: hue in degrees, saturation and lightness from 0 to 1.</summary>
    public FixedArray<float> Hsl { get; } = new();

    public TrackStatus Status { get; set; } = TrackStatus.Init;

    public override SkinToneResult Copy()
    {
        var copy = new SkinToneResult
        {
            Monk = Monk,
            DecimalMonk = DecimalMonk,
            FrameIndex = FrameIndex,
            Status = Status,
        };
        Rgb.Items.CopyTo(copy.Rgb.Items);
        RenderRgb.Items.CopyTo(copy.RenderRgb.Items);
        Hsl.Items.CopyTo(copy.Hsl.Items);
        return copy;
    }

    public override void HasNothingBecause(TrackStatus tracking) => Status = tracking;
}

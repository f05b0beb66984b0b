using System.Numerics;
using Quarell.Tracking;

namespace Quarell.Analyses;

/// <summary>Estimates the hue, saturation and lightness of the typical colour of a part of the picture.</summary>
/// <typeparam name="TTone">Names hue, saturation and lightness, in this order.</typeparam>
internal abstract class ToneAnalysis<TTone> : MeasuringAnalysis<EstimatesResult<TTone>> where TTone : unmanaged, Enum
{
    /// <summary>Adds the colours of those of the frame's pixels that lie on the part.</summary>
    protected abstract void Sample(FaceOnFrame face, List<Vector3> colours);

    /// <summary>How much of the darkest and of the lightest colours to leave out.</summary>
    protected abstract (float Dark, float Light) Outliers { get; }

    protected sealed override EstimatesResult<TTone> Measure(FaceOnFrame face)
    {
        var colours = new List<Vector3>();
        Sample(face, colours);

        // A part that lies wholly beyond the frame leaves nothing to measure, as if there were no face.
        if (Colour.Typical(colours, Outliers.Dark, Outliers.Light) is not { } typical)
            return Nothing(TrackStatus.Recovering);

        var result = new EstimatesResult<TTone> { Status = TrackStatus.Ok };
        Colour.ToHsl(typical).CopyTo(result.Estimates.Values);
        return result;
    }
}

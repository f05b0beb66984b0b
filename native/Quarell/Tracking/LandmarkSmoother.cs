using System.Numerics;

namespace Quarell.Tracking;

/// <summary>A One-Euro filter for each landmark: it holds a resting point still and lets a moving one go.</summary>
internal sealed class LandmarkSmoother(TrackerConfiguration configuration)
{
    private readonly Vector3[] positions = new Vector3[Landmarks.Count];

    // In face sizes a second, so that near and far faces are smoothed alike.
    private readonly Vector2[] velocities = new Vector2[Landmarks.Count];

    public ReadOnlySpan<Vector3> Positions => positions;

    public void StartAt(ReadOnlySpan<Vector3> landmarks)
    {
        landmarks.CopyTo(positions);
        Array.Clear(velocities);
    }

    public void MoveTowards(ReadOnlySpan<Vector3> landmarks, float faceSize)
    {
        var velocityWeight = WeightOfNewValue(configuration.SpeedCutoff);
        for (var i = 0; i < positions.Length; i++)
        {
            var velocity = (landmarks[i] - positions[i]).AsVector2() * configuration.FrameRate / faceSize;
            velocities[i] = Vector2.Lerp(velocities[i], velocity, velocityWeight);

            var cutoff = configuration.MinCutoff + configuration.Beta * velocities[i].Length();
            positions[i] = Vector3.Lerp(positions[i], landmarks[i], WeightOfNewValue(cutoff));
        }
    }

    private float WeightOfNewValue(float cutoffHertz) => 1 / (1 + configuration.FrameRate / (MathF.Tau * cutoffHertz));
}

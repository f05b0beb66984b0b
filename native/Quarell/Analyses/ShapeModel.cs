namespace Quarell.Analyses;

/// <summary>
/// Typical proportions of each shape of a kind, and how far a proportion may stray from them. A face's proportions
/// make an estimate for each shape that falls off with the distance to its typical ones; the estimates add up to 1.
/// </summary>
/// <param name="Spread">For each proportion, the change that counts as one step away.</param>
/// <param name="Typical">For each shape, in the order of its kind, the typical value of each proportion.</param>
internal sealed record ShapeModel(float[] Spread, float[][] Typical)
{
    public int ProportionCount => Spread.Length;

    public void Estimate(ReadOnlySpan<float> proportions, Span<float> estimates)
    {
        for (var shape = 0; shape < Typical.Length; shape++)
        {
            var squaredSteps = 0f;
            for (var i = 0; i < proportions.Length; i++)
                squaredSteps += MathF.Pow((proportions[i] - Typical[shape][i]) / Spread[i], 2);
            estimates[shape] = -squaredSteps / 2;
        }

        // Subtracting the largest exponent first keeps the exponentials from running out of range.
        var largest = float.NegativeInfinity;
        foreach (var exponent in estimates)
            largest = MathF.Max(largest, exponent);
        var sum = 0f;
        foreach (ref var estimate in estimates)
            sum += estimate = MathF.Exp(estimate - largest);
        foreach (ref var estimate in estimates)
            estimate /= sum;
    }
}

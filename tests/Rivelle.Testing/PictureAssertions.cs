/*
 * Compares colours and pictures within a tolerance and fails the test with the values found.
 */
using Xunit;

namespace Rivelle.Testing;

public static class PictureAssertions
{
    public static void ShouldResemble(this Rgba actual, Rgba expected, int tolerance = 2) =>
        Assert.True(actual.DistanceTo(expected) <= tolerance, $"Expected {expected} ± {tolerance}, found {actual}.");

    /// <param name="outliers">The share of pixels that may differ by more, as resampled edges do.</param>
    public static void ShouldResemble(this Picture actual, Picture expected, int tolerance = 2, double outliers = 0)
    {
        // Sizes come first, because the comparison below reads both pictures at the same
        // positions.
        Assert.Equal(expected.Size, actual.Size);
        var different = actual.PositionsThatDifferFrom(expected, tolerance);
        // With outliers at 0.01, a picture of 100 by 100 may have 100 differing pixels; at 0,
        // none.
        if (different.Count <= outliers * actual.Width * actual.Height)
            return;

        var (x, y) = different[0];
        Assert.Fail($"{different.Count} pixels differ, first ({x}, {y}): {actual[x, y]} for {expected[x, y]}.");
    }

    /// <summary>
    /// A distance equal to the tolerance still matches.
    /// </summary>
    public static List<(int X, int Y)> PositionsThatDifferFrom(
        this Picture picture, Picture other, int tolerance = 2) =>
        [.. picture.Positions.Where(p => picture[p.X, p.Y].DistanceTo(other[p.X, p.Y]) > tolerance)];
}

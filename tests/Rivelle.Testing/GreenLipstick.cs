using System.Drawing;
using Xunit;

namespace Rivelle.Testing;

/// <summary>An opaque lipstick in a colour that the portrait lacks, so that its pixels can be counted.</summary>
public static class GreenLipstick
{
    /// <summary>The feature template, on one line.</summary>
    public static string Json { get; } = """
        {"name": "Green", "type": "Lipstick", "elements": [{
         "name": "Base", "area": "Lips", "color": {"r": 0, "g": 1, "b": 0, "a": 1}, "useColor": true,
         "pipeline": {"filters": [{"blend": "AlphaBlendUseMaskAlpha", "origin": "video"}]}}]}
        """.ReplaceLineEndings("");

    /// <summary>A persistent-data directory with a mask that lets the lipstick cover its whole mesh.</summary>
    public static TemporaryFolder CreateDataFolder()
    {
        var data = new TemporaryFolder();
        Pictures.Plain(Rgba.White).Save(data.PathOf("Textures/Area/Lipstick/Lips"));
        return data;
    }

    /// <summary>That a head shot, of any size, has this colour on its lips and nowhere else.</summary>
    public static void ShouldHaveLipsOf(this Picture headShot, Rgba colour)
    {
        var mouth = new RectangleF(0.38f, 0.53f, 0.23f, 0.13f);
        var painted = headShot.PositionsOf(colour);
        Assert.InRange(painted.Count / (float)(headShot.Width * headShot.Height), 0.001f, 0.01f);
        Assert.All(painted, p => Assert.True(mouth.Contains(p.X / headShot.Size.X, p.Y / headShot.Size.Y)));
    }

    public static List<(int X, int Y)> PositionsOf(this Picture picture, Rgba colour, int tolerance = 60) =>
        [.. picture.Positions.Where(p => picture[p.X, p.Y].DistanceTo(colour) <= tolerance)];
}

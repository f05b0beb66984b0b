using System.Text.Json.Nodes;
using Rivelle.Tests.Effects;

namespace Rivelle.Tests.API;

/// <summary>The base of tests that put the green lipstick on the sample portrait.</summary>
public abstract class HeadShotTests : IDisposable
{
    /// <summary>A finish that turns what it covers grey.</summary>
    protected const string GreyingFinish = """
        {"name": "Gloss", "transparency": 1, "pipeline": {"filters": [
         {"blend": "AlphaBlendUseMaskAlpha", "postprocess": [{"name": "Greyscale"}]}]}}
        """;

    private const int Side = 240;

    private readonly TemporaryFolder data = GreenLipstick.CreateDataFolder();

    protected HeadShotTests() =>
        Stage = new Stage(Side, Side, settings => settings with { PersistentDataDirectory = data.FullName });

    protected static Picture BareFace { get; } = Pictures.HeadShot(Side);

    protected static Rgba Magenta { get; } = new(255, 0, 255);

    private protected Stage Stage { get; }

    public void Dispose()
    {
        data.Dispose();
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The effect that a create command makes, as its notification gives it.</summary>
    protected string Create(string command = "CreateWithFeature", string? text = null)
    {
        Stage.Send(command, text ?? GreenLipstick.Json);
        Stage.Scene.RunFrame();
        var (notification, effect) = Assert.Single(Stage.Notifications.Take());
        Assert.Equal("OnEffectCreated", notification);
        return effect;
    }

    /// <summary>The effect's record with its first element in that colour, opaque.</summary>
    protected static string Recolor(string effect, Rgba colour)
    {
        var record = JsonNode.Parse(effect)!;
        record["elements"]![0]!["color"] =
            new JsonObject { ["r"] = colour.R / 255f, ["g"] = colour.G / 255f, ["b"] = colour.B / 255f, ["a"] = 1 };
        return record.ToJsonString();
    }

    /// <summary>
    /// That the picture is the plain lipstick's, greyed by the finish where the lipstick covers the lips fully, and
    /// bare to the right of the box.
    /// </summary>
    protected static void ShouldShowLipstick(Picture shown, Picture plain, bool greyed, float boxRight)
    {
        int edge = (int)(boxRight * shown.Width);
        var fullyCovered = plain.PositionsOf(Rgba.Green, tolerance: 3).Where(p => p.X < edge - 1).ToList();

        Assert.NotEmpty(fullyCovered);
        Assert.All(fullyCovered, p => shown[p.X, p.Y].ShouldResemble(greyed ? Looks.GreyOf(Rgba.Green) : Rgba.Green));
        Assert.All(BareFace.Positions.Where(p => p.X > edge), p => shown[p.X, p.Y].ShouldResemble(BareFace[p.X, p.Y]));
    }
}

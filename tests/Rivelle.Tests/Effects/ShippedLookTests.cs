using System.Drawing;
using System.Numerics;

namespace Rivelle.Tests.Effects;

/// <summary>The templates and textures that the product ships, worn on the sample portrait.</summary>
public sealed class ShippedLookTests : IDisposable
{
    private const int Side = 480;

    // By more than this, a pixel counts as changed: makeup too faint to reach it would not be seen.
    private const int Tolerance = 6;

    // Parts of the head shot, as shares of its width and height.
    private static readonly RectangleF Face = new(0.26f, 0.22f, 0.48f, 0.54f);
    private static readonly RectangleF Mouth = new(0.38f, 0.53f, 0.23f, 0.13f);
    private static readonly RectangleF Eyes = new(0.32f, 0.31f, 0.36f, 0.15f);
    private static readonly RectangleF Brows = new(0.32f, 0.28f, 0.36f, 0.12f);
    private static readonly RectangleF UnderEyes = new(0.32f, 0.38f, 0.36f, 0.14f);
    private static readonly RectangleF Cheeks = new(0.28f, 0.38f, 0.44f, 0.26f);

    // Of the head shot, the least that a feature must change; of the changes, the most that may lie beyond its part.
    private const double SeenShare = 0.0005, StrayShare = 0.03;

    /// <summary>The teeth and the dark corners between the lips, from the corner on the picture's left.</summary>
    private static readonly PointF[] OpenMouth =
    [
        new(0.413f, 0.564f), new(0.448f, 0.572f), new(0.490f, 0.578f), new(0.531f, 0.576f), new(0.577f, 0.567f),
        new(0.581f, 0.566f), new(0.565f, 0.582f), new(0.531f, 0.598f), new(0.490f, 0.603f), new(0.448f, 0.593f),
        new(0.430f, 0.579f),
    ];

    private static readonly Picture BareFace = Pictures.HeadShot(Side);

    private readonly Stage stage = new(Side, Side);
    private readonly MakeupEngine engine;

    public ShippedLookTests()
    {
        stage.Scene.Start();
        engine = SDKProvider.GetProvider().CreateMakeupEngine();
        using var image = BareFace.ToImage();
        SDKProvider.GetProvider().GetFrameProvider().AddFrame(image);
    }

    public static TheoryData<string> Features => [.. Shipped.Features.Select(feature => feature.name!)];

    public static TheoryData<string> Finishes => [.. Shipped.Finishes.Select(finish => finish.name!)];

    [Fact]
    public void Shipped_features_offer_every_feature_type_and_choices_where_people_expect_them()
    {
        const int featureTypes = 14;
        var byType = Shipped.Features.CountBy(feature => feature.type!).ToDictionary();

        Assert.Equal(featureTypes, byType.Count);
        Assert.All(byType.Keys, type => Assert.Contains(type, MakeupEngine.FeatureTypes));
        Assert.All(["Lipstick", "Foundation", "Eyeshadow", "Blush"], type => Assert.InRange(byType[type], 3, 10));
    }

    [Theory]
    [MemberData(nameof(Features))]
    public void Shipped_feature_changes_its_own_part_of_the_face_and_nothing_beyond_it(string name)
    {
        var feature = engine.GetFeatures()!.repository!.Single(template => template.name == name);
        var bare = stage.RenderFrame();

        var changed = Wearing(feature).PositionsThatDifferFrom(bare, Tolerance);

        ShouldLieIn(changed, PartOf(feature.type!));
    }

    [Theory]
    [MemberData(nameof(Finishes))]
    public void Shipped_finish_changes_the_lips_and_nothing_beyond_them(string name)
    {
        var lipstick = engine.GetFeatures()!.repository!.First(template => template.type == "Lipstick");
        var finish = engine.GetFinishes()!.repository!.Single(template => template.name == name);
        var plain = Wearing(lipstick);
        engine.ClearMakeup();

        var changed = Wearing(lipstick, finish).PositionsThatDifferFrom(plain, Tolerance);

        ShouldLieIn(changed, Mouth);
    }

    [Fact]
    public void Opaque_lipstick_leaves_the_open_mouth_as_it_is()
    {
        var mouth = BareFace.Positions.Where(p => IsInside(ShareOf(p), OpenMouth)).ToList();
        var bare = stage.RenderFrame();

        var lipstick = Wearing(FeatureTemplate.CreateFromJSON(GreenLipstick.Json)!);

        var painted = mouth.Count(p => lipstick[p.X, p.Y].DistanceTo(bare[p.X, p.Y]) > Tolerance);
        Assert.True(painted <= 0.02 * mouth.Count, $"{painted} of the {mouth.Count} pixels were painted.");
    }

    [Theory]
    [InlineData("Caramel"), InlineData("Espresso")]
    public void Shipped_foundation_in_a_shade_unlike_the_skin_meets_a_lipstick_without_a_ring_of_bare_skin(string name)
    {
        // In pixels beyond the lipstick's outer edge: about a millimetre on the face, and skin well clear of the lips.
        const int ring = 2, clear = 8;
        const double leastShareInRing = 0.8; // of the change on the clear skin
        var foundation = engine.GetFeatures()!.repository!.Single(template => template.name == name);
        var bare = stage.RenderFrame();
        var lipstick = Wearing(FeatureTemplate.CreateFromJSON(GreenLipstick.Json)!).PositionsThatDifferFrom(bare);
        engine.ClearMakeup();

        var covered = Wearing(foundation);

        // Above the upper lip and below the lower one in each column, clear of the open mouth between them.
        var edges = lipstick.GroupBy(p => p.X).SelectMany(column => (((int X, int Y) At, int Outwards)[])
            [((column.Key, column.Min(p => p.Y)), -1), ((column.Key, column.Max(p => p.Y)), 1)]).ToList();
        var inRing = edges.Sum(edge => Enumerable.Range(1, ring).Average(step => ChangeBeyond(edge, step)));
        var onClearSkin = edges.Sum(edge => ChangeBeyond(edge, clear));
        Assert.True(inRing >= leastShareInRing * onClearSkin, $"The ring changed {inRing / onClearSkin:P0} as much.");

        double ChangeBeyond(((int X, int Y) At, int Outwards) edge, int step)
        {
            var (x, y) = (edge.At.X, edge.At.Y + step * edge.Outwards);
            return covered[x, y].DistanceTo(bare[x, y]);
        }
    }

    [Theory]
    [MemberData(nameof(Blushes))]
    public void Shipped_blush_flushes_deep_skin_with_its_colour_instead_of_shading_it(string name)
    {
        // A deep shade may darken a little, but not as a shadow does; and the cheeks redden by a few levels at least.
        const float leastLightKept = 0.96f, leastReddening = 4;
        var blush = engine.GetFeatures()!.repository!.Single(template => template.name == name);
        using var image = DeepSkinned(BareFace).ToImage();
        SDKProvider.GetProvider().GetFrameProvider().AddFrame(image);
        var bare = stage.RenderFrame();

        var flushed = Wearing(blush);

        var changed =
            flushed.PositionsThatDifferFrom(bare, Tolerance).Where(p => Cheeks.Contains(ShareOf(p))).ToList();
        Assert.True(changed.Count >= SeenShare * Side * Side, $"Only {changed.Count} pixels changed.");
        var (before, after) = (MeanOver(bare), MeanOver(flushed));
        Assert.True(Luma(after) >= leastLightKept * Luma(before), $"Luma fell from {Luma(before)} to {Luma(after)}.");
        Assert.True(after.X - after.Y >= before.X - before.Y + leastReddening, $"From {before} to {after}.");

        Vector4 MeanOver(Picture picture) =>
            changed.Aggregate(Vector4.Zero, (sum, p) => sum + picture[p.X, p.Y].ToVector()) / changed.Count;
    }

    public static TheoryData<string> Blushes =>
        [.. Shipped.Features.Where(feature => feature.type == "Blush").Select(feature => feature.name!)];

    public void Dispose() => stage.Dispose();

    /// <summary>The portrait with the skin of a deep complexion: darker, and warmer in proportion.</summary>
    private static Picture DeepSkinned(Picture light)
    {
        var deep = new Vector4(0.42f, 0.32f, 0.26f, 1);
        return Picture.Paint(light.Width, light.Height, (x, y) => Rgba.From(light[x, y].ToVector() * deep));
    }

    private static float Luma(Vector4 colour) => colour.X * 0.299f + colour.Y * 0.587f + colour.Z * 0.114f;


    private static RectangleF PartOf(string type) => type.Split('_')[0] switch
    {
        "Lipstick" or "Lipliner" => Mouth,
        "Eyeshadow" or "Eyeliner" or "Mascara" => Eyes,
        "Eyebrows" or "EyebrowLine" => Brows,
        "Concealer" => UnderEyes,
        "Blush" => Cheeks,
        _ => Face,
    };

    /// <summary>Enough changes to be seen, nearly all of them in the part, and none outside the face.</summary>
    private static void ShouldLieIn(List<(int X, int Y)> changed, RectangleF part)
    {
        var inPart = changed.Count(p => part.Contains(ShareOf(p)));
        var outsideFace = changed.Where(p => !Face.Contains(ShareOf(p))).ToList();

        Assert.True(inPart >= SeenShare * Side * Side, $"Only {inPart} pixels changed in {part}.");
        Assert.True(changed.Count - inPart <= StrayShare * changed.Count, $"{changed.Count - inPart} strayed.");
        Assert.Empty(outsideFace);
    }

    private static PointF ShareOf((int X, int Y) p) => new((p.X + 0.5f) / Side, (p.Y + 0.5f) / Side);

    private static bool IsInside(PointF point, PointF[] polygon)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }

        return inside;
    }

    private Picture Wearing(FeatureTemplate feature, FinishTemplate? finish = null)
    {
        engine.DisplayMakeup(engine.CreateMakeup(feature, finish));
        return stage.RenderFrame();
    }

    /// <summary>The shipped template files, as the product holds them.</summary>
    private static class Shipped
    {
        public static List<FeatureTemplate> Features { get; } = FeatureTemplateRepository.CreateFromJSON(
            File.ReadAllText(Product.PathOf("StreamingAssets/Features/features.json")))!.repository!;

        public static List<FinishTemplate> Finishes { get; } = FinishTemplateRepository.CreateFromJSON(
            File.ReadAllText(Product.PathOf("StreamingAssets/Finishes/finishes.json")))!.repository!;
    }
}

/*
 * Renders one blend at a time over small pictures of known colours and compares single pixels with
 * values worked out here. Simple blends are held to their formulas, and each shipped blend to its
 * mask and box. The blends that keep light and shade get a plain surface with lines one pixel
 * wide, darker, lighter or of another hue, and the tests measure how much of each line survives.
 * Each test builds its own graph, feeds it still pictures and reads the result back; the helpers
 * reckon in channels from 0 to 1.
 */
using System.Numerics;
using System.Text.Json;

namespace Rivelle.Tests.Filters;

public sealed class BlendTests
{
    // Skin from light to deep, lipsticks, and the ends of the scale. No channel is near mid-grey, where some blends
    // switch formulas and a rounding would decide which one applies.
    private static readonly Rgba[] Bottoms =
    [
        new(236, 204, 184), new(198, 134, 106), new(120, 72, 52), new(58, 34, 26),
        new(0, 0, 0), new(255, 255, 255), new(40, 200, 90), new(150, 100, 230),
    ];

    private static readonly Rgba[] Tops = [new(158, 33, 56), new(230, 153, 178), new(20, 20, 20), new(250, 240, 160)];

    /// <summary>
    /// The keys are the blend names that the graph takes, and the test's inline names must be among
    /// them. Overlay and hard light share a formula and differ in which layer picks the branch: the
    /// bottom for the one, the top for the other.
    /// </summary>
    private static readonly Dictionary<string, Func<Vector3, Vector3, Vector3>> Formulas = new()
    {
        ["AlphaBlendUseMaskAlpha"] = (_, top) => top,
        ["Multiply"] = (bottom, top) => bottom * top,
        ["Screen"] = (bottom, top) => Vector3.One - (Vector3.One - bottom) * (Vector3.One - top),
        ["Overlay"] = (bottom, top) => HardLight(bottom, top, bottom),
        ["ContrastHardLight"] = (bottom, top) => HardLight(bottom, top, top),
    };

    [Theory]
    [InlineData("AlphaBlendUseMaskAlpha"), InlineData("Multiply"), InlineData("Screen"), InlineData("Overlay")]
    [InlineData("ContrastHardLight")]
    public void A_blend_of_plain_colours_follows_its_formula(string name)
    {
        // Bottoms run across and tops run down, so one render covers all 32 pairs. Each pair is
        // read at the middle of its cell: column 2, row 1 at pixel (30, 18), well away from its
        // neighbours.
        const int cell = 12;
        var (width, height) = (Bottoms.Length * cell, Tops.Length * cell);
        using var graph = new Graph(width, height);
        var bottom = graph.Still(Picture.Paint(width, height, (x, _) => Bottoms[x / cell]));
        var top = graph.Still(Picture.Paint(width, height, (_, y) => Tops[y / cell]));
        var mask = graph.Still(Pictures.Plain(Rgba.White, width, height));

        var blended = graph.Render(graph.Blend(bottom, top, mask, name));

        foreach (var (column, row) in from c in Bottoms.Index() from r in Tops.Index() select (c.Index, r.Index))
        {
            var expected = Formulas[name](Channels(Bottoms[column]), Channels(Tops[row]));
            blended[column * cell + cell / 2, row * cell + cell / 2].ShouldResemble(
                Rgba.From(new Vector4(Vector3.Clamp(expected, Vector3.Zero, Vector3.One) * 255, 255)), tolerance: 1);
        }
    }

    /// <summary>
    /// The weights add up to 1, so a grey has its own level as luma.
    /// </summary>
    private static float Luma(Vector3 colour) => Vector3.Dot(colour, new Vector3(0.299f, 0.587f, 0.114f));

    /// <summary>
    /// Up to 1, light scales the colour towards black; above 1, it divides the distance to white,
    /// so no channel passes 1. A channel of 0.4 under light 1.5 becomes 1 - 0.6 / 1.5 = 0.6. Both
    /// branches meet at light 1.
    /// </summary>
    private static Vector3 Shaded(Vector3 colour, float light) =>
        light <= 1 ? colour * light : Vector3.One - (Vector3.One - colour) / light;

    /// <summary>
    /// Brings 0 to 255 down to 0 to 1; the tests multiply by 255 again before they make a colour.
    /// </summary>
    private static Vector3 Channels(Rgba colour) => new Vector3(colour.R, colour.G, colour.B) / 255;

    /// <summary>
    /// Each channel picks its branch by itself. With bottom 0.2 and top 0.8, a switch of 0.2 gives
    /// 2 * 0.2 * 0.8 = 0.32, and one of 0.8 gives 1 - 2 * 0.8 * 0.2 = 0.68.
    /// </summary>
    private static Vector3 HardLight(Vector3 bottom, Vector3 top, Vector3 switchColor)
    {
        float Channel(float b, float t, float s) => s < 0.5f ? 2 * b * t : 1 - 2 * (1 - b) * (1 - t);
        return new(
            Channel(bottom.X, top.X, switchColor.X),
            Channel(bottom.Y, top.Y, switchColor.Y),
            Channel(bottom.Z, top.Z, switchColor.Z));
    }

    /// <summary>Every blend that the product ships, as its index of materials lists them.</summary>
    public static TheoryData<string> ShippedBlends
    {
        get
        {
            // The name without the folder is what the graph takes: "Materials/Blend/Multiply"
            // yields "Multiply".
            const string folder = "Materials/Blend/";
            using var index = JsonDocument.Parse(
                File.ReadAllText(Product.PathOf("content/materials.json")),
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            // The spread reads all names here, while the document is still open; a lazy result
            // would outlive it.
            return [.. index.RootElement.EnumerateObject()
                .Where(material => material.Name.StartsWith(folder, StringComparison.Ordinal))
                .Select(material => material.Name[folder.Length..])];
        }
    }

    [Theory, MemberData(nameof(ShippedBlends))]
    public void A_blend_keeps_the_bottom_outside_its_box_and_where_the_mask_is_black(string name)
    {
        const int width = 64, height = 48;
        var bottom = Pictures.Plain(new Rgba(200, 120, 90), width, height);
        using var graph = new Graph(width, height);
        var top = graph.Still(Pictures.Plain(new Rgba(30, 200, 120), width, height));
        var mask = graph.Still(Picture.Paint(width, height, (x, _) => x < width / 2 ? Rgba.Black : Rgba.White));
        var blend = graph.Blend(graph.Still(bottom), top, mask, name);
        // The box counts y from the bottom edge and the picture counts rows from the top, so this
        // is the upper half, rows 0 to 23. With the black left half of the mask, only the upper
        // right quarter may change.
        blend.SetBoundingBox(new Vector4Parameter(new Vector4(0, 0.5f, 1, 1)));

        var blended = graph.Render(blend);

        Assert.All(bottom.Positions, p =>
        {
            var (x, y) = p;
            var isBlended = x >= width / 2 && y < height / 2;
            // Inside, the change must be plain to see, or a blend that did nothing would pass.
            Assert.Equal(isBlended, blended[x, y].DistanceTo(bottom[x, y]) > 10);
            if (!isBlended)
                blended[x, y].ShouldResemble(bottom[x, y], tolerance: 0);
        });
    }

    [Theory, InlineData(1.0f), InlineData(0.3f)]
    public void A_foundation_covers_skin_in_light_and_shade_and_leaves_hair_of_another_hue_as_it_is(float skin)
    {
        // The last two are the columns of single-pixel lines; column 50 stands for plain skin.
        const int width = 200, height = 100, hair = 100, shade = 150;
        var skinColour = new Vector3(200, 150, 120) * skin;
        var bottom = Picture.Paint(width, height, (x, _) => Rgba.From(new Vector4(x switch
        {
            hair => new Vector3(150, 145, 40) * skin, // a golden strand, whose hue is far from the skin's
            shade => skinColour * 0.6f,
            _ => skinColour,
        }, 255)));
        var foundation = new Rgba(220, 180, 150);
        using var graph = new Graph(width, height);
        var mask = graph.Still(Pictures.Plain(Rgba.White, width, height));
        var top = graph.Still(Pictures.Plain(foundation, width, height));

        var blended = graph.Render(graph.Blend(graph.Still(bottom), top, mask, "CurvesDampenBlend"));

        // The same colour is expected for both skins: the foundation replaces the skin's own level
        // and keeps only local differences from it.
        blended[50, height / 2].ShouldResemble(foundation);
        blended[hair, height / 2].ShouldResemble(bottom[hair, height / 2]);
        // A line counts a little towards its own surroundings, and so shows a little less dark than it is.
        var shaded = Channels(blended[shade, height / 2]) / Channels(foundation);
        // Holding all three channels to one range also makes sure that the shade keeps the
        // foundation's hue.
        Assert.All((float[])[shaded.X, shaded.Y, shaded.Z], light => Assert.InRange(light, 0.6f, 0.64f));
    }

    [Theory, InlineData(1.0f), InlineData(0.3f)]
    public void A_matte_over_a_lit_lipstick_flattens_its_highlights_and_keeps_its_colour_and_shadows(float skin)
    {
        const int width = 200, height = 100, maskStart = 50, crease = 100, highlight = 150;
        // Not set by this test, so it has to change along with the material.
        const float highlights = 0.3f; // _Highlights, of the material
        var lipstick = Channels(new Rgba(158, 33, 56)) * skin;
        var lit = Picture.Paint(width, height, (x, _) => Rgba.From(new Vector4(255 * x switch
        {
            < maskStart => new Vector3(0.9f, 0.7f, 0.6f),
            crease => lipstick * 0.6f,
            highlight => Shaded(lipstick, 1.5f),
            _ => lipstick,
        }, 255)));
        using var graph = new Graph(width, height);
        var mask = graph.Still(Picture.Paint(width, height, (x, _) => x < maskStart ? Rgba.Black : Rgba.White));
        // The same picture is bottom and top, so any difference in the result is the blend's own
        // flattening.
        var blend = graph.Blend(graph.Still(lit), graph.Still(lit), mask, "CurvesDampenLitBlend");

        var blended = graph.Render(blend);

        foreach (var x in (int[])[maskStart - 1, maskStart + 1, 75, crease])
            blended[x, height / 2].ShouldResemble(lit[x, height / 2]);
        // The highlight goes back towards the lipstick along the line to white on which it lies, until its luma is
        // above the lipstick's by _Highlights of what it was. It counts a little towards its own surroundings, which
        // it lightens by at most a tenth of its excess.
        var litHighlight = Channels(lit[highlight, height / 2]);
        var matte = Channels(blended[highlight, height / 2]);
        var excess = Luma(litHighlight) - Luma(lipstick);
        // For the full-strength lipstick the excess is about 0.238, so the matte may stay 0.061 to
        // 0.095 above it.
        Assert.InRange(Luma(matte) - Luma(lipstick), highlights * excess - 0.01f, (highlights + 0.1f) * excess);
        // On a line to white, the distances of all channels to white shrink by one common factor,
        // so the three ratios must agree.
        var k = Vector3.Divide(Vector3.One - matte, Vector3.One - litHighlight);
        Assert.All((float[])[k.Y, k.Z], channel => Assert.InRange(channel, k.X - 0.03f, k.X + 0.03f));
    }

    [Theory]
    [InlineData("LuminanceMixBlend", 1.0f), InlineData("LuminanceMixBlend", 0.3f)]
    [InlineData("CurvesDampenBlend", 1.0f), InlineData("CurvesDampenBlend", 0.3f)]
    public void A_shading_blend_keeps_the_creases_and_highlights_of_light_and_deep_skin_alike(string name, float skin)
    {
        const int width = 200, height = 100, maskStart = 50, crease = 100, highlight = 150;
        var lips = new Vector3(150, 100, 84) * skin;
        var bottom = Picture.Paint(width, height, (x, _) => Rgba.From(new Vector4(x switch
        {
            < maskStart => lips * 1.6f, // the lighter skin around them, which the mask leaves out
            crease => lips * 0.6f,
            highlight => lips * 1.5f,
            _ => lips,
        }, 255)));
        var lipstick = new Rgba(158, 33, 56);
        using var graph = new Graph(width, height);
        var mask = graph.Still(Picture.Paint(width, height, (x, _) => x < maskStart ? Rgba.Black : Rgba.White));
        var blend = graph.Blend(graph.Still(bottom), graph.Still(Pictures.Plain(lipstick, width, height)), mask, name);
        // The lipstick deepens as the lips are deep: by (their luma / _LightLuma) to the power _Depth, at most 1.
        const float depthExponent = 0.8f, lightLuma = 0.3f; // so that the lighter lips show it as it is
        // Set before rendering, so that the expected depth does not hang on the material's own
        // values.
        Graph.MaterialOf(blend).SetFloat("_Depth", depthExponent);
        Graph.MaterialOf(blend).SetFloat("_LightLuma", lightLuma);
        var lipsLuma = Luma(lips / 255);
        // The lighter lips have luma 0.44, above 0.3, and so depth 1. The deeper ones have 0.133,
        // which gives 0.444 to the power 0.8, about 0.52. The other blend does not deepen.
        var depth = name == "LuminanceMixBlend" ? MathF.Pow(MathF.Min(lipsLuma / lightLuma, 1), depthExponent) : 1;
        var top = Channels(lipstick) * depth;
        var colour = Rgba.From(new Vector4(top * 255, 255));

        var blended = graph.Render(blend);

        // Right beside the mask's edge, the much lighter skin outside must not sway the result.
        blended[maskStart + 1, height / 2].ShouldResemble(colour);
        blended[75, height / 2].ShouldResemble(colour);
        ShouldShow(crease, 0.6f);
        // The second blend dampens highlights: light of 1.5 on the lips is to show as about 1.15.
        ShouldShow(highlight, name == "LuminanceMixBlend" ? 1.5f : 1.15f);
        blended[maskStart - 1, height / 2].ShouldResemble(bottom[maskStart - 1, height / 2], tolerance: 0);

        // A line counts a little towards its own surroundings, and so shows a little less than it is. A highlight also
        // lightens the surroundings, and so deepens the colour a little less: the red and green channels tell both.
        void ShouldShow(int x, float light)
        {
            var (red, green) = (blended[x, height / 2].R / 255f, blended[x, height / 2].G / 255f);
            var (here, shown) = (top, red / top.X);
            if (light > 1)
            {
                var (unlitRed, unlitGreen) = (1 - red, 1 - green);
                var plain = Channels(lipstick);
                // A highlight is 1 - (1 - plain * d) / s, with light s and deepening d. Red minus
                // green cancels the ones and leaves d / s, and adding plain red times d / s to the
                // unlit red leaves 1 / s. At s = 1.5 and d = 1, that is 0.254 + 0.620 * 0.667 =
                // 0.667.
                shown = 1 / (unlitRed + plain.X * (unlitRed - unlitGreen) / (plain.Y - plain.X));
                var deepened = shown * (unlitRed - unlitGreen) / (plain.Y - plain.X);
                Assert.InRange(deepened / depth, 0.99f, 1.05f);
                here = plain * deepened;
            }

            // The share of the shading that shows, for either sign: a crease of 0.6 may show as
            // 0.592 to 0.68, a highlight of 1.5 as 1.4 to 1.51.
            Assert.InRange((shown - 1) / (light - 1), 0.8f, 1.02f);
            // Blue took no part in the measurement, so it tests independently that the hue holds.
            blended[x, height / 2].ShouldResemble(Rgba.From(new Vector4(Shaded(here, shown) * 255, 255)));
        }
    }
}

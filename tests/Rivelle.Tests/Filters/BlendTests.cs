using System.Numerics;

namespace Rivelle.Tests;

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

    private static Vector3 Channels(Rgba colour) => new Vector3(colour.R, colour.G, colour.B) / 255;

    private static Vector3 HardLight(Vector3 bottom, Vector3 top, Vector3 switchColor)
    {
        float Channel(float b, float t, float s) => s < 0.5f ? 2 * b * t : 1 - 2 * (1 - b) * (1 - t);
        return new(
            Channel(bottom.X, top.X, switchColor.X),
            Channel(bottom.Y, top.Y, switchColor.Y),
            Channel(bottom.Z, top.Z, switchColor.Z));
    }
}

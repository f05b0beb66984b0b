/*
 * Pins down how JSON text becomes records and back: the keys that are written, the initial values
 * kept for missing keys, and the texts that are rejected. Texts are read by Json or by a record's
 * CreateFromJSON, with no scene or engine involved. Where patterns compare the results, a list
 * pattern also fixes the list's length.
 */
using System.Numerics;
using System.Text.Json;

namespace Rivelle.Tests.API;

public sealed class RecordTests
{
    [Fact]
    public void Effect_is_written_as_it_is_read_with_the_keys_that_hosts_expect()
    {
        // The id is uint.MaxValue - 1, too large for an int, and the colour leaves the range 0 to
        // 1 on both sides, so clamping would be noticed.
        const string text = """{"id":4294967294,"name":"Red","type":"Lipstick","elements":[{"name":"Base","area":"""
            + """ "Lips","color":{"r":0.5,"g":-1,"b":2,"a":0.25},"useColor":true,"useTexture":true,"texture":"a/b"}],"""
            + """ "boundingBox":{"x_lowerLeft":0.1,"y_lowerLeft":0.2,"x_upperRight":0.3,"y_upperRight":0.4}}""";

        var effect = Json.Read<Effect>(text)!;

        Assert.Equal(new Vector4(0.5f, -1, 2, 0.25f), (Vector4)effect.Elements[0].Color);
        // No value contains a space, so removing them drops only the gaps where the pieces join;
        // the comparison then fixes the order of the keys too.
        Assert.Equal(text.Replace(" ", ""), Json.Write(effect));
    }

    [Fact]
    public void Template_is_read_down_to_its_filter_parameters()
    {
        var pipeline = FinishTemplate.CreateFromJSON("""
            {"pipeline": {
              "masks": [{"name": "Spots", "texture": "Masks"}],
              "filters": [{"blend": "Screen", "origin": "previous", "switchLayers": true,
                "preprocess": [{"name": "Blur"}],
                "postprocess": [{"name": "Sharpen", "parameters": [{"name": "_A", "value": "2", "type": "int"}]}]}]}}
            """)!.pipeline;

        Assert.True(pipeline.masks is [{ name: "Spots", texture: "Masks" }]);
        Assert.True(pipeline.filters is [{ blend: "Screen", origin: "previous", switchLayers: true }]);
        // The missing parameters must come out as an empty list, not as null.
        Assert.True(pipeline.filters[0].preprocess is [{ name: "Blur", parameters: [] }]);
        Assert.True(pipeline.filters[0].postprocess is [{ parameters: [{ name: "_A", value: "2", type: "int" }] }]);
    }

    [Fact]
    public void Missing_keys_keep_their_initial_values_and_unknown_ones_are_ignored()
    {
        var command = Json.Read<FeatureFinishBB>("""
            {"featureTemplate": {"elements": [{"color": {"r": 1}, "price": 12}]},
             "finishTemplate": {}, "boundingBox": {"x_lowerLeft": 0.5}}
            """)!;

        // Only r was given, so g keeps its initial -1 and a its 1; the unknown price is skipped.
        Assert.True(command.featureTemplate!.elements is [{ color: { r: 1, g: -1, a: 1 }, pipeline.filters: [] }]);
        Assert.True(command.finishTemplate is { transparency: 1, pipeline: { filters: [], masks: [] } });
        Assert.True(command.boundingBox is { x_lowerLeft: 0.5f, y_lowerLeft: 0, x_upperRight: 1, y_upperRight: 1 });
    }

    [Theory]
    [InlineData("""{"elements": [""")]
    [InlineData("""{"elements": 3}""")]
    [InlineData("""{"elements": null}""")]
    [InlineData("""{"elements": [null]}""")]
    [InlineData("""{"elements": [{"name": "no colour"}]}""")]
    [InlineData("""{"elements": [{"color": null}]}""")]
    [InlineData("""{"elements": [{"color": {"r": 1e39}}]}""")]
    [InlineData("""{"elements": [{"color": {"r": "NaN"}}]}""")]
    public void Text_that_would_leave_a_hole_in_a_record_is_rejected(string text)
    {
        // ThrowsAny lets subclasses of JsonException pass. The 1e39 case lies above float's
        // maximum of about 3.4e38 and would otherwise become infinity.
        Assert.ThrowsAny<JsonException>(() => FeatureTemplate.CreateFromJSON(text));
        Assert.ThrowsAny<JsonException>(() => Json.Read<Effect>(text));
    }

    [Fact]
    public void Repository_tells_an_empty_text_an_empty_list_and_a_missing_list_apart()
    {
        var empty = FinishTemplateRepository.CreateFromJSON("""{"repository": []}""")!;

        Assert.Null(FinishTemplateRepository.CreateFromJSON(""));
        Assert.Equal(0, empty.GetCount());
        Assert.Throws<ArgumentOutOfRangeException>(() => empty[0]);
        // Without the key the repository is still created, and GetCount is what refuses.
        Assert.Throws<InvalidOperationException>(() => FinishTemplateRepository.CreateFromJSON("{}")!.GetCount());
    }
}

/*
 * Takes one lipstick through forty rounds per seed, each sending a damaged command and then a good
 * Refresh. Damaged picks a command and spoils its JSON, where needed through Replace, which
 * changes one value in the parsed tree. After the frame, the logged errors are taken, then the
 * notifications, and only then does Apply send the good command. That order matters: the rounds
 * share the log and the notifications, and Apply accepts nothing there but its own answer.
 */
using System.Text.Json.Nodes;

namespace Rivelle.Tests.API;

/// <summary>
/// Commands damaged in every way a host could damage them, each sent between good ones: each is logged, and the good
/// commands around it are applied and answered in order, with the picture they ask for.
/// </summary>
public sealed class DamagedCommandTests : HeadShotTests
{
    private const int DamagedCommands = 40;

    private static readonly string[] EffectCommands = ["Display", "Hide", "Refresh", "Remove"];

    /// <summary>
    /// Neighbours differ, also from last to first, so each Refresh asks for a new colour.
    /// </summary>
    private static readonly Rgba[] Paints = [Rgba.Red, Rgba.Blue, Rgba.Yellow, Magenta];

    /// <summary>
    /// Empties the notifications raised so far, which would otherwise fail the first exact
    /// comparison.
    /// </summary>
    public DamagedCommandTests()
    {
        Stage.Show(BareFace);
        Stage.RenderFrame();
        Stage.Notifications.Take();
    }

    private enum Damage { CutShort, WrongKind, Null, HugeNumber, DeepNesting, UnknownId, UnknownCommand, BadPiece }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_damaged_command_is_logged_and_the_good_ones_around_it_are_applied_in_order(int seed)
    {
        // The seed fixes the sequence of damages, so a failing case can be run again.
        var random = new Random(seed);
        string shown = Create(), latest = shown;
        Apply("Display", shown, "OnEffectDisplayed");

        for (var i = 0; i < DamagedCommands; i++)
        {
            var damage = random.GetItems(Enum.GetValues<Damage>(), 1)[0];
            var (command, text) = Damaged(damage, random, shown);
            Stage.Send(command, text);
            Stage.Scene.RunFrame();

            var errors = Stage.Log.TakeErrors();
            Assert.True(errors.Length > 0, $"Nothing was logged for {damage}: {command} {Shorten(text)}");
            // A message with these words is that of a NullReferenceException, which tells the host
            // nothing about its command.
            Assert.All(errors, error => Assert.DoesNotContain("Object reference", error));
            TakeWhatADamagedPieceCreated(damage);

            // Built from the first record, not the previous one: round 0 is red, round 3 magenta,
            // round 4 red again.
            latest = Recolor(shown, Paints[i % Paints.Length]);
            Apply("Refresh", latest, "OnEffectUpdated");
        }

        // The last round is 39, and 39 % 4 = 3, so the lips must be magenta.
        Stage.RenderFrame().ShouldHaveLipsOf(Paints[(DamagedCommands - 1) % Paints.Length]);
        Assert.Equal("Green", Json.Read<Effect>(latest)!.Name);
    }

    /// <summary>A command built from a good one, which must fail.</summary>
    private static (string Command, string Text) Damaged(Damage damage, Random random, string effect)
    {
        var command = random.GetItems(EffectCommands, 1)[0];
        // The cut leaves at least one character and drops at least the last two, so the closing
        // brace is missing. The misspelt "Dispaly" must stay so: spelt right, it would be a good
        // command.
        return damage switch
        {
            Damage.CutShort => (command, effect[..random.Next(1, effect.Length - 1)]),
            Damage.WrongKind => (command, Replace(effect, random, WrongKindFor)),
            Damage.Null => (command, Replace(effect, random, node => IsListOrEntry(node) ? null : node)),
            Damage.HugeNumber => (command, Replace(effect, random, node => IsNumber(node) ? HugeNumber(random) : node)),
            Damage.DeepNesting => (command, $$"""{"id": {{new string('[', 5000)}}{{new string(']', 5000)}}}"""),
            Damage.UnknownId => (command, WithId(effect, 4_000_000_000)),
            Damage.UnknownCommand => ("Dispaly", effect),
            Damage.BadPiece => ("CreateWithFeature", WithBadPiece(random.Next(3))),
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };
    }

    /// <summary>The same record with one value, chosen among those that the change affects, changed.</summary>
    private static string Replace(string json, Random random, Func<JsonNode, JsonNode?> change)
    {
        var root = JsonNode.Parse(json)!;
        // Keeps the nodes that the change would alter; for HugeNumber these are the numbers alone.
        // If there are none, GetItems throws on the empty array.
        var changeable = Descendants(root).Where(node => !JsonNode.DeepEquals(change(node.DeepClone()), node));
        var chosen = random.GetItems(changeable.ToArray(), 1)[0];
        var replacement = change(chosen.DeepClone());
        // The root is not among the descendants, so the chosen node has a parent to be replaced
        // in. A null replacement is stored as a JSON null; the entry stays.
        switch (chosen.Parent)
        {
            case JsonObject record:
                record[chosen.GetPropertyName()] = replacement;
                break;
            case JsonArray list:
                list[chosen.GetElementIndex()] = replacement;
                break;
        }

        return root.ToJsonString();
    }

    /// <summary>
    /// Yields parents before their children and leaves out the node itself. JSON nulls are null
    /// references here, so OfType drops them.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        var children = node switch
        {
            JsonObject record => record.Select(entry => entry.Value),
            JsonArray list => list.AsEnumerable(),
            _ => [],
        };
        foreach (var child in children.OfType<JsonNode>())
        {
            yield return child;
            foreach (var descendant in Descendants(child))
                yield return descendant;
        }
    }

    /// <summary>
    /// For example, 5 becomes "7", while a string or a boolean becomes an empty list.
    /// </summary>
    private static JsonNode WrongKindFor(JsonNode node) => node switch
    {
        JsonObject => JsonValue.Create(7),
        JsonArray => JsonValue.Create("list"),
        _ when IsNumber(node) => JsonValue.Create("7"),
        _ => new JsonArray(),
    };

    private static bool IsListOrEntry(JsonNode node) => node is JsonArray || node.Parent is JsonArray;

    private static bool IsNumber(JsonNode node) =>
        node is JsonValue value && value.GetValueKind() == System.Text.Json.JsonValueKind.Number;

    /// <summary>
    /// 1e39 is beyond a float, whose largest value is about 3.4e38, but fits a double, as 1e308
    /// still does.
    /// </summary>
    private static JsonNode HugeNumber(Random random) =>
        JsonNode.Parse(random.GetItems(["1e39", "-1e39", "1e308"], 1)[0])!;

    private static string WithId(string effect, long id)
    {
        var record = JsonNode.Parse(effect)!;
        record["id"] = id;
        return record.ToJsonString();
    }

    /// <summary>A lipstick named "Damaged" with a blend, a filter or a texture that cannot be had.</summary>
    private static string WithBadPiece(int which)
    {
        var template = JsonNode.Parse(GreenLipstick.Json)!;
        template["name"] = "Damaged";
        var element = template["elements"]![0]!;
        var segment = element["pipeline"]!["filters"]![0]!;
        switch (which)
        {
            case 0:
                segment["blend"] = "Nonsense";
                break;
            case 1:
                segment["preprocess"] = new JsonArray(new JsonObject { ["name"] = "Nonsense" });
                break;
            default:
                (element["useTexture"], element["texture"]) = (true, "../../../../../../../../etc/hostname");
                break;
        }

        return template.ToJsonString();
    }

    /// <summary>
    /// Deep nesting alone makes over 10,000 characters, too many for a failure message.
    /// </summary>
    private static string Shorten(string text) => text.Length <= 200 ? text : $"{text[..200]}…";

    /// <summary>An effect with a piece that cannot be had is still created, hidden; it is removed here.</summary>
    private void TakeWhatADamagedPieceCreated(Damage damage)
    {
        var heard = Stage.Notifications.Take();
        if (damage != Damage.BadPiece)
        {
            Assert.Empty(heard);
            return;
        }

        // Exactly one notification may come, and its text serves to remove the effect, so that
        // later rounds start with the good lipstick alone.
        var (notification, created) = Assert.Single(heard);
        Assert.Equal(("OnEffectCreated", "Damaged"), (notification, Json.Read<Effect>(created)!.Name));
        Apply("Remove", created, "OnEffectRemoved");
    }

    /// <summary>
    /// The answer must repeat the sent text character for character, within one frame.
    /// </summary>
    private void Apply(string command, string text, string notification)
    {
        Stage.Send(command, text);
        Stage.Scene.RunFrame();
        Assert.Equal([(notification, text)], Stage.Notifications.Take());
        Assert.Empty(Stage.Log.TakeErrors());
    }
}

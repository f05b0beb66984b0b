using System.Text.Json;
using Rivelle.Engine;

namespace Rivelle.Desktop;

/// <summary>A feature template, perhaps with a finish. It reads as it is written after <c>--wear</c>.</summary>
internal sealed record Cosmetic(FeatureTemplate Template, FinishTemplate? Finish)
{
    public override string ToString() => Finish is null ? $"{Template.name}" : $"{Template.name}+{Finish.name}";
}

/// <summary>The SDK's templates, and the names by which the user asks for them.</summary>
internal sealed class Catalog(MakeupEngine engine)
{
    /// <summary>Far more than any template takes, and little enough to read at once.</summary>
    private const int LongestTemplate = 1 << 20;

    public List<FeatureTemplate> Templates { get; } = engine.GetFeatures()?.repository ?? [];

    public List<FinishTemplate> Finishes { get; } = engine.GetFinishes()?.repository ?? [];

    /// <summary>Finds NAME, NAME+FINISH or FILE.json. Names may be written in any case.</summary>
    public Cosmetic Find(string what) => IsFile(what) || what.LastIndexOf('+') is not (>= 0 and var plus)
        ? new Cosmetic(FindTemplate(what), null)
        : new Cosmetic(
            FindTemplate(what[..plus]),
            FindNamed("finish", what[(plus + 1)..], Finishes, "Finishes/finishes.json", f => f.name));

    private static bool IsFile(string what) => what.EndsWith(".json", StringComparison.OrdinalIgnoreCase);

    /// <param name="describe">Tells apart entries that share a name; without it, they are listed by name.</param>
    /// <param name="list">The program's file that holds those that are known.</param>
    private static T FindNamed<T>(
        string kind, string name, List<T> known, string list, Func<T, string?> nameOf,
        Func<T, string?>? describe = null)
    {
        var found = known.FindAll(entry => name.Equals(nameOf(entry), StringComparison.OrdinalIgnoreCase));
        return found switch
        {
            [var only] => only,
            // The build never makes the list empty.
            [] when known.Count == 0 => throw Installation.Damaged(
                $"There is no {kind} '{name}': none is known, for {ListFile(list)} holds none."),
            [] => throw new UsageException(
                $"There is no {kind} '{name}'. Known: {string.Join(", ", known.Select(nameOf))}."),

            // Taking the first would put on one of them without a word, and perhaps not the one meant.
            _ => throw new UsageException(
                $"Several {kind}s are named '{name}': {string.Join(", ", found.Select(describe ?? nameOf))}. " +
                "Give each a name of its own."),
        };
    }

    private static FeatureTemplate ReadTemplate(string path)
    {
        try
        {
            var template = FeatureTemplate.CreateFromJSON(InputFile.ReadAllText(path, LongestTemplate,
                $"It holds more than {LongestTemplate >> 20} MiB, which no feature template needs: "
                + "is it the file that was meant?"));
            if (template is not { type: { } type })
                throw new JsonException("It holds no feature template with a \"type\".");

            // The SDK would make an effect of it that draws nothing, and only log why.
            return MakeupEngine.FeatureTypes.Contains(type) ? template : throw new JsonException(
                $"Its type \"{type}\" is none of {string.Join(", ", MakeupEngine.FeatureTypes)}, in that case.");
        }
        catch (Exception error) when (error is JsonException or InvalidDataException
            || UsageException.IsFileError(error))
        {
            throw new UsageException($"Cannot wear '{path}': {error.Message}");
        }
    }

    private FeatureTemplate FindTemplate(string what) =>
        IsFile(what)
            ? ReadTemplate(what)
            : FindNamed(
                "template", what, Templates, "Features/features.json", t => t.name, t => $"{t.name} ({t.type})");

    private static string ListFile(string list) => Path.Combine(new SceneSettings().StreamingAssetsDirectory, list);
}

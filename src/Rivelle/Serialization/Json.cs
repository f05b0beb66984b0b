using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Rivelle;

/// <summary>
/// Reads and writes the records. Unknown keys are ignored and missing ones keep their initial values; a null where a
/// record or list belongs is rejected here, so that no reader of a record has to look for one.
/// </summary>
internal static partial class Json
{
    private static readonly JsonSerializerOptions Options = new(Records.Default.Options)
    {
        TypeInfoResolver = Records.Default.WithAddedModifier(RejectNullEntries),
        Converters = { new FiniteNumberConverter() },
    };

    /// <summary>The record that the text holds, or null for an empty text.</summary>
    /// <exception cref="JsonException">The text is malformed, or is not such a record.</exception>
    public static T? Read<T>(string? json) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (NullEntryException failure) when (failure.Path is { } path)
        {
            // The reader gives the list's place only once the check has thrown, and then as the place after its end.
            string place = $"{PastTheEnd.Replace(path, "")}[{failure.Index}]";
            throw new JsonException(
                $"{place} is null; a list of {failure.EntryType} takes no nulls: leave the entry out, or fill it.",
                place,
                failure.LineNumber,
                failure.BytePositionInLine);
        }
    }

    public static string Write(Effect effect) => JsonSerializer.Serialize(effect, Options);

    private static void RejectNullEntries(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable)
            return;

        type.OnDeserialized = list =>
        {
            if (((IList)list).IndexOf(null) is >= 0 and var index)
                throw new NullEntryException(index, type.ElementType?.Name);
        };
    }

    [GeneratedRegex(@"\[\d+\]\z")]
    private static partial Regex PastTheEnd { get; }

    /// <summary>A list's entry that is null, told before the reader adds where the list is.</summary>
    private sealed class NullEntryException(int index, string? entryType)
        : JsonException($"Entry {index} of a list of {entryType} is null.")
    {
        public int Index => index;

        public string? EntryType => entryType;
    }

    /// <summary>Rejects a number too large for a float: read as infinity, it could not be written.</summary>
    private sealed class FiniteNumberConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TryGetSingle(out float number) && NumberText.IsUsable(number) ? number : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    [JsonSourceGenerationOptions(
        GenerationMode = JsonSourceGenerationMode.Metadata,
        IncludeFields = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(Effect))]
    [JsonSerializable(typeof(FeatureBB))]
    [JsonSerializable(typeof(FeatureFinish))]
    [JsonSerializable(typeof(FeatureFinishBB))]
    [JsonSerializable(typeof(FeatureTemplateRepository))]
    [JsonSerializable(typeof(FinishTemplateRepository))]
    private sealed partial class Records : JsonSerializerContext;
}
